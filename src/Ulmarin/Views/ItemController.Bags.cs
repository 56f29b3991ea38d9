using SkiaSharp;

namespace Ulmarin;

// The equipment page, the player's bag and the scene's backpack.
public sealed partial class ItemController
{
    public const int AmuletTab = 21, FirstBagTab = 31, FirstSceneTab = 101;

    /// <summary>The small panel's tab: 1 to 9 and 21 are equipment slots, 31 to 35 the bag's pages.</summary>
    public int 装备显示 = 2;

    /// <summary>The scene backpack's tab, 101 to 105.</summary>
    public int 场景装备显示 = FirstSceneTab;

    public Node SlotTransform, 背包SlotTransform, 场景背包SlotTransform;
    public Node 装备面板按钮组, 背包面板按钮组, 场景背包面板按钮组;
    public Func<Goods, Node> ItemSlot, 背包ItemSlot, 道具ItemSlot, 材料ItemSlot, 功法ItemSlot, 道术ItemSlot, 金钱ItemSlot;

    /// <summary>The piece worn in the chosen slot, and what covers it when there is none.</summary>
    public GoodsRow 已装备;

    public Node 无;

    /// <param name="对象">Whose goods the scene's backpack lists: true the player's, false the other character's.</param>
    public void RefreshUI(bool 对象)
    {
        TintSlotTabs();
        装备面板按钮组.Choose(装备显示);
        背包面板按钮组.Choose(装备显示);
        场景背包面板按钮组.Choose(场景装备显示);

        ShowSlot();
        Fill(背包SlotTransform, 装备显示 >= FirstBagTab ? Goods.OnPage(Player, 装备显示) : [], BagRow);
        var offered = Goods.OnPage(Game.Character(!对象), 场景装备显示);
        Fill(场景背包SlotTransform, offered.Where(goods => new ItemId(goods.Id).Tier >= Game.物品显示品质));
    }

    private void TintSlotTabs()
    {
        for (var slot = 1; slot <= Goods.SlotNames.Count; slot++)
        {
            var worn = Player.已装备物品.Slot(slot);
            装备面板按钮组.Find($"{slot}").Tint = worn == 0 ? SKColors.White : 品质颜色(Game.daojv.装备list[worn].品质);
        }
    }

    private void ShowSlot()
    {
        var (worn, owned) = 装备显示 switch
        {
            >= 1 and <= 9 => (Player.已装备物品.Slot(装备显示), Player.资产.Equipment()[装备显示 - 1]),
            AmuletTab => (Player.已装备物品.护符, Player.资产.护符),
            _ => (0, []),
        };
        无.Visible = worn == 0;
        if (worn != 0) 已装备.Show(Goods.Of(worn));
        Fill(SlotTransform, Goods.In(owned), ItemSlot);
    }

    private Node BagRow(Goods goods) => (new ItemId(goods.Id) switch
    {
        { Class: ItemClass.Equipment } => 背包ItemSlot,
        { Class: ItemClass.Pill } => 道具ItemSlot,
        { Class: ItemClass.Material } => 材料ItemSlot,
        { IsTechnique: true } => 功法ItemSlot,
        { Class: ItemClass.Art } => 道术ItemSlot,
        _ => 金钱ItemSlot,
    })(goods);
}
