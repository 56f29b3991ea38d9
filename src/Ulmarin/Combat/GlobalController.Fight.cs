namespace Ulmarin;

/// <summary>How the fight stands for the player. Fleeing counts as losing.</summary>
public enum FightResult { None, Lost, Won }

public sealed partial class GlobalController
{
    /// <summary>Anything but None ends the running fight.</summary>
    public FightResult 战斗结果;

    /// <summary>The running fight is to the death.</summary>
    public bool qiecuo;

    /// <summary>The handler of the button that began the running fight, on which its routines run.</summary>
    public ButtonClick? Fighter;

    public Node 战斗面板, 战斗道术列表;
    public Node 战斗自己血条, 战斗自己蓝条, 战斗敌人血条, 战斗敌人蓝条;
    public Label 战斗自己名字, 战斗对手名字, 战斗消息;
    public Button autoButton, manualButton;

    /// <summary>Writes a line about one of the fighters to the combat log.</summary>
    public void Narrate(PlayerData who, string deed) =>
        战斗消息.Text += $"{(战斗消息.Text == "" ? "" : "\n\n")} <#ff0000>战斗消息:<#f89000>{who.信息.玩家名字}<#000000>{deed}";

    public void RefillOpponent() => (载入.成长.灵气, 载入.成长.生命) = (灵气上限计算(true), 生命上限计算(true));

    /// <summary>Ends the running fight as a loss in which nobody dies.</summary>
    public void Escape()
    {
        RefillOpponent();
        (qiecuo, 战斗结果) = (false, FightResult.Lost);
    }

    private void ShowFighters()
    {
        (战斗自己名字.Text, 战斗对手名字.Text) = (Data.信息.玩家名字, 载入.信息.玩家名字);
        FillBar(战斗自己血条, Data.成长.生命, 生命上限计算(false));
        FillBar(战斗自己蓝条, Data.成长.灵气, 灵气上限计算(false));
        FillBar(战斗敌人血条, 载入.成长.生命, 生命上限计算(true));
        FillBar(战斗敌人蓝条, 载入.成长.灵气, 灵气上限计算(true));
    }
}
