namespace Ulmarin;

// The item menu and the quantity window, which serve every dialog that lists goods.
public sealed partial class ButtonClick
{
    private static int MenuItem => int.Parse(Game.场景弹出物品丢弃按钮.Name);

    /// <summary>
    /// Opens the menu on this row, with the one action that fits the list, which is named by the row's third ancestor.
    /// </summary>
    public void 点击场景丢弃物品()
    {
        var row = (GoodsRow)Node;
        var action = row.Parent.Parent.Parent.Name switch
        {
            "丢弃物品" when !Game.交易窗口选择自己 => Game.场景弹出物品丢弃按钮,
            "丢弃物品" or "材料" or "分解装备" or "书籍" => Game.场景弹出物品选择按钮,
            "交易物品" => Game.场景弹出物品交易按钮,
            "物品" => Game.场景弹出物品拾取按钮,
            "选择材料" or "炼丹选择材料" => Game.场景弹出物品移除按钮,
            _ => null,
        };
        Button[] actions =
            [Game.场景弹出物品丢弃按钮, Game.场景弹出物品交易按钮, Game.场景弹出物品选择按钮, Game.场景弹出物品拾取按钮, Game.场景弹出物品移除按钮];
        foreach (var button in actions) (button.Name, button.Visible) = (Name, action is not null);
        action?.BringToFront();

        // Money has no pop-up.
        (Game.场景弹出物品属性按钮.Name, Game.场景弹出物品属性按钮.Visible) = (Name, new ItemId(Number).Class != ItemClass.Money);
        Game.场景物品选择面板.SetText("物品名字", row.Goods!.Record.Name);
        Game.场景物品选择面板.Show();
    }

    public void 点击选择按钮()
    {
        if (Game.交易面板.Visible) Game.MakeOffer(Number);
        else if (Game.传道面板.Visible) PickBook(Number);
        else Game.场景弹出物品丢弃按钮.Click(); // The workshops ask how many.
    }

    /// <summary>Sets the quantity window to half of what there is, rounded up.</summary>
    public void 点击丢弃按钮进入确认丢弃面板()
    {
        var slider = Game.丢弃个数数量条;
        (Game.丢弃物品名称.Text, slider.Max) = Game.传道面板.Visible
            ? ("<#FF3C00>消耗领悟点数", Player.成长.境界领悟)
            : (Game.daojv.Record(MenuItem).Name, Player.物品个数判断(MenuItem));
        slider.MoveTo(MathF.Ceiling(slider.Max * 0.5f));
    }

    public void 点击丢数量条()
    {
        Game.物品丢弃数量 = (int)Game.丢弃个数数量条.Value;
        Game.RefreshSheet();
    }

    public void 取消选择() => Game.物品丢弃数量 = 0;

    /// <summary>Hands the amount to whichever dialog is open.</summary>
    public void 点击丢弃确认()
    {
        var amount = Game.物品丢弃数量;
        if (Game.传道面板.Visible) PickPoints(amount);
        else if (amount == 0) Game.丢弃面版数量提示.Show();
        else if (Game.StillHolds(MenuItem, amount)) PickGoods(MenuItem, amount);
        Lists.RefreshUI(true);
    }

    private static void PickGoods(int id, int amount)
    {
        if (Game.丢弃面版.Visible) Discard(id, amount);
        else if (Game.炼丹面板.Visible || Game.炼制面板.Find("面板/制造").Visible) PutInFurnace(id, amount);
        else PickPiece(id, amount);
    }
}
