/*
 * Colour arithmetic for painting: blending, tinting and keeping text readable. Legible is the main
 * path: it looks up the pair of colours in a shared cache and on a miss calls Shift, which
 * flattens the colour with Over and moves its lightness until Contrast is high enough.
 */
using System.Collections.Concurrent;

namespace Ulmarin.Platform;

public static class Colours
{
    public const double LeastContrast = 4.5;

    /// <summary>
    /// Entries are never removed, so the cache grows with each new pair. Shift depends on its key
    /// alone, so two threads computing the same pair agree.
    /// </summary>
    private static readonly ConcurrentDictionary<(uint Colour, uint Surface), SKColor> Shifted = [];

    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        // The alpha of the first colour is kept; that of the second is ignored.
        return new SKColor(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue), from.Alpha);

        byte Blend(byte a, byte b) => (byte)MathF.Round(a + ((b - a) * amount));
    }

    /// <summary>What a translucent colour looks like on an opaque one.</summary>
    public static SKColor Over(SKColor top, SKColor surface) => top.Alpha == 0 ? surface : Mix(surface, top, top.Alpha / 255f);

    public static double Contrast(SKColor a, SKColor b)
    {
        // The 0.05 keeps black from dividing by zero; black against white gives 1.05 / 0.05 = 21.
        var (x, y) = (Luminance(a) + 0.05, Luminance(b) + 0.05);
        return Math.Max(x, y) / Math.Min(x, y);
    }

    /// <summary>
    /// The colour with its hue kept and its lightness shifted until it reads on the surface. The invisible stays
    /// invisible.
    /// </summary>
    public static SKColor Legible(SKColor colour, SKColor surface) =>
        colour.Alpha == 0 ? colour : Shifted.GetOrAdd(((uint)colour, (uint)surface), key => Shift(key.Colour, key.Surface));

    internal static SKColor Dye(SKColor fill, SKColor tint)
    {
        if (tint == SKColors.White) return fill;
        // Each channel is multiplied: fill 200 under tint 128 gives 100, and the tint's alpha then
        // sets how much of that shows.
        var soaked = new SKColor(
            (byte)(fill.Red * tint.Red / 255), (byte)(fill.Green * tint.Green / 255), (byte)(fill.Blue * tint.Blue / 255));
        return Mix(fill, soaked, tint.Alpha / 255f);
    }

    private static SKColor Shift(SKColor colour, SKColor surface)
    {
        colour = Over(colour, surface);
        colour.ToHsl(out var hue, out var saturation, out var lightness);
        // Heads for whichever of black and white contrasts more. The better one reaches at least
        // about 4.58 on any surface, so the loop ends; a LeastContrast above that could keep it
        // running forever.
        var step = Contrast(SKColors.Black, surface) > Contrast(SKColors.White, surface) ? -1 : 1;
        while (Contrast(colour, surface) < LeastContrast)
        {
            lightness = Math.Clamp(lightness + step, 0, 100);
            colour = SKColor.FromHsl(hue, saturation, lightness);
        }
        return colour;
    }

    private static double Luminance(SKColor colour)
    {
        return (0.2126 * Linear(colour.Red)) + (0.7152 * Linear(colour.Green)) + (0.0722 * Linear(colour.Blue));

        // Undoes the sRGB curve, which is a straight line near black, so that the weighted sum
        // runs from 0 to 1.
        static double Linear(byte channel) =>
            channel <= 10 ? channel / 3294.6 : Math.Pow(((channel / 255.0) + 0.055) / 1.055, 2.4);
    }
}
