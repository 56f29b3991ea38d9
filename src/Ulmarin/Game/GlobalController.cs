namespace Ulmarin;

/// <summary>
/// The game's one controller: it holds the world, the values of the present play and most panels.
/// Each feature adds the fields and operations of its own in its own folder.
/// </summary>
public sealed partial class GlobalController : Singleton<GlobalController>
{
    /// <summary>The data directory.</summary>
    public string Path;

    public 当前编号 bian;
    public 地图数据 tu;
    public 人物列表 ren;
    public 地图人物列表 turen;
    public 装备道具 daojv;

    /// <summary>The player. Once loaded it is the stored snapshot itself, not a copy.</summary>
    public PlayerData Data;

    /// <summary>The other character in view: shown, fought, traded with, robbed, or last placed on the map.</summary>
    public PlayerData 载入;

    /// <summary>
    /// Scratch goods: discards, loot, a furnace's content, a dismantling's yield. A box may keep the very
    /// table, so it is never cleared: each use puts a fresh one in its place.
    /// </summary>
    public Dictionary<int, int> 物资表 = [];

    /// <summary>Says why the game cannot start, and offers nothing but to quit.</summary>
    public Notice StartFailure;

    /// <summary>Tells the player, over everything else, why something was not done.</summary>
    public Notice Alert;

    public Label 修炼提示;

    public int Year
    {
        get => bian.时间.年;
        set => bian.时间.年 = value;
    }

    /// <summary>Starts the game, or says why it cannot.</summary>
    /// <param name="buildScreens">Builds what the title screen did without. It reads shipped files, so it too can fail.</param>
    public async Task Start(Action buildScreens)
    {
        Path = App.Current.Folder.Path;
        try
        {
            buildScreens();
            await ResumeAccount();
            App.Current.FrameRate = 60;
            App.Current.KeepsScreenAwake = true;
            App.Current.OnClose = CloseWindow;
            Volume = new 声音控制();
            Volume.Restore();
            LoadEverything();
        }
        catch (SaveFileException e)
        {
            Log.Warning(e.ToString());
            StartFailure.Tell($"{e.Message}\n所在文件夹：{Path}\n\n游戏没有改动任何存档文件。五个存档文件彼此相关，请用同一份备份换回全部五个；"
                + "若要从头开始，请先「退出」，再把该文件夹移到别处，然后重新启动。");
        }
        catch (Exception e)
        {
            Log.Warning(e.ToString());
            StartFailure.Tell($"无法准备游戏文件：{e.Message}\n存档文件夹：{Path}\n\n请确认磁盘未满、游戏安装完整，再重新启动。");
        }
        if (App.Current.Preferences.SetAsideAs is { } damaged) TellPreferencesSetAside(damaged);
    }

    /// <summary>Merit and karma went back to their first values with the settings, unless the world keeps them.</summary>
    private void TellPreferencesSetAside(string damaged) => Alert.Tell((bian?.功德 is null
        ? "记着功德、业力与设置的文件已损坏，它们都回到了最初的数值。世界与人物不受影响。"
        : "记着设置的文件已损坏，设置都回到了最初的数值。世界、人物、功德与业力不受影响。")
        + $"\n损坏的文件已改名为「{damaged}」，留在：\n{Path}");

    /// <summary>Shows the result of an action for a moment.</summary>
    public void Hint(string text)
    {
        修炼提示.Text = text;
        修炼提示.Parent.Show();
        Clock.Restart(关闭提示);
    }

    private async Task 关闭提示()
    {
        await Wait.Seconds(0.8);
        修炼提示.Parent.Hide();
    }

    private void LoadEverything()
    {
        Lists.Init();
        LanguageController.Instance.LoadLanguagePack();
        SceneLanguage.Instance.LoadLanguagePacks();
        TabController.Instance.LoadAllTabs();
        LoadWorld();
        RestoreZoom();
    }
}
