namespace Ulmarin;

/// <summary>The rules of a furnace's content: material id to count.</summary>
public static class Furnace
{
    public const string ScrapElement = "土";

    /// <summary>The level number from which the quality is rolled. A unit of tier Q weighs (Q + 1)^4.</summary>
    public static int Power(Dictionary<int, int> materials) =>
        (int)materials.Sum(entry => Math.Pow(new ItemId(entry.Key).Tier + 1, 4) * entry.Value);

    /// <summary>The element of the first material of the highest tier. Scrap alone gives earth.</summary>
    public static string Element(Dictionary<int, int> materials, 装备道具 catalogue)
    {
        var best = materials.Keys.MaxBy(id => new ItemId(id).Tier);
        return new ItemId(best).Tier > 0 ? catalogue.材料list[best].灵气 : ScrapElement;
    }

    public static int DrawSlot(string kind) => kind switch
    {
        "武器" => 2,
        "防具" => Dice.Roll(1, 5) == 1 ? 1 : Dice.Roll(6, 10),
        "特殊" => Dice.Roll(3, 6),
        _ => 1,
    };

    /// <summary>One of the ready-made pills, most often a tier below what the power rolled.</summary>
    public static int DrawKnownPill(int kind, int power)
    {
        var rolled = 装备道具.品质生成(power);
        var weights = ByTier(tier => tier == rolled ? 30 : tier == rolled - 1 ? 60 : 1);
        return ItemId.Of(ItemClass.Pill, kind, 装备道具.rand(weights, 100), Dice.Between(1, 5));
    }

    /// <summary>The ore from so many pieces of one tier: each draw gives one ore per piece.</summary>
    public static Dictionary<int, int> Dismantle(int pieceTier, int pieces)
    {
        Odds[] draws = [(1, 1), (1, 2), (1, 3), (2, 4), (3, 5)];
        pieceTier = Math.Min(pieceTier, Quality.Top); // Ids that ran past serial 999 spill into the next digit.
        var weights = ByTier(tier => tier < pieceTier ? 10 : tier == pieceTier ? 60 : 1);
        Dictionary<int, int> ores = [];
        for (var left = draws[pieceTier].Roll(); left > 0; left--)
            ores.Put(ItemId.Of(MaterialKind.Ore, 装备道具.rand(weights, 100), Dice.Between(1, 5)), pieces);
        return ores;
    }

    private static int[] ByTier(Func<int, int> weight) => [.. Enumerable.Range(0, Quality.Tiers).Select(weight)];
}
