/*
 * Paints a scene's backdrop from the back forwards: sky, sun, birds, six ridges with what stands
 * on them, the foreground motif, then the grain. Each ridge is painted over those before it, so
 * the order of calls is the picture's depth. One Noise, made from the scenery's seed, serves
 * Paint, Crest and Motifs in turn; a draw added or moved changes what the later draws are used
 * for.
 */
using SkiaSharp;

namespace Ulmarin;

/// <summary>Ridges of layered sine noise, each fading from its ink tone into mist, under a light paper grain.</summary>
public sealed record Landscape(Scenery Scenery) : IArtwork
{
    private const int Ridges = 6;
    private const float Step = 5;

    public void Paint(Painter painter, SKSize size)
    {
        using var brush = new Brush(painter.Canvas);
        var (noise, sky) = (new Noise(Scenery.Seed), SKColor.Parse(Scenery.Sky));
        var (far, near, sun) = (SKColor.Parse(Scenery.Far), SKColor.Parse(Scenery.Near), SKColor.Parse(Scenery.Sun));
        var motifs = new Motifs(brush, noise, size, sky, sun);

        painter.Canvas.Clear(sky);
        brush.Dot(new SKPoint(size.Width * noise.Next(0.7f, 0.9f), size.Height * noise.Next(0.11f, 0.16f)),
            size.Height * 0.055f, sun);
        motifs.Birds(Colours.Mix(far, near, 0.6f));
        for (var layer = 0; layer < Ridges; layer++)
        {
            var depth = layer / (Ridges - 1f);
            var (crest, ink) = (Crest(noise, size, depth), Colours.Mix(far, near, MathF.Pow(depth, 1.5f)));
            // A ridge ends where it has become mist; only the nearest keeps some ink to the bottom edge.
            var (top, foot) = (crest.Min(point => point.Y), crest.Max(point => point.Y) + (size.Height * 0.13f));
            var mist = layer == Ridges - 1 ? Colours.Mix(ink, sky, 0.55f) : sky;
            if (layer == Ridges - 1) foot = Math.Max(foot, size.Height);
            brush.Wash([.. crest, new(size.Width + Step, foot), new(0, foot)], top, ink, foot, mist);
            motifs.OnRidge(Scenery.Motif, crest, depth, Colours.Mix(ink, near, 0.35f));
        }
        motifs.InFront(Scenery.Motif, near);
        brush.Grain();
    }

    private SKPoint[] Crest(Noise noise, SKSize size, float depth)
    {
        var (level, height) = (size.Height * (0.33f + (0.64f * depth)), size.Height * (0.05f + (0.13f * Scenery.Relief)));
        // ToArray fixes the seven waves; left lazy, the query would draw new noise for each point
        // and shred the ridge.
        var waves = Enumerable.Range(0, 7).Select(octave => (
            Pace: MathF.Pow(2.03f, octave) * noise.Next(0.8f, 1.25f) / (260 - (70 * Scenery.Relief)),
            Phase: noise.Next(0, MathF.Tau),
            Height: height * MathF.Pow(0.47f, octave))).ToArray();

        // The two extra points carry the crest past the right edge: a width of 1000 gives 202
        // points, the last at x 1005.
        var crest = new SKPoint[(int)(size.Width / Step) + 2];
        for (var i = 0; i < crest.Length; i++)
        {
            var rise = 0f;
            foreach (var (pace, phase, share) in waves)
            {
                // Folding a sine turns its round hills into peaks.
                var wave = MathF.Sin((i * Step * pace) + phase);
                // At relief 1 the folded share is 0.55, so a wave of 0 gives 0.775 and a wave of 1
                // only 0.45: the peaks stand where the sine crosses zero.
                rise += share * float.Lerp((wave + 1) / 2, 1 - MathF.Abs(wave), 0.25f + (0.3f * Scenery.Relief));
            }
            crest[i] = new SKPoint(i * Step, level - rise + (height * 0.4f));
        }
        return crest;
    }
}
