namespace Ulmarin.Platform;

/// <summary>What a node is painted on: the colour behind it, and the colour of plain text there.</summary>
public readonly record struct Ground(SKColor Surface, SKColor Text);

public partial class Node
{
    public Look Look { get; set => ChangeLook(ref field, value); } = Look.None;

    /// <summary>Dyes the fill, as strongly as its alpha says. White changes nothing.</summary>
    public SKColor Tint { get; set => ChangeLook(ref field, value); } = SKColors.White;

    /// <summary>Whether a tap stops here and does not reach what lies behind. Unless set, whatever has a fill stops it.</summary>
    public bool? BlocksTaps { get; set; }

    protected virtual bool TakesTaps => BlocksTaps ?? Look.Fill.Alpha > 0;

    protected virtual bool ClipsChildren => false;

    /// <summary>The topmost node that takes a tap at this point of the container.</summary>
    internal Node? HitTest(SKPoint point)
    {
        if (!Visible || !Frame.Contains(point)) return null;
        var inside = FromContainer(SKRect.Create(point, default)).Location;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(inside) is { } hit) return hit;
        }
        return TakesTaps ? this : null;
    }

    /// <summary>Paints as much of the node as lies in <paramref name="dirty"/>, a rectangle of its container.</summary>
    internal void Paint(Painter painter, SKRect dirty, Ground ground)
    {
        if (!Visible || !Frame.IntersectsWith(dirty)) return;
        dirty = FromContainer(dirty);
        var fill = Colours.Dye(Look.Fill, Tint);
        ground = new Ground(Colours.Over(fill, ground.Surface), Look.Text ?? ground.Text);

        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(Frame.Left, Frame.Top);
        if (Scale != 1) canvas.Scale(Scale);

        // Nothing under an opaque child needs painting.
        var cover = LastCovering(dirty);
        if (cover < 0)
        {
            painter.Box(Bounds, Look, fill);
            Draw(painter, dirty, ground);
        }
        if (ClipsChildren)
        {
            canvas.ClipRect(Bounds);
            dirty.Intersect(Bounds);
        }
        for (var i = Math.Max(cover, 0); i < children.Count; i++)
            children[i].Paint(painter, dirty, ground);
        DrawOver(painter, ground);
        canvas.Restore();
    }

    /// <summary>Marks a rectangle of this node as needing paint.</summary>
    private protected virtual void Damage(SKRect rect)
    {
        if (!Visible || rect.IsEmpty) return;
        if (ClipsChildren) rect.Intersect(Bounds);
        DamageContainer(ToContainer(rect));
    }

    /// <summary>Paints the node's own content, over its fill and under its children.</summary>
    protected virtual void Draw(Painter painter, SKRect dirty, Ground ground)
    {
    }

    protected virtual void DrawOver(Painter painter, Ground ground)
    {
    }

    protected void Repaint()
    {
        if (Visible) DamageContainer(Frame);
    }

    protected void ChangeLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Repaint();
    }

    // What changes behind an opaque sibling, such as a log behind another page, needs no paint.
    private void DamageContainer(SKRect rect)
    {
        if (Container is Line or Grid || Container?.LastCovering(rect, after: this) < 0) Container.Damage(rect);
    }

    /// <summary>The place of the topmost child that hides all of the rectangle; -1 if none does.</summary>
    private int LastCovering(SKRect rect, Node? after = null)
    {
        for (var i = children.Count - 1; i >= 0 && children[i] != after; i--)
        {
            if (children[i].Covers(rect)) return i;
        }
        return -1;
    }

    private bool Covers(SKRect rect)
    {
        if (!Visible || ClipsChildren || !Frame.Contains(rect)) return false;
        rect = FromContainer(rect);
        var solid = SKRect.Inflate(Bounds, -Look.Radius / 2, -Look.Radius / 2);
        return (Look.Fill.Alpha == byte.MaxValue && solid.Contains(rect)) || LastCovering(rect) >= 0;
    }
}
