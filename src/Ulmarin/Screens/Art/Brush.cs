using SkiaSharp;

namespace Ulmarin;

/// <summary>The strokes that the landscapes and the map are painted with.</summary>
internal sealed class Brush(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public void Shape(SKColor colour, params SKPoint[] corners) => Draw(Outline(corners), colour);

    /// <summary>A shape whose colour runs from one at <paramref name="top"/> to another at <paramref name="bottom"/>.</summary>
    public void Wash(SKPoint[] corners, float top, SKColor from, float bottom, SKColor to)
    {
        using var fade = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [from, to], SKShaderTileMode.Clamp);
        paint.Shader = fade;
        Draw(Outline(corners), SKColors.Black);
        paint.Shader = null;
    }

    /// <summary>A line that bends towards <paramref name="bend"/>, dashed if a length is given.</summary>
    public void Curve(SKPoint from, SKPoint bend, SKPoint to, SKColor colour, float width, float dash = 0)
    {
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash * 1.2f], 0) : null;
        var path = new SKPathBuilder();
        path.MoveTo(from);
        path.QuadTo(bend, to);
        paint.PathEffect = dashes;
        Draw(path, colour, width);
        paint.PathEffect = null;
    }

    public void Line(SKPoint from, SKPoint to, SKColor colour, float width) => Curve(from, from, to, colour, width);

    /// <summary>Pointed at both ends, like a bamboo leaf, a hull or a streak of cloud.</summary>
    public void Leaf(SKPoint from, SKPoint to, float width, SKColor colour)
    {
        var along = SKPoint.Normalize(to - from);
        var belly = new SKPoint(float.Lerp(from.X, to.X, 0.4f), float.Lerp(from.Y, to.Y, 0.4f));
        var across = new SKPoint(-along.Y * width, along.X * width);
        var path = new SKPathBuilder();
        path.MoveTo(from);
        path.QuadTo(belly + across, to);
        path.QuadTo(belly - across, from);
        Draw(path, colour);
    }

    public void Dot(SKPoint centre, float radius, SKColor colour)
    {
        (paint.Color, paint.Style) = (colour, SKPaintStyle.Fill);
        canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>Lays the paper's grain over all that is painted, pixel by pixel.</summary>
    public void Grain()
    {
        const int Tile = 256;
        var (noise, specks) = (new Noise(0), new byte[Tile * Tile]);
        for (var i = 0; i < specks.Length; i++) specks[i] = (byte)noise.Next(0, 13);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Tile, Tile, SKColorType.Alpha8), specks);
        using var ink = new SKPaint { Color = Palette.Ink };
        canvas.Save();
        canvas.ResetMatrix();
        for (var y = 0; y < canvas.DeviceClipBounds.Bottom; y += Tile)
        {
            for (var x = 0; x < canvas.DeviceClipBounds.Right; x += Tile)
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default, ink);
        }
        canvas.Restore();
    }

    public void Dispose() => paint.Dispose();

    private static SKPathBuilder Outline(SKPoint[] corners)
    {
        var path = new SKPathBuilder();
        path.AddPoly(corners, close: true);
        return path;
    }

    private void Draw(SKPathBuilder builder, SKColor colour, float stroke = 0)
    {
        using var owned = builder;
        using var path = builder.Detach();
        (paint.Color, paint.StrokeWidth, paint.Style) = (colour, stroke, stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill);
        canvas.DrawPath(path, paint);
    }
}
