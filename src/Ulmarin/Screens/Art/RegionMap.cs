/*
 * Paints the region's map: paper, river, hills, roads, frame and, last, the grain. Later strokes
 * cover earlier ones, so the roads stay visible over the hills. PositionOf measures upwards from
 * the bottom, and OnSheet flips that for the canvas, whose y runs down.
 */
using SkiaSharp;

namespace Ulmarin;

/// <summary>The drawn map of 白岩乡: hills in each place's own ink, a river, and the roads between the places.</summary>
public sealed record RegionMap(IReadOnlyList<PlacePlan> Places) : IArtwork
{
    public static readonly SKSize Size = new(1000, 1100);

    /// <summary>Where a place lies, measured from the bottom left corner.</summary>
    public static SKPoint PositionOf(PlacePlan place) => new(place.X * Size.Width, place.Y * Size.Height);

    public void Paint(Painter painter, SKSize size)
    {
        using var brush = new Brush(painter.Canvas);
        var (noise, paper) = (new Noise(1), Colours.Mix(Palette.Paper, Palette.Line, 0.3f));
        painter.Canvas.Clear(paper);

        var water = Colours.Mix(paper, Palette.Spirit, 0.22f);
        brush.Curve(new(size.Width, 250), new(520, 330), new(470, 620), water, 14);
        brush.Curve(new(470, 620), new(420, 900), new(0, 960), water, 20);

        var hills = Enumerable.Range(0, 120).Select(_ => new SKPoint(noise.Next(0, size.Width), noise.Next(70, size.Height)));
        // Sorted from top to bottom, so that a lower and seemingly nearer hill covers the one
        // behind it.
        foreach (var foot in hills.OrderBy(point => point.Y))
        {
            var land = Places.MinBy(place => SKPoint.Distance(OnSheet(place), foot))!.Scenery;
            Hill(brush, noise, foot, 16 + (48 * land.Relief * noise.Next(0.6f, 1)),
                Colours.Mix(SKColor.Parse(land.Near), paper, 0.45f), paper);
        }

        foreach (var place in Places)
        {
            // A name that fits no place is passed over, and a road listed at both its ends is
            // painted twice, each time with its own bend.
            foreach (var other in Places.Where(other => place.Roads.Contains(other.Name)))
            {
                var (from, to) = (OnSheet(place), OnSheet(other));
                var bend = new SKPoint(((from.X + to.X) / 2) + noise.Next(-40, 40), ((from.Y + to.Y) / 2) + noise.Next(-30, 30));
                brush.Curve(from, bend, to, Palette.Bronze, 3.5f, dash: 8);
            }
        }
        painter.Outline(SKRect.Inflate(SKRect.Create(size), -10, -10), 4, Palette.Bronze.WithAlpha(150), 2);
        brush.Grain();
    }

    /// <summary>
    /// A place with Y 0.25 lies 275 above the bottom, so 825 below the top.
    /// </summary>
    private static SKPoint OnSheet(PlacePlan place) => PositionOf(place) with { Y = Size.Height - PositionOf(place).Y };

    private static void Hill(Brush brush, Noise noise, SKPoint foot, float height, SKColor ink, SKColor paper)
    {
        // Thirteen points from one foot to the other. The power is 0 at both ends, so the hill
        // meets the ground, and 1 in the middle; a height of 16 gives a base 100 wide.
        var outline = Enumerable.Range(-6, 13).Select(step =>
            foot + new SKPoint(step * (7 + (height / 12)),
                -height * MathF.Pow(1 - (Math.Abs(step) / 6f), 1.3f) * noise.Next(0.78f, 1)));
        brush.Wash([.. outline], foot.Y - height, ink, foot.Y, paper.WithAlpha(40));
    }
}
