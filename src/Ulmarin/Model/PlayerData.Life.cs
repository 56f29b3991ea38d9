namespace Ulmarin;

// Growing, ageing and dying. The caps are always asked of the controller: the plain operations are meant
// for the player, those that begin with 载入 for the other character.
public sealed partial class PlayerData
{
    public const int LongestLifespan = 900_000_000;

    private bool IsPlayer => 信息.编号 == Player.信息.编号;

    public void 境界改变(string 境界0, string 境界阶段0)
    {
        (成长.境界, 成长.境界阶段, var doubles) = Realms.Next(境界0, 境界阶段0);
        if (doubles) LengthenLife(成长.寿元);
        if (Realms.IsUninitiated(境界0)) Game.开局场景解锁延时();
        if (IsPlayer)
            Announce($"<#0000ff>恭喜<#FF3C00>{信息.玩家名字}<#ff00ff>突破境界！！！当前境界：<#0000ff>{成长.境界}<#ff00ff>{成长.境界阶段}<#ff0000>！！！");
        Game.RefreshSheet();
    }

    public void LengthenLife(int years) => 成长.寿元 = (int)Math.Min(LongestLifespan, (long)成长.寿元 + years);

    public void 境界领悟改变(int 改变值)
    {
        var ofRealm = $"<#000000>对<#0000ff>{成长.境界}<#ff00ff>{成长.境界阶段}<#000000>";
        成长.境界领悟 += 改变值;
        Tell($"{ofRealm}的领悟提升了<#0000ff>{改变值}");
        if (成长.境界领悟 >= Game.领悟上限计算(false))
        {
            成长.境界领悟 = Game.领悟上限计算(false);
            Tell($"{ofRealm}的领悟已经到极限了。");
        }
        Game.RefreshSheet();
    }

    public void 年龄增加(int a)
    {
        if (!Game.PlayerLives) return;
        // Reaching the lifespan is survived; only passing it kills.
        if ((long)成长.年龄 + a > Game.寿元计算(false))
        {
            死亡结算();
            return;
        }
        成长.年龄 += a;
        Tell($"<#0000ff>年龄增加了：<#0000ff>{a}<#000000>岁，<#000000>剩余寿命<#0000ff>{Game.寿元计算(false) - 成长.年龄}");
        Game.RefreshSheet();
    }

    /// <summary>
    /// Turns the player's life into merit and karma, once. A save follows every death, and it stores them once it has
    /// written the death.
    /// </summary>
    public void 死亡结算()
    {
        if (!Game.PlayerLives) return;
        Tell("<#ff0000>已死亡。");
        Game.EndLife();
        成就点数计算();
        Game.ren.FileTheDead(信息.编号, 气运 + 业力, Game.bian.人物[信息.编号]);
        Game.功德值 += 气运;
        Game.业力值 += 业力;
        Game.OfferNewLives();
    }

    public void 成就点数计算()
    {
        气运 = Game.寿元计算(false) switch
        {
            < 640 => 49,
            < 2510 => 999,
            _ => 9999,
        };
        业力 = 50;
    }

    public void 行动点消耗(int a)
    {
        成长.行动点 -= a;
        if (成长.行动点 > 0) return;
        成长.行动点 = ActionPoints.PerDecade;
        Game.体力翻倍 = false;
        Game.时间增加();
    }

    public void 灵气改变(int a)
    {
        if (a == 0) return;
        if (成长.灵气 + a < 0) Tell("<#000000>灵气不足");
        else Shift(ref 成长.灵气, a, Game.灵气上限计算(false), "灵气消耗了：", "灵气恢复了：");
        Game.RefreshSheet();
    }

    public void 生命改变(int a)
    {
        // Exactly 0 life still fights on.
        if (成长.生命 + a < 0) (成长.生命, Game.战斗结果) = (0, FightResult.Lost);
        else Shift(ref 成长.生命, a, Game.生命上限计算(false), "生命损失了：", "生命恢复了：");
        Game.RefreshSheet();
    }

    public void 载入灵气改变(int a)
    {
        if (成长.灵气 + a >= 0) 成长.灵气 = Math.Min(成长.灵气 + a, Game.灵气上限计算(true));
        Game.RefreshSheet();
    }

    public void 载入生命改变(int a)
    {
        if (成长.生命 + a < 0) Game.战斗结果 = FightResult.Won;
        成长.生命 = Math.Max(0, Math.Min(成长.生命 + a, Game.生命上限计算(true)));
        Game.RefreshSheet();
    }

    public void 灵气亲和改变(int a) => RaiseAptitude(ref 成长.修炼资质, a, "修炼资质提升");

    public void 悟性改变(int a) => RaiseAptitude(ref 成长.领悟资质, a, "领悟资质提升");

    private void RaiseAptitude(ref int aptitude, int a, string words)
    {
        // Past 1000, gains shrink as the aptitude grows; a large gain shrinks less.
        const int FreeGrowth = 1000, SmallGain = 100;
        var gain = a;
        if (aptitude > FreeGrowth)
        {
            var scale = a <= SmallGain ? 700 : 1000;
            gain = (int)((long)a * scale / aptitude);
        }
        aptitude += gain;
        Tell($"<#000000>{words}<#0000ff>{gain}");
        Game.RefreshSheet();
    }

    private void Shift(ref int value, int a, int cap, string lost, string gained)
    {
        if (value + a < cap) Tell($"<#000000>{(a > 0 ? gained : lost)}<#0000ff>{Math.Abs(a)}");
        else if (value != cap) Tell($"<#000000>{gained}<#0000ff>{cap - value}");
        value = Math.Min(value + a, cap);
    }

    /// <summary>Only what befalls the player is written to the message log.</summary>
    private void Tell(string message)
    {
        if (IsPlayer) Announce($"<#FF3C00>{信息.玩家名字}{message}");
    }
}
