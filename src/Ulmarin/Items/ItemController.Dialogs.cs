namespace Ulmarin;

// The lists of the dialogs: a box, a barter, the workshops.
public sealed partial class ItemController
{
    /// <summary>Dismantling writes the slots' names short.</summary>
    private static readonly string[] ShortSlotNames = ["头", "武器", "面具", "项链", "戒指", "衣", "甲", "裤", "鞋"];

    /// <summary>The trade window's tab, 101 to 105.</summary>
    public int 场景交易装备显示 = FirstSceneTab;

    public Node 物资SlotTransform, 场景交易背包SlotTransform, 场景交易背包面板按钮组;
    public Node 炼制材料SlotTransform, 炼丹材料SlotTransform, 空白书籍SlotTransform, 选择材料SlotTransform, 炼丹选择材料SlotTransform;
    public Node 分解装备SlotTransform, 分解材料SlotTransform, 分解装备面板按钮组;

    /// <summary>The slot whose pieces are offered for dismantling.</summary>
    private int dismantlingSlot;

    public void Refresh物资() => Fill(物资SlotTransform, Goods.In(Game.turen.地图物资0.物资 ?? []));

    /// <param name="对象">True lists the player's goods, false the other character's.</param>
    public void Refresh载入UI(bool 对象)
    {
        场景交易背包面板按钮组.Choose(场景交易装备显示);
        Fill(场景交易背包SlotTransform, Goods.OnPage(Game.Character(!对象), 场景交易装备显示));
    }

    /// <summary>Lists the player's materials of one kind. Ore is offered less what the furnace holds; a herb only once.</summary>
    public void Refresh材料(MaterialKind a)
    {
        if (a == MaterialKind.Book) Game.物资表 = [];
        Fill(ListOf(a), Goods.In(Player.资产.材料)
            .Where(goods => new ItemId(goods.Id).Kind == (int)a && !(a == MaterialKind.Herb && Game.物资表.ContainsKey(goods.Id)))
            .Select(goods => goods with { Count = goods.Count - Game.物资表.GetValueOrDefault(goods.Id) })
            .Where(goods => goods.Count > 0));
    }

    /// <param name="a">True lists the furnace on the pill panel, false on the forge's.</param>
    public void Refresh选择材料(bool a) => Fill(a ? 炼丹选择材料SlotTransform : 选择材料SlotTransform, Goods.In(Game.物资表));

    public void Refresh分解装备(int 分解装备显示)
    {
        dismantlingSlot = 分解装备显示;
        分解装备面板按钮组.Choose(分解装备显示);
        var pieces = Goods.In(Player.资产.Equipment()[分解装备显示 - 1]);
        Fill(分解装备SlotTransform, pieces.Select(goods => goods with { Kind = ShortSlotNames[分解装备显示 - 1] }));
    }

    public void Refresh分解后材料() => Fill(分解材料SlotTransform, Goods.In(Game.物资表));

    public void RefreshOpenChooser()
    {
        if (分解装备SlotTransform.IsShown) Refresh分解装备(dismantlingSlot);
        foreach (var kind in new[] { MaterialKind.Ore, MaterialKind.Herb, MaterialKind.Book }.Where(kind => ListOf(kind).IsShown))
            Refresh材料(kind);
    }

    private Node ListOf(MaterialKind kind) => kind switch
    {
        MaterialKind.Herb => 炼丹材料SlotTransform,
        MaterialKind.Book => 空白书籍SlotTransform,
        _ => 炼制材料SlotTransform,
    };
}
