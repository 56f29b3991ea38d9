namespace Ulmarin.WorldBuilder.Source;

/// <param name="Power">Multiplies life, spirit and the four combat stats.</param>
/// <param name="Insight">Hundreds of 领悟 that each breakthrough in this realm takes.</param>
/// <param name="Rank">How often the lifespan has doubled on the way here.</param>
internal sealed record Realm(string Name, int Power, int Insight, int Rank);

/// <summary>What a character has before its realm multiplies it.</summary>
internal sealed record Body(int Life, int Spirit, int Attack, int Defence, int Speed, int Crit);

/// <summary>Every number that sets the pace of the game.</summary>
internal static class Balance
{
    // The times are those at which a demon of 20 aptitude, left to cultivate on 自动, enters the realm.
    public static readonly Realm[] Realms =
    [
        new("凡人", Power: 1, Insight: 1, Rank: 0), // A newborn has no aptitude at all, so its first step is shorter.
        new("化灵", Power: 1, Insight: 2, Rank: 0),
        new("练气", Power: 4, Insight: 15, Rank: 0), // 1 minute
        new("筑基", Power: 8, Insight: 80, Rank: 1), // 10 minutes
        new("金丹", Power: 16, Insight: 250, Rank: 2), // 30 minutes
        new("元婴", Power: 32, Insight: 600, Rank: 3), // 1 hour
        new("大乘", Power: 64, Insight: 1_100, Rank: 4), // 1.7 hours
        new("地仙", Power: 128, Insight: 1_800, Rank: 5), // 2.6 hours
        new("天仙", Power: 256, Insight: 2_800, Rank: 6), // 4 hours
        new("金仙", Power: 512, Insight: 4_200, Rank: 7), // 5.5 hours
        new("半步大罗", Power: 1_024, Insight: 14_000, Rank: 8), // 8 hours
        new("大罗金仙", Power: 2_048, Insight: 30_000, Rank: 9), // 9.5 hours
    ];

    /// <summary>The quarters of its realm's power that each stage adds.</summary>
    public static readonly (string Name, int Quarters)[] Stages = [("", 0), ("前期", 0), ("中期", 1), ("后期", 2), ("巅峰", 3)];

    /// <summary>The spirit that a spell costs, by tier: a great spell soon drains a low realm.</summary>
    public static readonly int[] SpellCosts = [10, 25, 60, 150, 400];

    /// <summary>
    /// The monsters of tiers 1 to 5. Bare claws do for the first; each of the others is an even match for its own
    /// realm with a technique and an attack spell of 普通, 稀有, 史诗 and 传说 quality in turn.
    /// </summary>
    public static readonly (string Realm, Body Swift, Body Armoured)[] Monsters =
    [
        ("化灵", new(36, 20, 8, 1, 6, 1), new(28, 20, 9, 2, 2, 1)),
        ("筑基前期", new(200, 100, 64, 15, 50, 20), new(220, 100, 60, 24, 20, 20)),
        ("元婴前期", new(850, 100, 122, 40, 110, 45), new(950, 100, 116, 65, 45, 45)),
        ("地仙前期", new(3_200, 100, 218, 80, 200, 90), new(3_800, 100, 208, 130, 90, 90)),
        ("金仙前期", new(14_000, 100, 426, 180, 420, 200), new(17_000, 100, 416, 280, 190, 200)),
    ];

    /// <summary>The people of the world grow sturdier than a player does, so that a bout outlasts its first blow.</summary>
    public static Body PersonBody(Realm realm)
    {
        var stat = 6 + (5 * realm.Rank);
        return new(Life: 100 + (120 * realm.Rank * realm.Rank), Spirit: 80 + (20 * realm.Rank), stat, stat, stat, stat);
    }

    public static int PersonAptitude(Realm realm) => 20 + (110 * realm.Rank);

    public static int Lifespan(Realm realm) => 100 << realm.Rank;

    /// <summary>What karma buys: the aptitudes and the body of a past life from the low, the middle and the high list.</summary>
    public static readonly (int Aptitude, Body Body)
        LowLife = (45, new(120, 120, 10, 10, 10, 10)),
        MiddleLife = (120, new(160, 160, 26, 26, 26, 26)),
        HighLife = (480, new(200, 200, 50, 50, 50, 50));
}
