namespace Ulmarin;

// What the player has picked. A pick is made only by a confirmation: a tap on a row, or a cancelled dialog, leaves it alone.
public sealed partial class GlobalController
{
    /// <summary>The player's own pick: the offer in a barter, the piece to dismantle, the blank book. 0 is none.</summary>
    public int 自己物品编号;

    /// <summary>The amount on the quantity window's slider.</summary>
    public int 物品丢弃数量;

    /// <summary>The amount last confirmed there: pieces to dismantle, or comprehension to write into a book.</summary>
    public int ConfirmedAmount;

    /// <summary>The menu that a tap on a row opens. Its six buttons are named after that row's item.</summary>
    public Dialog 场景物品选择面板;

    public Button 场景弹出物品属性按钮, 场景弹出物品丢弃按钮, 场景弹出物品交易按钮, 场景弹出物品选择按钮, 场景弹出物品拾取按钮, 场景弹出物品移除按钮;

    public Dialog 丢弃数量窗口, 丢弃面版数量提示;
    public Slider 丢弃个数数量条;
    public Label 丢弃物品名称, 丢弃的个数;

    public void ClearPick() => (自己物品编号, ConfirmedAmount) = (0, 0);

    /// <summary>An item is about to be worn or swallowed: no dialog may go on counting on it.</summary>
    public void ForgetPick(int id)
    {
        if (场景弹出物品丢弃按钮.Name == $"{id}")
        {
            场景物品选择面板.Hide();
            if (!传道面板.Visible) 丢弃数量窗口.Hide();
        }
        if (自己物品编号 != id) return;
        ClearPick();
        if (交易面板.Visible) WithdrawOffer();
        if (炼制面板.Visible) ShowPieceToDismantle(null);
    }

    /// <summary>The bag stays usable beside a dialog, so what was chosen may be gone by now. If so, the player is told.</summary>
    public bool StillHolds(int id, int count)
    {
        var holds = count > 0 && Data.Held(id) >= count;
        if (!holds) Alert.Tell($"背包里已经没有足够的【{daojv.Record(id).Name}】了，请重新选择。");
        return holds;
    }
}
