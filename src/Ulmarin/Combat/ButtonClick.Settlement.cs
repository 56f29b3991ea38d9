namespace Ulmarin;

public sealed partial class ButtonClick
{
    private static bool OpponentIsMonster => 人物列表.IsMonster(Game.载入.信息.编号);

    /// <summary>Ends the fight without a result, because the player's life has ended.</summary>
    public void AbandonFight()
    {
        foreach (var routine in new[] { 自动随机战斗, 敌方战斗动作, DoFight, 战斗结果判断 }) Clock.Stop(routine);
        RestoreOpponent();
        CloseFight();
        Game.战斗结果 = FightResult.None;
    }

    private static async Task ShowResult(string sign)
    {
        var result = Game.战斗面板.Find("面板/战斗结果");
        result.Find("胜利").Visible = sign == "胜利";
        result.Find("失败").Visible = sign == "失败";
        result.Show();
        await Wait.Seconds(0.8);
    }

    private static void SettleKill()
    {
        var (killer, victim) = (Player.信息.编号, Game.载入);
        Game.ren.AddWanted(killer, Game.Year);
        Player.成长.职业 = "歹徒";
        Loot.尸骨物资结算(victim);
        Player.已装备物品.事件.Add(Game.tu.add事件(killer, victim.信息.编号, EventKind.Killing, ""));
        victim.人物死亡();
    }

    private static void SettleDeath()
    {
        Loot.尸骨物资结算(Player);
        Player.人物死亡();
        Player.死亡结算();
    }

    /// <summary>A fight to the death took the view away, even if it ended in flight.</summary>
    private static void RestoreView()
    {
        if (SceneAndNPC.Instance.SceneButtonRoot.Children.Count > 0) return;
        var opponent = Game.载入;
        SceneAndNPC.Instance.AddNPC();
        Game.载入 = opponent; // The talk may be open, and it is not with whoever was placed last.
    }

    /// <summary>The result is read afresh after every pause: a spell still in flight can bring down the winner too.</summary>
    private async Task 战斗结果判断()
    {
        await Wait.Seconds(0.1);
        var won = Game.战斗结果 == FightResult.Won;
        if (won) await ShowResult("胜利");
        var lost = Game.战斗结果 == FightResult.Lost;
        if (lost) await ShowResult("失败");

        Game.点击人物面板.Hide();
        if (won && !OpponentIsMonster && !Game.qiecuo) Game.对话面板.Show();
        CloseFight();
        if (Game.qiecuo)
        {
            if (won) SettleKill();
            if (lost) SettleDeath();
        }
        else
        {
            SettleBout();
        }

        RestoreView();
        if (Game.qiecuo && Player.成长.生命 == 0) Game.TravelButton(Player.位置.最小地图)?.Interactable = true;
        Game.战斗结果 = FightResult.None;
        Player.行动点消耗(ActionPoints.Fight);
        Game.RefreshSheet();
        // The death's merit and karma are stored only once this save has written the death.
        if (!Game.PlayerLives) Game.AutoSave();
    }

    private void SettleBout()
    {
        if (OpponentIsMonster && Game.战斗结果 == FightResult.Won && Player.成长.生命 >= 1)
        {
            Loot.怪物奖励结算();
            Node.Destroy();
        }
        else
        {
            RestoreOpponent();
        }
    }

    private void RestoreOpponent() => (Game.载入.成长.灵气, Game.载入.成长.生命) = (敌方蓝, 敌方血);

    private void CloseFight()
    {
        Game.autoButton.Clicked -= OnAutoButtonClick;
        Game.manualButton.Clicked -= OnManualButtonClick;
        Game.Fighter = null;
        Game.战斗面板.Find("面板/战斗结果").Hide();
        Game.战斗道术列表.Hide();
        Game.战斗面板.Hide();
        Game.UpdateMapCover();
    }
}
