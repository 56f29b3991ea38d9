namespace Ulmarin;

public sealed partial class GlobalController
{
    private const string MeritKey = "功德", KarmaKey = "业力";
    private const int FirstMerit = 500;

    /// <summary>
    /// The player's merit and karma outlast every life. They are written with the world, so that a death on disk is paid
    /// once and a life on disk is charged once, whenever the game stops.
    /// </summary>
    public int 功德值 = FirstMerit, 业力值;

    public Dialog 退出提醒;

    /// <summary>What a save must wait for, because goods or lives are in between while it is open; null for nothing.</summary>
    public string? Unfinished =>
        战斗面板.Visible ? "打完这一战"
        : 交易面板.Visible ? "结束交易"
        : 丢弃面版.Visible ? "结束丢弃"
        : 物资盒面版.Visible ? "结束拾取"
        : null;

    /// <summary>Writes the whole world, or nothing: false, after telling the player, when the old save stands.</summary>
    public bool 存档()
    {
        人物存档(false);
        (bian.功德, bian.业力) = (功德值, 业力值);
        try
        {
            App.Current.Folder.ReplaceAll(
            [
                当前玩家编号.Instance.Save(),
                .. 地图数据控制.Instance.Save(),
                SaveController.Instance.SaveRen(),
                SaveController.Instance.Savedaojv(),
            ]);
        }
        catch (Exception e) when (DataFolder.IsFileError(e))
        {
            Log.Warning($"The world was not saved: {e.Message}");
            Announce("<#ff0000>存档失败，上一次的存档仍然完好。");
            TellWhyNotSaved(e);
            return false;
        }
        return true;
    }

    /// <summary>
    /// Takes this year's snapshot now, and writes the world once the action under way is done and nothing is unfinished.
    /// </summary>
    public void AutoSave()
    {
        人物存档(false);
        Clock.Restart(SaveWhenFree);
    }

    /// <summary>Quitting saves nothing by itself, so during a life the window's close button first warns.</summary>
    public void CloseWindow()
    {
        if (IsPlaying && !退出提醒.Visible) 退出提醒.Show();
        else App.Current.Quit();
    }

    /// <summary>Says what helps: room on the disk, or the folder back where the game found it.</summary>
    private void TellWhyNotSaved(Exception cause)
    {
        var help = cause is FolderMovedException
            ? "游戏启动之后，下面的存档文件夹被移走或换掉了，这次什么也没有写入。请把它移回原处，再点「存档」；要换存档文件夹，请先「退出」游戏再移动。"
            : "请确认磁盘未满、下面的文件夹可以写入，再点「存档」。";
        Alert.Tell($"存档失败，上一次的存档仍然完好，游戏可以继续。\n{help}\n{Path}");
    }

    /// <summary>
    /// Never within the action that asked for it, which may have steps left: the wait ends in a frame after the action's,
    /// and the save takes the year's snapshot again, with the whole action in it.
    /// </summary>
    private async Task SaveWhenFree()
    {
        await Wait.Until(() => Unfinished is null);
        存档();
    }

    /// <summary>From the world, or from the preferences where a world saved by an earlier version kept them.</summary>
    private void RestoreMeritAndKarma()
    {
        功德值 = bian.功德 ?? App.Current.Preferences.GetInt(MeritKey, FirstMerit);
        业力值 = bian.业力 ?? App.Current.Preferences.GetInt(KarmaKey);
        ShowMeritAndKarma();
    }

    private void LoadWorld()
    {
        App.Current.Folder.Recover(SaveFiles.All);
        当前玩家编号.Instance.Init();
        当前玩家编号.Instance.Load();
        SaveController.Instance.Load();
        地图数据控制.Instance.Load();
        SaveController.Instance.Loaddaojv();
        WorldCheck.Run();
        RestoreMeritAndKarma();
        if (!bian.人物.ContainsKey(bian.号)) bian.号 = 当前编号.Nobody;
        renwuyanzheng(0, 人物列表.TemplateId);
    }
}
