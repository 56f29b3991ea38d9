/*
 * Turns an equipment slot or a technique, with a quality tier, into four ranges, and draws one
 * number from each. A table has one row per tier, counted from 0, and the pairs in a row stand in
 * the order defence, attack, speed, crit. Callers pick a row through OfEquipment or OfTechnique
 * and then call Roll on it. The tables are private and only read here, so a row can be rolled any
 * number of times.
 */
namespace Ulmarin;

/// <summary>The ranges from which a new item's stats are drawn; each table has one row per quality tier.</summary>
internal readonly record struct StatOdds(Odds Defence, Odds Attack, Odds Speed, Odds Crit)
{
    private static readonly StatOdds[] Head =
    [
        new((5, 19), (1, 7), (1, 1), (1, 2)),
        new((16, 54), (4, 14), (0, 9), (4, 14)),
        new((40, 124), (12, 21), (8, 15), (12, 21)),
        new((89, 264), (40, 88), (50, 119), (45, 62)),
        new((250, 599), (70, 139), (60, 188), (70, 162)),
    ];

    private static readonly StatOdds[] Weapon =
    [
        new((1, 4), (20, 54), (1, 4), (1, 4)),
        new((0, 24), (40, 104), (0, 9), (0, 9)),
        new((15, 54), (80, 199), (6, 31), (6, 25)),
        new((20, 119), (172, 487), (20, 49), (22, 42)),
        new((60, 299), (385, 699), (36, 95), (30, 95)),
    ];

    private static readonly StatOdds[] Mask =
    [
        new((2, 7), (1, 4), (1, 4), (1, 4)),
        new((5, 12), (6, 9), (5, 9), (7, 9)),
        new((11, 27), (12, 24), (13, 24), (13, 27)),
        new((25, 64), (23, 59), (23, 49), (24, 54)),
        new((51, 130), (58, 111), (58, 114), (52, 119)),
    ];

    private static readonly StatOdds[] Jewel =
    [
        new((1, 3), (1, 5), (5, 9), (3, 7)),
        new((5, 10), (5, 9), (1, 23), (8, 15)),
        new((8, 14), (12, 22), (21, 37), (28, 32)),
        new((13, 27), (20, 35), (36, 62), (31, 67)),
        new((26, 49), (24, 57), (50, 115), (55, 120)),
    ];

    private static readonly StatOdds[] Garment =
    [
        new((18, 35), (5, 9), (2, 5), (3, 5)),
        new((36, 59), (9, 17), (5, 10), (5, 9)),
        new((62, 119), (18, 35), (10, 21), (9, 15)),
        new((128, 226), (35, 68), (23, 35), (18, 23)),
        new((225, 330), (57, 110), (36, 55), (30, 55)),
    ];

    private static readonly StatOdds[] Breastplate =
    [
        new((38, 65), (15, 19), (6, 15), (6, 15)),
        new((66, 129), (19, 37), (15, 30), (15, 29)),
        new((122, 219), (38, 65), (20, 41), (19, 35)),
        new((228, 426), (65, 128), (43, 65), (38, 43)),
        new((425, 630), (107, 210), (66, 115), (60, 125)),
    ];

    /// <summary>
    /// A stat need not grow with the tier: attack falls from 3 to 8 in the second row to 1 to 4 in
    /// the third, while speed climbs throughout.
    /// </summary>
    private static readonly StatOdds[] Shoes =
    [
        new((2, 7), (1, 5), (18, 24), (3, 8)),
        new((6, 10), (3, 8), (23, 34), (6, 14)),
        new((9, 13), (1, 4), (33, 74), (12, 17)),
        new((12, 16), (3, 8), (73, 144), (16, 24)),
        new((15, 19), (7, 10), (142, 250), (22, 39)),
    ];

    private static readonly StatOdds[] Technique =
    [
        new((25, 52), (20, 49), (25, 57), (20, 54)),
        new((50, 124), (55, 127), (50, 109), (57, 119)),
        new((120, 237), (115, 211), (113, 211), (113, 227)),
        new((235, 545), (228, 519), (210, 519), (224, 514)),
        new((545, 1149), (518, 1124), (516, 1125), (512, 1119)),
    ];

    /// <summary>
    /// Slots 4 and 5 share the jewel table, 6 and 8 the garment one. Any number not named, 0 as
    /// much as 9, falls to the shoes, while a tier outside 0 to 4 throws. Slot 5 at tier 2 gives
    /// the third jewel row: defence 8 to 14, crit 28 to 32.
    /// </summary>
    public static StatOdds OfEquipment(int slot, int tier) => (slot switch
    {
        1 => Head,
        2 => Weapon,
        3 => Mask,
        4 or 5 => Jewel,
        6 or 8 => Garment,
        7 => Breastplate,
        _ => Shoes,
    })[tier];

    public static StatOdds OfTechnique(int tier) => Technique[tier];

    public (int Defence, int Attack, int Speed, int Crit) Roll() => (Defence.Roll(), Attack.Roll(), Speed.Roll(), Crit.Roll());
}
