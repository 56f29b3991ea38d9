namespace Ulmarin.Platform;

/// <summary>The root of the scene: a canvas of fixed units that remembers which parts of it need paint.</summary>
public sealed class Stage : Node
{
    public const float UnitsWide = 1920, UnitsHigh = 1080;

    private const int MostRegions = 8;
    private static readonly SKRect Whole = SKRect.Create(UnitsWide, UnitsHigh);

    private readonly List<SKRect> damaged = [];

    internal Stage()
    {
        Name = "Stage";
        Place(Whole);
    }

    /// <summary>The topmost node that takes a tap at this point.</summary>
    public Node? NodeAt(SKPoint point)
    {
        Settle();
        return HitTest(point);
    }

    /// <summary>Brings the frames of everything that can be seen up to date.</summary>
    public void Settle()
    {
        if (!IsArranged) Settle(Whole);
    }

    /// <summary>The rectangles that have changed since the last call.</summary>
    internal SKRect[] TakeDamage()
    {
        Settle();
        var regions = damaged.ToArray();
        damaged.Clear();
        return regions;
    }

    private protected override void Damage(SKRect rect)
    {
        rect.Intersect(Whole);
        if (rect.IsEmpty) return;
        // A region that has grown may reach others.
        while (RegionToJoin(rect) is { } near)
        {
            rect.Union(near);
            damaged.Remove(near);
        }
        damaged.Add(rect);
    }

    /// <summary>A region that the rectangle touches or, with no room for another, the one that would grow least.</summary>
    private SKRect? RegionToJoin(SKRect rect)
    {
        foreach (var region in damaged)
        {
            if (region.IntersectsWithInclusive(rect)) return region;
        }
        if (damaged.Count < MostRegions) return null;
        return damaged.MinBy(region => Area(SKRect.Union(region, rect)) - Area(region));

        static float Area(SKRect rect) => rect.Width * rect.Height;
    }
}
