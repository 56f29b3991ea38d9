namespace Ulmarin.Platform;

/// <summary>The shipped font, at any size. Nothing depends on the fonts of the machine.</summary>
public sealed class Lettering : IDisposable
{
    /// <summary>From the middle of a Chinese character down to its baseline, in ems.</summary>
    internal const float CentreToBaseline = 0.36f;

    private readonly SKTypeface typeface;
    private readonly SKFont font;
    private readonly Dictionary<char, float> advances = [];

    internal Lettering(byte[] fontFile)
    {
        // Chinese needs thousands of glyphs; the default cache would keep drawing them anew.
        SKGraphics.SetFontCacheLimit(24 << 20);
        using var data = SKData.CreateCopy(fontFile);
        typeface = SKTypeface.FromData(data) ?? throw new StartupException("The font that is shipped with the game is damaged.");
        font = new SKFont(typeface) { LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
    }

    /// <summary>
    /// The painting library lists the machine's fonts before it opens any. That is slow, so it is best begun early.
    /// </summary>
    public static void WarmUp() => Task.Run(() => SKTypeface.Default);

    public bool Has(char character) => font.ContainsGlyph(character);

    public void Dispose()
    {
        font.Dispose();
        typeface.Dispose();
    }

    /// <summary>The width of a character, in ems.</summary>
    internal float Advance(char character)
    {
        const float Size = 100;
        if (char.IsSurrogate(character)) return 0.5f;
        if (!advances.TryGetValue(character, out var advance))
            advances[character] = advance = At(Size).MeasureText([character]) / Size;
        return advance;
    }

    internal SKFont At(float size)
    {
        font.Size = size;
        return font;
    }
}
