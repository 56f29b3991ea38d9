namespace Ulmarin.Platform;

/// <summary>The game's one source of chance.</summary>
public static class Dice
{
    /// <summary>
    /// A whole number from <paramref name="min"/> up to, but never, <paramref name="limit"/>; an empty range gives its
    /// start.
    /// </summary>
    public static int Roll(int min, int limit) => limit <= min ? min : App.Current.Random.Next(min, limit);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Between(int min, int max) => Roll(min, max + 1);

    public static double Between(double min, double max) => min + (App.Current.Random.NextDouble() * (max - min));

    public static T Pick<T>(IReadOnlyList<T> entries) => entries[Roll(0, entries.Count)];
}

/// <summary>Repeatable noise for painting and for sound, which must not disturb the game's dice.</summary>
public sealed class Noise(int seed)
{
    private readonly Random random = new(seed);

    public float Next(float min = 0, float max = 1) => min + (random.NextSingle() * (max - min));
}
