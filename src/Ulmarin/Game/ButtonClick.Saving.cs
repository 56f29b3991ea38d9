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

    /// <summary>Saves and closes the window, unless the save has left the player something to read.</summary>
    public void SaveAndQuit()
    {
        Game.退出提醒.Close();
        Game.Alert.Close();
        if (MaySave()) Game.存档();
        if (!Game.Alert.Visible) App.Current.Quit();
    }

    private static bool MaySave()
    {
        if (Game.Unfinished is { } business) Game.Alert.Tell($"请先{business}，再存档。");
        return Game.Unfinished is null;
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
