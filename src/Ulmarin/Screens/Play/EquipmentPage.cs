/*
 * Builds the equipment page: slot tabs on top, then the worn item's row with the 无 marker stacked
 * over it, then the bag's list.
 */
namespace Ulmarin;

internal static class EquipmentPage
{
    public static Node Build()
    {
        Lists.ItemSlot = GoodsRow.Template(GoodsColumns.Element, c => c.点击装备(true));
        // Slots are numbered from 1 in the order of Goods.SlotNames, and that number becomes the
        // tab's name, so reordering the names renumbers the tabs.
        var slots = Goods.SlotNames.Select((slot, i) => SlotTab(i + 1, slot)).Append(SlotTab(ItemController.AmuletTab, "护符"));
        return Column(
            Grid(5, slots).Keep(out Lists.装备面板按钮组),
            Faint("身上穿戴"),
            Stack(
                Stack(new GoodsRow(GoodsColumns.Element, c => c.点击装备(true)).Keep(out Lists.已装备)).Named("已装备"),
                Stack(Text("无").Justified()).Named("无").On(Looks.Hollow).Keep(out Lists.无)),
            Faint("背包之中"),
            List("装备列表", "背包里没有这个部位的装备。", out Lists.SlotTransform));
    }

    private static Button SlotTab(int tab, string slot) => Button(slot, c => c.小面板装备显示切换(), Style.SlotTab).Named(tab);
}
