namespace Ulmarin;

/// <summary>The ladder of realms and stages.</summary>
public static class Realms
{
    /// <summary>Where a human and a demon stand before their first breakthrough.</summary>
    public const string Mortal = "凡人", Awakening = "化灵";

    public const string Summit = "大罗金仙", Peak = "巅峰";

    private const int RealmsWithStages = 8;

    private static readonly string[] 境界组 = ["练气", "筑基", "金丹", "元婴", "大乘", "地仙", "天仙", "金仙", "半步大罗", Summit];
    private static readonly string[] 境界阶段组 = ["前期", "中期", "后期", Peak];

    public static bool IsUninitiated(string realm) => realm is Mortal or Awakening;

    /// <summary>What multiplies the body: a realm's power, and so many quarters of it again for the stage.</summary>
    public static int Multiplier(int power, int quarters) => power + (power * quarters / 4);

    /// <summary>The step after this one. Any stage that is not one of the first three counts as the peak.</summary>
    public static (string Realm, string Stage, bool DoublesLifespan) Next(string realm, string stage)
    {
        if (IsUninitiated(realm)) return (境界组[0], 境界阶段组[0], false);
        var (rank, step) = (Array.IndexOf(境界组, realm), Array.IndexOf(境界阶段组, stage));
        if (rank is < 0 or >= RealmsWithStages) return (Summit, "", true);
        if (step is >= 0 and < 3) return (realm, 境界阶段组[step + 1], false);
        return (境界组[rank + 1], rank + 1 < RealmsWithStages ? 境界阶段组[0] : "", true);
    }
}

/// <summary>What actions cost. A decade passes when its points are spent.</summary>
public static class ActionPoints
{
    public const int PerDecade = 100;
    public const int Pill = 1, PickUp = 1, Fight = 2, Craft = 2, Breakthrough = 2, Theft = 3;
}
