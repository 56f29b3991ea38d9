/*
 * Keeps the stage painted on one surface of fixed pixel size. Paint takes the stage's damaged
 * rectangles, turns them into pixel regions, repaints each under a clip and returns them, so the
 * caller can copy just those. The scale and origin set in the constructor serve both the painting
 * and the conversions between pixels and stage units.
 */
namespace Ulmarin.Platform;

/// <summary>The stage as pixels: scaled to fit, centred, and repainted only where it has changed.</summary>
public sealed class Screen : IDisposable
{
    private readonly App app;
    private readonly SKSurface surface;
    private readonly Painter painter;
    private readonly float scale;
    private readonly SKPoint origin;
    private bool blank = true;

    public Screen(App app, int width, int height)
    {
        this.app = app;
        Size = new SKSizeI(width, height);
        // The tighter side decides: 1600 by 1200 gives a scale of 0.833, a picture 1600 by 900,
        // and an origin 150 pixels down.
        scale = Math.Min(width / Stage.UnitsWide, height / Stage.UnitsHigh);
        origin = new SKPoint(
            MathF.Round((width - (Stage.UnitsWide * scale)) / 2), MathF.Round((height - (Stage.UnitsHigh * scale)) / 2));
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        painter = new Painter(surface.Canvas, app.Lettering);
    }

    public SKSizeI Size { get; }

    /// <summary>The pixels themselves, four bytes each: blue, green, red, alpha.</summary>
    public SKPixmap Pixels() => surface.PeekPixels();

    /// <summary>
    /// Undoes ToPixel. A pixel in the bars beside the stage gives a point outside it, such as a
    /// negative Y.
    /// </summary>
    public SKPoint ToStage(SKPoint pixel) => new((pixel.X - origin.X) / scale, (pixel.Y - origin.Y) / scale);

    public SKPoint ToPixel(SKPoint point) => new(origin.X + (point.X * scale), origin.Y + (point.Y * scale));

    /// <summary>Paints what has changed and says where; nothing at all for an unchanged stage.</summary>
    public SKRectI[] Paint()
    {
        app.Input.Rehover();
        var regions = Array.ConvertAll(app.Stage.TakeDamage(), PixelsOf);
        // The first paint clears the bars too, which later ones cannot reach because they are
        // clipped to the stage's frame.
        if (blank)
        {
            surface.Canvas.Clear(app.Stage.Look.Fill);
            regions = [SKRectI.Create(Size)];
            blank = false;
        }
        foreach (var region in regions) Paint(region);
        return regions;
    }

    public byte[] ToPng()
    {
        // Brings the surface up to date first; this uses up the damage, so the next Paint does not
        // return these regions.
        Paint();
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        painter.Dispose();
        surface.Dispose();
    }

    private SKRectI PixelsOf(SKRect rect)
    {
        var (from, to) = (ToPixel(rect.Location), ToPixel(new SKPoint(rect.Right, rect.Bottom)));
        // Rounds outwards, then adds a pixel for smoothed edges: 10.3 to 20.2 becomes 10 to 21,
        // then 9 to 22, cut to the surface.
        var pixels = SKRectI.Ceiling(new SKRect(from.X, from.Y, to.X, to.Y), outwards: true);
        return SKRectI.Intersect(SKRectI.Inflate(pixels, 1, 1), SKRectI.Create(Size));
    }

    private void Paint(SKRectI region)
    {
        var canvas = surface.Canvas;
        canvas.Save();
        // Clipped before the transform, while coordinates are still pixels; the frame's clip below
        // is in stage units.
        canvas.ClipRect(region);
        canvas.Translate(origin);
        canvas.Scale(scale);
        canvas.ClipRect(app.Stage.Frame);
        // Smoothed edges reach a pixel beyond their node, so the region's neighbours are painted too.
        var (from, to) =
            (ToStage(new SKPoint(region.Left - 1, region.Top - 1)), ToStage(new SKPoint(region.Right + 1, region.Bottom + 1)));
        app.Stage.Paint(painter, new SKRect(from.X, from.Y, to.X, to.Y), new Ground(SKColors.White, SKColors.Black));
        canvas.Restore();
    }
}
