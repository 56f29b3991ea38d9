/*
 * Paints rectangles, outlines, discs and text on a canvas that it is handed, all with one shared
 * SKPaint. Each stroke goes through Brush, which sets the paint afresh, so a brush must be used
 * before the next one is asked for. Disposing releases the paint alone; the canvas and lettering
 * stay with the caller.
 */
namespace Ulmarin.Platform;

/// <summary>A canvas with the few strokes that the interface is made of.</summary>
public sealed class Painter(SKCanvas canvas, Lettering lettering) : IDisposable
{
    private readonly SKPaint paint = new();

    public SKCanvas Canvas => canvas;

    public void Fill(SKRect rect, float radius, SKColor colour)
    {
        if (colour.Alpha == 0) return;
        // Square panels meet on whole pixels, without a seam.
        if (radius == 0) canvas.DrawRect(rect, Brush(colour, smooth: false));
        else canvas.DrawRoundRect(rect, radius, radius, Brush(colour));
    }

    /// <summary>A line just inside the rectangle.</summary>
    public void Outline(SKRect rect, float radius, SKColor colour, float width)
    {
        if (width <= 0) return;
        // A stroke straddles its path, so the path moves in by half the width: at width 4, an edge
        // at 0 is drawn along 2 and covers 0 to 4.
        rect.Inflate(-width / 2, -width / 2);
        canvas.DrawRoundRect(rect, radius, radius, Brush(colour, stroke: width));
    }

    public void Disc(SKPoint centre, float radius, SKColor colour) => canvas.DrawCircle(centre, radius, Brush(colour));

    /// <summary>
    /// Plain text whose line is centred on <paramref name="left"/>.Y, its strokes widened by <paramref name="thicken"/>.
    /// </summary>
    public void Text(string text, SKPoint left, float size, SKColor colour, float thicken = 0) =>
        canvas.DrawText(text, left.X, left.Y + (size * Lettering.CentreToBaseline), SKTextAlign.Left, lettering.At(size),
            Brush(colour, stroke: thicken, filled: true));

    /// <summary>
    /// Advances are summed per unit of size: a sum of 3 at size 20 is 60 wide, so the text starts
    /// 30 left of the centre.
    /// </summary>
    public void CentredText(string text, SKPoint centre, float size, SKColor colour, float thicken = 0) =>
        Text(text, centre - new SKPoint(text.Sum(lettering.Advance) * size / 2, 0), size, colour, thicken);

    public void Dispose() => paint.Dispose();

    internal void Box(SKRect rect, Look look, SKColor fill)
    {
        Fill(rect, look.Radius, fill);
        Outline(rect, look.Radius, look.Border, look.BorderWidth);
        var margin = rect.Width / 6;
        Fill(new SKRect(rect.Left + margin, rect.Bottom - 5, rect.Right - margin, rect.Bottom), 2, look.Underline);
    }

    private SKPaint Brush(SKColor colour, float stroke = 0, bool filled = false, bool smooth = true)
    {
        paint.Color = colour;
        paint.IsAntialias = smooth;
        // Text with no thickening comes here with stroke 0 and must fill, since Skia draws a
        // zero-width stroke as a hairline.
        paint.Style = stroke <= 0 ? SKPaintStyle.Fill : filled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
        paint.StrokeWidth = stroke;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }
}
