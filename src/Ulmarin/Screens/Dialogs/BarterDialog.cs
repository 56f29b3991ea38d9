/*
 * Builds the barter window: tabs and a list of the other person's goods, then the offer, with one
 * row for what is wanted, one for what is given, and the deal buttons. Build stores the rows, the
 * list and the dialog in Game and Lists, so it has to run before other code fills or opens the
 * window.
 */
namespace Ulmarin;

internal static class BarterDialog
{
    public static Dialog Build()
    {
        // Number 0 in Game.别人物品编号 stands for no pick, so the player's own goods cannot be chosen
        // until something of the other's is.
        var choose = Button("选我的东西", c =>
        {
            c.打开丢弃面版();
            c.交易窗口选择自己();
        }).Watching(button => button.Interactable = Game.别人物品编号 != 0);

        var offers = Column(
            Field("换得", Stack(
                Blank(Text(size: TextSize.Note).Reading(() => Game.上次成交 ?? "先在上面点一件想要的东西")),
                Stack(new GoodsRow(GoodsColumns.All).Keep(out Game.别人物品)).Named("对方物品")).Growing()),
            Field("付出", Stack(
                Stack(new GoodsRow(GoodsColumns.All).Keep(out Game.自己物品)).Named("自己物品"),
                Blank(Text("再选一件品质不低于它的东西", TextSize.Note)).Named("不显示自己物品")).Growing()),
            Field("品质", Faint(Quality.Ladder())),
            Actions(choose, Button("成交", c => c.点击成交按钮(), Style.Main, "不耗行动点")).Named("交易按钮组")).Spaced(Space.S);

        var dialog = Dialog("交易窗口", "",
            BagTabs(ItemController.FirstSceneTab, c => c.场景交易背包显示切换()).Keep(out Lists.场景交易背包面板按钮组),
            List("交易物品", "对方没有这一类东西。", out Lists.场景交易背包SlotTransform),
            Rule(),
            offers.Named("出价窗口"));
        // The caption follows whoever is in Game.载入, so a watcher sets it. Leaving makes the same
        // Game.AskFor(0) call with which PersonDialog opens a barter.
        return dialog.CardNamed("").Watching(_ => dialog.Caption = $"与{Game.载入.信息.玩家名字}交易")
            .WhenLeft(_ => Game.AskFor(0)).Keep(out Game.交易面板);
    }

    private static Node Blank(Label advice) =>
        Stack(advice.Justified()).On(Looks.Hollow).Tall(Space.GoodsRow);
}
