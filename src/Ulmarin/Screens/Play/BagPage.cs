/*
 * Builds the bag page: Build first sets six row templates on Lists, each pairing the columns a row
 * shows with its tap action, then lays the bag tabs over the list kept as 背包SlotTransform. Money
 * alone is passed no tap action.
 */
namespace Ulmarin;

internal static class BagPage
{
    public static Node Build()
    {
        const GoodsColumns Single = GoodsColumns.Kind | GoodsColumns.Element, Counted = GoodsColumns.Kind | GoodsColumns.Count;
        Lists.背包ItemSlot = GoodsRow.Template(Single, c => c.点击装备(true));
        Lists.道具ItemSlot = GoodsRow.Template(Counted, c => c.点击道具丹药(true));
        Lists.材料ItemSlot = GoodsRow.Template(Counted, c => c.点击材料(true));
        Lists.功法ItemSlot = GoodsRow.Template(Single, c => c.点击功法(true));
        Lists.道术ItemSlot = GoodsRow.Template(Single, c => c.点击道术(true));
        Lists.金钱ItemSlot = GoodsRow.Template(Counted, tapped: null);
        return Column(
            BagTabs(ItemController.FirstBagTab, c => c.小面板背包显示切换()).Keep(out Lists.背包面板按钮组),
            List("背包列表", "这一格还是空的。", out Lists.背包SlotTransform));
    }
}
