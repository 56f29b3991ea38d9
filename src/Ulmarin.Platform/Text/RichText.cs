using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Ulmarin.Platform;

/// <summary>
/// The tags in force at some point of a text. A colour tag opens a colour, and &lt;/color&gt; returns to the one before.
/// </summary>
internal sealed record TextStyle(SKColor? Colour, TextStyle? Outer, bool AlignsRight)
{
    public static readonly TextStyle Plain = new(null, null, false);
}

/// <summary>
/// Text with inline tags: &lt;#rrggbb&gt;, &lt;#rrggbbaa&gt;, &lt;color=#…&gt;, &lt;/color&gt;, &lt;align="right"&gt; and
/// &lt;/align&gt;. Tags need not balance, and what is left of a tag cut off at either end is dropped.
/// </summary>
public static partial class RichText
{
    /// <summary>The text as it is read on screen.</summary>
    public static string Strip(string text)
    {
        var plain = new StringBuilder();
        var style = TextStyle.Plain;
        for (var at = Start(text); Next(text, ref at, ref style) is { } character;)
        {
            if (style.Colour is not { Alpha: 0 }) plain.Append(character);
        }
        return plain.ToString();
    }

    /// <summary>Where the text begins, after the tail of a tag whose head was cut off.</summary>
    internal static int Start(string text) =>
        text.AsSpan(0, Math.Min(text.Length, 17)).Contains('>') ? CutTail().Match(text).Length : 0;

    /// <summary>Reads on to the next character, applying the tags on the way; null at the end.</summary>
    internal static char? Next(string text, ref int at, ref TextStyle style)
    {
        while (at < text.Length && text[at] == '<' && Tag().Match(text, at) is { Success: true } tag)
        {
            at += tag.Length;
            style = tag.ValueSpan switch
            {
                "</color>" => (style.Outer ?? TextStyle.Plain) with { AlignsRight = style.AlignsRight },
                "<align=\"right\">" => style with { AlignsRight = true },
                "</align>" => style with { AlignsRight = false },
                _ when tag.Groups[1].Success => new TextStyle(ParseColour(tag.Groups[1].ValueSpan), style, style.AlignsRight),
                _ => style,
            };
        }
        return at < text.Length ? text[at++] : null;
    }

    private static SKColor ParseColour(ReadOnlySpan<char> digits)
    {
        var alpha = digits.Length == 8 ? byte.Parse(digits[6..], NumberStyles.HexNumber) : byte.MaxValue;
        return new SKColor(uint.Parse(digits[..6], NumberStyles.HexNumber)).WithAlpha(alpha);
    }

    [GeneratedRegex("""
        \G<(?: (?:color=)?\#([0-9a-fA-F]{6}|[0-9a-fA-F]{8})>  # a colour
             | /color> | align="right"> | /align>
             | [\#/ac][\#="0-9a-zA-Z]*\z )                    # a tag whose end was cut off
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();

    [GeneratedRegex("""^[#/="0-9a-zA-Z]*>""")]
    private static partial Regex CutTail();
}
