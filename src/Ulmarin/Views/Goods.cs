namespace Ulmarin;

/// <summary>What a row says of a stack of goods.</summary>
public sealed record Goods(int Id, string Kind, IItemRecord Record, int Count)
{
    /// <summary>The slots' names, by slot digit minus 1.</summary>
    public static readonly IReadOnlyList<string> SlotNames = ["头", "武器", "面具", "项链", "戒指", "衣服", "胸甲", "裤子", "鞋子"];

    private static readonly string[] 材料类型 = ["矿石", "药材", "其他", "书籍"];

    public static Goods Of(int id, int count = 1) => new(id, KindOf(new ItemId(id)), Game.daojv.Record(id), count);

    /// <summary>The entries of a table, leaving out ids that are no goods, such as equipment skills.</summary>
    public static IEnumerable<Goods> In(Dictionary<int, int> table) =>
        table.Where(entry => KindOf(new ItemId(entry.Key)) != "").Select(entry => Of(entry.Key, entry.Value));

    /// <summary>One of a bag's five pages, by the last digit of its tab: equipment, pills, materials, arts, money.</summary>
    public static IEnumerable<Goods> OnPage(PlayerData owner, int tab)
    {
        var bag = owner.资产;
        return (tab % 10) switch
        {
            1 => bag.Equipment().SelectMany(In),
            2 => In(bag.丹药).Concat(In(bag.符箓).Select(talisman => talisman with { Kind = "符箓" })),
            3 => In(bag.材料),
            4 => In(bag.功法).Concat(In(bag.道术)),
            5 => In(bag.金钱),
            _ => [],
        };
    }

    private static string KindOf(ItemId item) => item switch
    {
        { Class: ItemClass.Equipment, Kind: 9 } => "鞋",
        { Class: ItemClass.Equipment, Kind: > 0 } => SlotNames[item.Kind - 1],
        { Class: ItemClass.Pill } => "丹药",
        { Class: ItemClass.Material, Kind: >= 1 and <= 4 } => 材料类型[item.Kind - 1],
        { IsTechnique: true } => "功法",
        { Class: ItemClass.Art } => "道术",
        { Class: ItemClass.Money } => "钱",
        _ => "",
    };
}
