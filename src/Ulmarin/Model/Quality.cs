namespace Ulmarin;

/// <summary>The five quality tiers, 0 to 4, with their colours and their two sets of names.</summary>
public static class Quality
{
    public const int Tiers = 5, Top = 4;

    private static readonly (string Colour, string Name, string Grade)[] Table =
    [
        ("#DADADA", "普通", "废品"),
        ("#3BD0FB", "稀有", "下品"),
        ("#D36EFA", "史诗", "中品"),
        ("#FBDD2D", "传说", "上品"),
        ("#E84462", "神话", "极品"),
    ];

    /// <summary>How the two sets of names match, from the lowest tier up, so many tiers to a line.</summary>
    public static string Ladder(int perLine = Tiers) => string.Concat(Table.Select((row, tier) =>
        (tier == 0 ? "" : tier % perLine == 0 ? "\n" : "　") + $"{Tag(tier)}{row.Grade}={row.Name}</color>"));

    public static string Colour(int tier) => Table[tier].Colour;

    /// <summary>The tier's colour tag; empty for a number that is no tier.</summary>
    public static string Tag(int tier) => tier is >= 0 and < Tiers ? $"<{Colour(tier)}>" : "";

    /// <summary>The 品质 of equipment, skills, pills, techniques and spells.</summary>
    public static string Name(int tier) => Tag(tier) + Table[tier].Name;

    /// <summary>The 品质 of money and materials.</summary>
    public static string Grade(int tier) => Tag(tier) + Table[tier].Grade;
}
