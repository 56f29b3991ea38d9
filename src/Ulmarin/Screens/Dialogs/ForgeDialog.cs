/*
 * Builds the crafting dialog with two tabs, each a view under a chooser of its own. Forging
 * gathers ore in Game.物资表 and reads its odds from there; dismantling shows one piece and what it
 * would yield. The choosers are made before the views, whose buttons open them. The confirm
 * buttons start disabled and are kept in Game, where other code can enable them.
 */
using static Ulmarin.Workshops;

namespace Ulmarin;

/// <summary>The crafting panel, with its two views: forging and dismantling.</summary>
internal static class ForgeDialog
{
    public static Dialog Build()
    {
        var oreChooser = Chooser("选择材料面板", "点一种矿石，「选择」后定下数量。",
            List("材料", "没有可用的矿石。击败妖兽或分解装备可得。", out Lists.炼制材料SlotTransform));
        // Slots are numbered from 1, both as the tab's key and for the handler: the first name, at
        // i = 0, passes 1.
        var pieceChooser = Chooser("更改装备面板", "点一件装备，「选择」后定下数量。",
            SubTabs(Goods.SlotNames.Select((slot, i) => SubTab(i + 1, slot, c => c.A分解装备切换(i + 1)))).Keep(out Lists.分解装备面板按钮组),
            List("分解装备", "背包里没有这个部位的装备。", out Lists.分解装备SlotTransform));

        return Dialog("炼制面板", "炼器",
            SubTabs(View("制造", CraftingView.Forging), View("分解", CraftingView.Dismantling)).Named("按钮组"),
            Beneath(oreChooser, Forging(oreChooser)).Named("制造").Growing(),
            Beneath(pieceChooser, Dismantling(pieceChooser)).Named("分解").Growing())
            .WhenLeft(_ => PutChoosersAway()).Keep(out Game.炼制面板);

        Button View(string name, CraftingView view) => SubTab(name, name, c => c.点击进入炼制面板(view)).Does(_ => PutChoosersAway());

        // Runs on each change of tab and on leaving, so a chooser left open does not cover its
        // view when that is shown again.
        void PutChoosersAway() => oreChooser.Visible = pieceChooser.Visible = false;
    }

    /// <summary>
    /// The line under the kinds starts with ArtifactKinds[0], to agree with Kinds, which shows the
    /// first kind as chosen. The odds stay blank while the furnace is empty.
    /// </summary>
    private static Column Forging(Node chooser) => Column(
        Kinds(ButtonClick.ArtifactKinds, (c, kind) => c.炼制物品切换(kind)),
        Row(Faint("这一炉要炼的是"), Text(ButtonClick.ArtifactKinds[0]).In(Palette.Jade).Keep(out Game.炼制物品)).Spaced(Space.S),
        List("选择材料", "炉中还是空的。先「添加矿石」：矿石越好、越多，火候越足。", out Lists.选择材料SlotTransform),
        Advice().Justified().Reading(() => Game.物资表.Count > 0 ? Prospects(Furnace.Power(Game.物资表)) : ""),
        Actions(
            Button("添加矿石").Choosing(chooser, c => c.点击选择材料(MaterialKind.Ore)),
            Confirm("开炉炼器", c => c.点击炼器制造确认(), out Game.确认制造按钮)));

    /// <summary>
    /// The hint and the goods row share one place. The row starts hidden, so the hint shows until a
    /// piece is chosen.
    /// </summary>
    private static Column Dismantling(Node chooser) => Column(
        Stack(
            Stack(Text("先「选择装备」，再把它拆成矿石", TextSize.Note).Justified()).On(Looks.Hollow).Tall(Space.GoodsRow),
            new GoodsRow(GoodsColumns.All).Hidden().Keep(out Game.分解的装备)),
        Faint("分解所得"),
        List("分解材料", "装备越好，拆出的矿石越好、越多。分解不可复原。", out Lists.分解材料SlotTransform),
        Actions(
            Button("选择装备").Choosing(chooser, c => c.点击选择分解装备()),
            Confirm("确认分解", c => c.点击分解确认(), out Game.确认分解按钮)));
}
