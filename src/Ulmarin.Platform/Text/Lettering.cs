namespace Ulmarin.Platform;

/// <summary>The shipped font, at any size. Nothing depends on the fonts of the machine.</summary>
public sealed class Lettering : IDisposable
{
    /// <summary>From the middle of a Chinese character down to its baseline, in ems.</summary>
    internal const float CentreToBaseline = 0.36f;

    // The glyph cache holds on to every typeface that it has glyphs of until they are pushed out, long after the game
    // that opened it has closed. So a font file is opened once on a thread, and every game of the thread letters with
    // it. Games that run side by side keep one each, or they would wait for one another at every character.
    [ThreadStatic] private static Dictionary<string, SKTypeface>? typefaces;

    private readonly SKFont font;
    private readonly Dictionary<char, float> advances = [];

    internal Lettering(Assets assets, string fontFile)
    {
        // Chinese needs thousands of glyphs; the default cache would keep drawing them anew.
        SKGraphics.SetFontCacheLimit(24 << 20);
        font = new SKFont(Open(assets, fontFile))
        {
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
    }

    /// <summary>
    /// The painting library lists the machine's fonts before it opens any. That is slow, so it is best begun early.
    /// </summary>
    public static void WarmUp() => Task.Run(() => SKTypeface.Default);

    public bool Has(char character) => font.ContainsGlyph(character);

    public void Dispose() => font.Dispose();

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

    private static SKTypeface Open(Assets assets, string fontFile)
    {
        var (opened, path) = (typefaces ??= [], assets.PathOf(fontFile));
        if (opened.TryGetValue(path, out var typeface)) return typeface;
        using var data = SKData.CreateCopy(assets.Read(fontFile));
        return opened[path] = SKTypeface.FromData(data)
            ?? throw new StartupException("The font that is shipped with the game is damaged.");
    }
}
