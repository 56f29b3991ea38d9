namespace Ulmarin;

public enum CultivationMode { 自动, 恢复, 悟道, 摸鱼 }

// Cultivation costs no action points and takes no time of the world's.
public sealed partial class GlobalController
{
    private const double SecondsPerTick = 5;

    public CultivationMode 修炼选项;
    public Dialog 修炼面版;

    private bool cultivating;

    private bool IsRested => Data.成长.生命 >= 生命上限计算(false) && Data.成长.灵气 >= 灵气上限计算(false);

    /// <summary>One loop runs: a panel reopened within the wait is served by the loop that is still there.</summary>
    public async Task Cultivate()
    {
        if (cultivating) return;
        cultivating = true;
        try
        {
            while (修炼面版.Visible)
            {
                Tick((int)tu.SpiritOf(Data.位置.最小地图));
                await Wait.Seconds(SecondsPerTick);
            }
        }
        finally
        {
            cultivating = false;
        }
    }

    /// <summary>Marks the mode that acted and, beside it, 自动 if that drew it.</summary>
    private void Tick(int spirit)
    {
        var (buttons, automatic) = (修炼面版.Find("面板/按钮组"), 修炼选项 == CultivationMode.自动);
        var mode = automatic ? (CultivationMode)Dice.Between(IsRested ? 2 : 1, 3) : 修炼选项;
        var doing = mode switch
        {
            CultivationMode.恢复 => Recover(spirit),
            CultivationMode.悟道 => Contemplate(spirit),
            _ => Idle(),
        };
        buttons.Choose(doing is null ? null : mode);
        if (automatic) buttons.Find<Button>("自动").Interactable = false;
        if (doing is not null) 修炼面版.SetText("面板/状态", doing);
    }

    private string? Recover(int spirit)
    {
        if (IsRested)
        {
            Log.Info("已恢复最佳状态");
            修炼选项 = CultivationMode.自动;
            return null;
        }
        Data.生命改变(Gain(生命上限计算(false)));
        Data.灵气改变(Gain(灵气上限计算(false)));
        return "恢复中...";

        int Gain(int cap) => Dice.Roll(cap / 15, cap / 10) + (spirit * 基础数据结算("修炼资质", false).Value);
    }

    private string? Contemplate(int spirit)
    {
        if (Data.成长.境界领悟 >= 领悟上限计算(false)) return null;
        Data.境界领悟改变(基础数据结算("领悟资质", false).Value + (Dice.Roll(-1, 10) * spirit));
        return "修炼中...";
    }

    private string Idle()
    {
        Data.悟性改变(Dice.Roll(-1, 6));
        Data.灵气亲和改变(Dice.Roll(-1, 6));
        return "摸鱼中...";
    }
}
