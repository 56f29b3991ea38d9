/*
 * Breaks tagged text into lines for one fixed width, and lays out only the last paragraph again
 * when a text of several paragraphs has grown. Update reads characters through RichText, gathers a
 * paragraph of glyphs and passes it to Break, which cuts off one line at a time at the length that
 * Fitting finds and has ToLine join the glyphs into runs. The list of lines is changed in place.
 */
namespace Ulmarin.Platform;

/// <summary>Characters of one colour; a null colour is the label's own.</summary>
internal readonly record struct TextRun(string Text, float X, SKColor? Colour);

internal sealed record TextLine(List<TextRun> Runs, float Width, bool AlignsRight);

/// <summary>Rich text broken into lines. Lengths are in ems.</summary>
internal sealed class TextLayout(Lettering lettering, float width)
{
    private const string NeverStartsLine = "，。、；：？！…—）】》」』”’%,.;:?!)]";
    private const string NeverEndsLine = "（【《「『“‘([";

    private string text = "";

    // Where the last paragraph begins: a text that only grew is laid out from there.
    private (int At, int Line, TextStyle Style) lastParagraph = (0, 0, TextStyle.Plain);

    public float Width => width;

    public List<TextLine> Lines { get; } = [];

    public void Update(string newText)
    {
        if (Lines.Count > 0 && ReferenceEquals(newText, text)) return;
        if (lastParagraph.Line == 0 || !newText.StartsWith(text, StringComparison.Ordinal))
            lastParagraph = (RichText.Start(newText), 0, TextStyle.Plain);
        text = newText;

        var (at, line, style) = lastParagraph;
        Lines.RemoveRange(line, Lines.Count - line);
        List<Glyph> paragraph = [];
        while (RichText.Next(text, ref at, ref style) is { } character)
        {
            if (character != '\n')
            {
                paragraph.Add(new Glyph(character, lettering.Advance(character), style));
                continue;
            }
            Break([.. paragraph]);
            paragraph.Clear();
            lastParagraph = (at, Lines.Count, style);
        }
        Break([.. paragraph]);
    }

    /// <summary>
    /// The last clause keeps words and numbers such as 3.5 or -5 whole.
    /// </summary>
    private static bool MayBreakBetween(char before, char after) =>
        !NeverStartsLine.Contains(after) && !NeverEndsLine.Contains(before) && !char.IsLowSurrogate(after)
        && !(char.IsAsciiLetterOrDigit(after) && (char.IsAsciiLetterOrDigit(before) || before is '-' or '.'));

    private static TextLine ToLine(ReadOnlySpan<Glyph> glyphs)
    {
        var (runs, x) = (new List<TextRun>(), 0f);
        for (var (start, end) = (0, 0); start < glyphs.Length; start = end)
        {
            var (colour, left, characters) = (glyphs[start].Style.Colour, x, new List<char>());
            for (; end < glyphs.Length && glyphs[end].Style.Colour == colour; end++)
            {
                characters.Add(glyphs[end].Character);
                x += glyphs[end].Advance;
            }
            runs.Add(new TextRun(new string([.. characters]), left, colour));
        }
        return new TextLine(runs, x, !glyphs.IsEmpty && glyphs[0].Style.AlignsRight);
    }

    private void Break(ReadOnlySpan<Glyph> paragraph)
    {
        // Runs once even for an empty paragraph, so a blank line in the text takes up a line.
        do
        {
            var length = Fitting(paragraph);
            Lines.Add(ToLine(paragraph[..length]));
            paragraph = paragraph[length..];
        }
        while (!paragraph.IsEmpty);
    }

    private int Fitting(ReadOnlySpan<Glyph> glyphs)
    {
        const float Rounding = 0.01f;
        var (x, lastBreak) = (0f, 0);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (i > 0 && MayBreakBetween(glyphs[i - 1].Character, glyphs[i].Character)) lastBreak = i;
            x += glyphs[i].Advance;
            // The result is at least 1 here, or Break would never end. In 3 ems, at 1 em a
            // character, 一二三，四 overflows at the comma; no break is allowed before it, so the line
            // ends after 二 with length 2.
            if (i > 0 && x > width + Rounding) return lastBreak > 0 ? lastBreak : i;
        }
        return glyphs.Length;
    }

    private readonly record struct Glyph(char Character, float Advance, TextStyle Style);
}
