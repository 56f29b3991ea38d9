/*
 * Draws a square stamp whose corner, frame and character all scale with its width.
 */
using SkiaSharp;

namespace Ulmarin;

/// <summary>A square seal with one character cut in it. Seals stand in for figures.</summary>
public sealed class Seal : Node
{
    private readonly SKColor colour;

    public Seal(string glyph, SKColor colour, float size)
    {
        (Glyph, this.colour) = (glyph, colour);
        (Width, Height) = (size, size);
    }

    public string Glyph { get; set => ChangeLook(ref field, value); }

    /// <summary>
    /// A missing race counts as human, since the comparison with true fails on null.
    /// </summary>
    public static string GlyphOf(PlayerData who) => who.信息.种族?.StartsWith('妖') == true ? "妖" : "人";

    protected override void Draw(Painter painter, SKRect dirty, Ground ground)
    {
        var size = Bounds.Width;
        painter.Fill(Bounds, size * 0.15f, colour);
        // The frame lies 6% inside the edge. Its line is a sixtieth of the size but at least 1.2:
        // about 2.8 at size 170, and 1.2 at size 42.
        painter.Outline(SKRect.Inflate(Bounds, -size * 0.06f, -size * 0.06f), size * 0.1f, Palette.Card.WithAlpha(170),
            Math.Max(1.2f, size / 60));
        painter.CentredText(Glyph, new SKPoint(Bounds.MidX, Bounds.MidY), size * 0.62f, Palette.Card, thicken: size / 70);
    }
}
