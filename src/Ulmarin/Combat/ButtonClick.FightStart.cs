namespace Ulmarin;

// A fight runs on the copy whose button began it: three routines side by side, and then the settlement.
public sealed partial class ButtonClick
{
    private bool isAutoMode = true;

    /// <summary>A person's life and spirit when the fight began, given back after a bout. A monster's button keeps 0.</summary>
    private int 敌方血, 敌方蓝;

    private static Button SpellListButton => Game.战斗面板.Find<Button>("面板/对战按钮组/道术");

    public void 点击人物()
    {
        Game.renwuyanzheng(1, OccupantId);
        Game.点击人物面板.Show();
        Game.点击人物面板.SetText("面板/人物名字", Game.载入.信息.玩家名字);
        Game.UpdateMapCover();
    }

    /// <summary>Every button of one monster fights the same record, refilled each time.</summary>
    public void 点击怪物()
    {
        Game.载入 = Game.ren.人物m[OccupantId][人物列表.Timeless];
        Game.RefillOpponent();
        StartFight(toTheDeath: false);
    }

    /// <param name="i">True for a fight to the death.</param>
    public void 点击进入战斗面板(bool i)
    {
        (敌方血, 敌方蓝) = (Game.载入.成长.生命, Game.载入.成长.灵气);
        if (i) SceneAndNPC.Instance.RemoveView();
        StartFight(i);
    }

    public void 点击进入战斗道术选择(int aaa) => Lists.Refresh战斗道术(aaa);

    /// <summary>Casts the spell that this row is named after. There are no turns: every tap casts at once.</summary>
    public void 使用道术和技能()
    {
        Game.战斗道术列表.Hide();
        Player.使用道术和技能(Number);
    }

    /// <summary>The two mode buttons lie on one another; the one tapped goes behind.</summary>
    public void 自动手动战斗切换() => Node.SendToBack();

    private void OnAutoButtonClick() => SetAutoMode(true);

    private void OnManualButtonClick() => SetAutoMode(false);

    private void SetAutoMode(bool on) => (isAutoMode, SpellListButton.Interactable) = (on, !on);

    private void StartFight(bool toTheDeath)
    {
        (Game.qiecuo, Game.战斗结果, Game.Fighter) = (toTheDeath, FightResult.None, this);
        Game.战斗面板.Show();
        Game.UpdateMapCover();
        Game.RefreshSheet();
        Game.战斗消息.Text = "";
        Game.战斗消息.Parent.ScrollBack();
        Game.Narrate(Player, $"与<#f89000>{Game.载入.信息.玩家名字}<#000000>开始了战斗。");

        SetAutoMode(Game.自动出招);
        (Game.自动出招 ? Game.autoButton : Game.manualButton).SendToBack();
        Game.autoButton.Clicked += OnAutoButtonClick;
        Game.manualButton.Clicked += OnManualButtonClick;

        Clock.Start(自动随机战斗);
        Clock.Start(敌方战斗动作);
        Clock.Start(DoFight);
    }

    private async Task 自动随机战斗()
    {
        await Wait.Seconds(0.1);
        while (true)
        {
            while (!isAutoMode) await Wait.Seconds(0.1);
            await Wait.Seconds(Dice.Between(1.5, 3.5));
            Player.使用道术和技能(Player.ChooseSpell(isOpponent: false));
        }
    }

    private async Task 敌方战斗动作()
    {
        await Wait.Seconds(0.1);
        while (true)
        {
            await Wait.Seconds(Dice.Between(1.8, 3.5));
            Game.载入.敌人使用道术和技能(Game.载入.ChooseSpell(isOpponent: true));
        }
    }

    private async Task DoFight()
    {
        await Wait.Until(() => Game.战斗结果 != FightResult.None);
        Log.Info("战斗结束");
        Clock.Stop(敌方战斗动作);
        Clock.Stop(自动随机战斗);
        Clock.Start(战斗结果判断);
    }
}
