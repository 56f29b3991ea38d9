namespace Ulmarin;

/// <summary>The game's sounds, all of them plucked from one synthesised string.</summary>
public static class Music
{
    private const double Beat = 0.95;
    private const float Peak = 0.85f;

    /// <summary>宫, 商, 角, 徵, 羽, in semitones above the keynote.</summary>
    private static readonly int[] Scale = [0, 2, 4, 7, 9];

    // Four beats to the bar: the bass note, then the melody as (degree, beats). Degree 5 is the octave.
    private static readonly (int Bass, (int Degree, double Beats)[] Melody)[] Bars =
    [
        (-5, [(2, 1), (3, 0.5), (4, 0.5), (5, 2)]),
        (-6, [(4, 1), (3, 1), (2, 2)]),
        (-7, [(1, 1), (2, 0.5), (3, 0.5), (1, 1), (0, 1)]),
        (-6, [(-1, 4)]),
        (-5, [(0, 1), (2, 1), (3, 1.5), (4, 0.5)]),
        (-3, [(5, 1), (6, 0.5), (5, 0.5), (4, 2)]),
        (-7, [(3, 1), (4, 0.5), (3, 0.5), (2, 1), (1, 1)]),
        (-4, [(3, 4)]),
        (-6, [(7, 1.5), (6, 0.5), (5, 1), (4, 1)]),
        (-3, [(5, 1), (3, 1), (2, 2)]),
        (-7, [(3, 1), (1, 1), (2, 0.5), (1, 0.5), (-1, 1)]),
        (-5, [(0, 4)]),
    ];

    public static readonly Clip Theme = new(Compose);

    /// <summary>What is heard with a floating number on the player's side, and on the opponent's.</summary>
    public static readonly Clip OwnSide = new(() => Strike(-7, -6)), OtherSide = new(() => Strike(3, 5));

    private static float[] Compose()
    {
        var (track, noise) = (new float[Samples(Bars.Length * 4 * Beat)], new Noise(1));
        foreach (var (bar, (bass, melody)) in Bars.Index())
        {
            double beat = bar * 4;
            Pluck(track, beat * Beat, 5, bass, 0.7f, noise);
            Pluck(track, (beat + 1.5) * Beat, 3, bass + 3, 0.3f, noise);
            Pluck(track, (beat + 2.5) * Beat, 3, bass + 5, 0.25f, noise);
            foreach (var (degree, beats) in melody)
            {
                Pluck(track, (beat * Beat) + 0.02, 3.5, degree, noise.Next(0.8f, 1), noise);
                beat += beats;
            }
        }
        return Normalise(track);
    }

    private static float[] Strike(int first, int second)
    {
        var (track, noise) = (new float[Samples(0.3)], new Noise(first));
        Pluck(track, 0, 0.2, first, 1, noise);
        Pluck(track, 0.05, 0.24, second, 0.7f, noise);
        return Normalise(track);
    }

    /// <summary>
    /// A string is a ring of noise that smooths itself out. A note that outlasts the track rings on at its start.
    /// </summary>
    private static void Pluck(float[] track, double start, double seconds, int degree, float strength, Noise noise)
    {
        var semitones = (12 * (int)Math.Floor(degree / 5.0)) + Scale[((degree % 5) + 5) % 5];
        var ring = new float[(int)(Mixer.SampleRate / (293.66 * Math.Pow(2, semitones / 12.0)))];
        for (var i = 0; i < ring.Length; i++)
        {
            // The shape of a string drawn aside near one end, with a little of the fingernail.
            var along = (float)i / ring.Length;
            ring[i] = Math.Min(along / 0.2f, (1 - along) / 0.8f) + noise.Next(-0.12f, 0.12f);
        }

        var (first, length, rest) = (Samples(start), Samples(seconds), ring.Average());
        for (var i = 0; i < length; i++)
        {
            var (at, left) = (i % ring.Length, 1 - ((float)i / length));
            track[(first + i) % track.Length] += (ring[at] - rest) * strength * Math.Min(1, i / 200f) * left * left * left;
            ring[at] = (ring[at] + ring[(at + 1) % ring.Length]) / 2;
        }
    }

    private static float[] Normalise(float[] track)
    {
        var gain = Peak / Math.Max(track.Max(), -track.Min());
        return Array.ConvertAll(track, sample => sample * gain);
    }

    private static int Samples(double seconds) => (int)(seconds * Mixer.SampleRate);
}
