namespace Ulmarin.Platform;

/// <summary>Something slow to paint. It fills the whole rectangle that it is given, and equal artworks look alike.</summary>
public interface IArtwork
{
    void Paint(Painter painter, SKSize size);
}

/// <summary>Shows an artwork, painted once at the screen's real density and kept as pixels.</summary>
public sealed class Painting : Node
{
    private const long PixelsKept = 14_000_000;
    private const int BandHeight = 64;

    // The most recently shown comes last.
    private readonly List<(IArtwork Artwork, SKImage Image)> kept = [];

    public IArtwork? Artwork { get; set => ChangeLook(ref field, value); }

    protected override void Draw(Painter painter, SKRect dirty, Ground ground)
    {
        if (Artwork is null) return;
        var canvas = painter.Canvas;
        var onScreen = canvas.TotalMatrix.MapRect(Bounds);
        var image = ImageOf(Artwork, new SKSizeI((int)MathF.Round(onScreen.Width), (int)MathF.Round(onScreen.Height)));
        canvas.Save();
        canvas.ResetMatrix(); // Pixel for pixel, drawing is a plain copy.
        canvas.DrawImage(image, MathF.Round(onScreen.Left), MathF.Round(onScreen.Top), SKSamplingOptions.Default);
        canvas.Restore();
    }

    private SKImage ImageOf(IArtwork artwork, SKSizeI pixels)
    {
        var index = kept.FindIndex(entry => entry.Artwork.Equals(artwork) && entry.Image.Info.Size == pixels);
        var image = index >= 0 ? kept[index].Image : Render(artwork, pixels);
        if (index >= 0) kept.RemoveAt(index);
        kept.Add((artwork, image));
        while (kept.Count > 1 && kept.Sum(entry => (long)entry.Image.Width * entry.Image.Height) > PixelsKept)
        {
            kept[0].Image.Dispose();
            kept.RemoveAt(0);
        }
        return image;
    }

    /// <summary>Records the artwork's strokes once, and lets every core play them into a band of the pixels.</summary>
    private SKImage Render(IArtwork artwork, SKSizeI pixels)
    {
        using var recorder = new SKPictureRecorder();
        using var painter = new Painter(recorder.BeginRecording(SKRect.Create(pixels)), App.Current.Lettering);
        painter.Canvas.Scale(pixels.Width / Bounds.Width, pixels.Height / Bounds.Height);
        artwork.Paint(painter, Bounds.Size);
        using var strokes = recorder.EndRecording();

        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        Parallel.For(0, (pixels.Height / BandHeight) + 1, band =>
        {
            using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
            surface.Canvas.ClipRect(SKRect.Create(0, band * BandHeight, pixels.Width, BandHeight));
            surface.Canvas.DrawPicture(strokes);
        });
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
