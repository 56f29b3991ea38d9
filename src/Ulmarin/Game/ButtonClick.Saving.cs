namespace Ulmarin;

public sealed partial class ButtonClick
{
    /// <summary>The cover that blocks every button while the world is saved.</summary>
    public Node? 禁用按钮;

    public void 存档()
    {
        if (!MaySave() || !Game.存档()) return;
        禁用按钮?.Show();
        Button.Interactable = false;
        Clock.Start(存档延时);
    }

    /// <summary>Saves and returns to the title screen. If the save fails, play goes on.</summary>
    public void 退出时存档()
    {
        if (!MaySave()) return;
        Game.CloseDialogs();
        if (!Game.存档()) return;
        SceneAndNPC.Instance.RemoveView();
        Game.Store.Gate.MarkPlayEnds();
        OnClick();
    }

    /// <summary>While one of these is open, goods or lives are in between two owners.</summary>
    private static bool MaySave()
    {
        var unfinished = Game.战斗面板.Visible ? "打完这一战"
            : Game.交易面板.Visible ? "结束交易"
            : Game.丢弃面版.Visible ? "结束丢弃"
            : Game.物资盒面版.Visible ? "结束拾取"
            : null;
        if (unfinished is not null) Game.Alert.Tell($"请先{unfinished}，再存档。");
        return unfinished is null;
    }

    private async Task 存档延时()
    {
        await Wait.Seconds(2);
        Button.Interactable = true;
        Announce("<#000000><#0000ff>存档完成！");
        禁用按钮?.Hide();
        Game.Hint("存档完成！");
        Game.RefreshSheet();
    }
}
