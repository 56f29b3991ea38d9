namespace Ulmarin;

// How a life begins, and what is cleared away when it ends.
public sealed partial class GlobalController
{
    /// <summary>What a new life costs, in merit or in karma. A dead life's worth files it under the same three grades.</summary>
    public const int LowestPrice = 100, MiddlePrice = 1000, HighestPrice = 10000;

    public static readonly IReadOnlyList<int> Prices = [LowestPrice, MiddlePrice, HighestPrice];

    /// <summary>A grade of past lives is offered once it holds this many.</summary>
    public const int FewestPastLives = 5;

    /// <summary>The next life is taken over from the world with karma, not made with merit.</summary>
    public bool 随机人物;

    /// <summary>The next new character is born to the player.</summary>
    public bool 出生人物;

    /// <summary>The price chosen for the next life: 100, 1000 or 10000.</summary>
    public int 新建玩家消耗;

    public Node 主界面, 创建玩家面板, 结束面板, 小面板按钮组, 载入中;
    public Label 载入语;

    /// <summary>Says, after the first breakthrough, that the world is open.</summary>
    public Dialog 开局场景解锁;

    /// <summary>The opening, and the handler that speaks its lines.</summary>
    public Node 当前场景对象;

    public 事件控制 OpeningVoice;

    /// <summary>Every dialog of play, the lowest first.</summary>
    public List<Dialog> Dialogs = [];

    /// <summary>A life is on screen: not one that has ended, nor one that waits behind the title screen.</summary>
    public bool IsPlaying => 主界面.Visible && PlayerLives;

    public void ShowLoading()
    {
        载入语.Text = LanguageController.GetlocalT("载入语" + Dice.Between(0, 9));
        载入中.Show();
    }

    /// <summary>Carries out the choice made on the creation panel.</summary>
    public void 重新选择玩家()
    {
        if (随机人物)
        {
            业力值 -= 新建玩家消耗;
            bian.号 = Dice.Pick(ren.TierList(新建玩家消耗));
            Year = bian.人物[bian.号];
            renwuyanzheng(0, bian.号);
        }
        else
        {
            设定初始时间();
            bian.号 = 新建玩家编号();
            Data = new PlayerData(bian.号);
            人物存档(false);
        }
        体力翻倍 = false;
        BeginPlay();
        if (!Realms.IsUninitiated(Data.成长.境界)) return;
        OpeningVoice.RestartOpening();
        当前场景对象.Show();
    }

    /// <summary>Puts the player's world on screen, with nothing left over from an earlier life.</summary>
    public void BeginPlay()
    {
        CloseDialogs();
        关闭移动中面板();
        ResetMap();
        UpdateMapCover();
        ShowPlaceHeader(Data.位置.最小地图);
        SceneAndNPC.Instance.AddNPC();
        载入 = Data;

        小面板按钮组.Visible = Data.成长.境界 != Realms.Awakening;
        小面板按钮组.Find<Button>("消息").Click();
        RefreshSheet();
        Lists.RefreshUI(true);
        sStart();
        Store.Gate.MarkPlayBegins();
    }

    public void EndLife()
    {
        Clock.Stop(测试延时);
        Fighter?.AbandonFight();
        CloseDialogs();
        当前场景对象.Hide();
        小面板按钮组.Find<Button>("消息").Click();
        结束面板.Show();
        bian.号 = 当前编号.Nobody;
    }

    /// <summary>Leaves every open dialog by its own way out, so that none is left half done.</summary>
    public void CloseDialogs()
    {
        foreach (var dialog in Enumerable.Reverse(Dialogs)) dialog.Close();
    }

    /// <summary>Enables the lives that can be had, and chooses the one that always can.</summary>
    public void OfferNewLives()
    {
        foreach (var price in Prices)
        {
            Option("业力", price).Interactable = ren.TierList(price).Count >= FewestPastLives;
            Option("功德", price).Interactable = price == LowestPrice || 功德值 >= price;
        }
        创建玩家面板.Find<Button>("出生").Interactable = Data.信息.编号 != 人物列表.TemplateId;
        Option("功德", LowestPrice).Click();

        Button Option(string currency, int price) => 创建玩家面板.Find<Button>($"菜单面板/{currency}/{price}");
    }

    public void 开局场景解锁延时() => Clock.Restart(测试延时);

    private async Task 测试延时()
    {
        await Wait.Seconds(1.2);
        小面板按钮组.Show();
        开局场景解锁.Show();
    }
}
