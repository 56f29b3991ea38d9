namespace Ulmarin;

/// <summary>The player's goods in a dialog: to discard them or, lent to a barter, to choose the offer.</summary>
internal static class DiscardDialog
{
    public static Dialog Build() => Dialog("丢弃面板", "背包",
        Stack(
            Note($"点一件东西，「选择」它作为交换。这里只列出品质不低于对方那件的。\n{Quality.Ladder()}").Named("交易选择"),
            Note("点一件东西来丢弃，不耗行动点。关闭后，丢下的东西会成为地上的一只包袱。")),
        BagTabs(ItemController.FirstSceneTab, c =>
        {
            c.场景背包显示玩家();
            c.场景背包显示切换();
        }).Keep(out Lists.场景背包面板按钮组),
        List("丢弃物品", "这一格里没有可选的东西。", out Lists.场景背包SlotTransform))
        .WhenLeft(c =>
        {
            c.交易窗口选择自己返回();
            c.点击完丢弃返回();
        }).Keep(out Game.丢弃面版);

    private static Node Note(string text) => Stack(Advice(text)).On(Looks.Paper);
}
