namespace Ulmarin;

// One item for one item, and the player's must be of no lower tier. It costs no action points.
public sealed partial class ButtonClick
{
    /// <summary>Lies on the discard panel's own note, in front of it while the panel is lent.</summary>
    private static Node ChoosingNote => Scene.Find("丢弃面板/面板/交易选择");

    public void 场景背包显示载入() => Lists.Refresh载入UI(false);

    public void 场景交易背包显示切换()
    {
        Lists.场景交易装备显示 = Number;
        Lists.场景交易背包SlotTransform.ScrollBack();
        Lists.Refresh载入UI(false);
    }

    public void 点击交易按钮() => Game.AskFor(Number);

    public void 交易窗口选择自己()
    {
        if (!Game.交易面板.Visible) return;
        (Game.交易窗口选择自己, Game.物品显示品质) = (true, new ItemId(Game.别人物品编号).Tier);
        ChoosingNote.BringToFront();
        Lists.RefreshUI(true);
    }

    public void 交易窗口选择自己返回()
    {
        if (!Game.交易面板.Visible) return;
        Game.交易窗口选择自己 = false;
        ChoosingNote.SendToBack();
    }

    /// <summary>Clears the table once the goods have changed hands, so that the deal shows as done.</summary>
    public void 点击成交按钮()
    {
        var (given, taken, partner) = (Game.自己物品编号, Game.别人物品编号, Game.载入);
        if (!partner.物品存在判断(taken))
        {
            Game.Alert.Tell($"{partner.信息.玩家名字}已经没有【{Game.daojv.Record(taken).Name}】了。");
            return;
        }
        if (!Game.StillHolds(given, 1)) return;

        Player.丢弃(given, 1);
        Player.AddItemTo物品栏(taken, 1);
        partner.丢弃(taken, 1);
        partner.AddItemTo物品栏(given, 1);
        Game.更改载入存档();
        Game.Concluded(given, taken);
        Lists.Refresh载入UI(false);
        Lists.RefreshUI(true);
        Game.Hint("成交！");
    }
}
