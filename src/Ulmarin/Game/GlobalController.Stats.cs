namespace Ulmarin;

/// <summary>A stat's effective value, and what pills and equipment skills contribute to it.</summary>
public readonly record struct SettledStat(int Value, int Weakness, int Frenzy, int Insight, int Skills);

/// <summary>The names under which timed pill effects are kept.</summary>
public static class Statuses
{
    public const string Weakness = "丹药-虚弱", Frenzy = "丹药-狂暴", Insight = "丹药-悟道";

    /// <summary>An insight pill gives its value once, and 2 for every further stack.</summary>
    public static int InsightGain(int value, int stacks) => value + (2 * stacks) - 2;
}

// The numbers that the game plays with, worked out afresh at every call: t is false for the player, true for 载入.
public sealed partial class GlobalController
{
    /// <summary>For each tier, what one kind of equipment skill multiplies its piece's stat by.</summary>
    public static readonly IReadOnlyList<float> SkillFactors = [1.1f, 1.3f, 1.5f, 2, 4];

    /// <summary>And what the other kind adds to it.</summary>
    public static readonly IReadOnlyList<int> SkillAddends = [30, 60, 150, 300, 600];

    /// <summary>Whether the language pack has the three numbers that the character's caps are made of.</summary>
    public static bool KnowsRealmOf(PlayerData who) =>
        new[] { who.成长.境界 + "倍率", who.成长.境界 + "领悟倍率", who.成长.境界阶段 + "倍率" }
            .All(key => int.TryParse(LanguageController.GetlocalT(key), out _));

    /// <summary>The live record.</summary>
    public PlayerData Character(bool t) => t ? 载入 : Data;

    /// <summary>A detached copy.</summary>
    public PlayerData 人物选择(bool t) => SaveJson.Copy(Character(t));

    public int 生命上限计算(bool t) => Character(t).成长.生命上限 * RealmMultiplier(t);

    public int 灵气上限计算(bool t) => Character(t).成长.灵气上限 * RealmMultiplier(t);

    public int 领悟上限计算(bool t) => PackNumber(Character(t).成长.境界 + "领悟倍率") * 100;

    public int 寿元计算(bool t) => Character(t).成长.寿元;

    /// <param name="a">"攻击", "防御", "速度", "暴击", "修炼资质" or "领悟资质"; anything else settles to nothing.</param>
    public SettledStat 基础数据结算(string a, bool t) => a switch
    {
        "攻击" => Settle(CombatStat.攻击, t),
        "防御" => Settle(CombatStat.防御, t),
        "速度" => Settle(CombatStat.速度, t),
        "暴击" => Settle(CombatStat.暴击, t),
        "修炼资质" => SettleAptitude(Character(t).成长.修炼资质, pill => pill.灵气亲和, t),
        "领悟资质" => SettleAptitude(Character(t).成长.领悟资质, pill => pill.悟性提升, t),
        _ => default,
    };

    private static int PackNumber(string key) => int.Parse(LanguageController.GetlocalT(key));

    /// <summary>A worn piece counts only through its skills, each of which passes on one of its stats.</summary>
    private static int SkillBonus(ItemId skill, CombatStat stat, int ofPiece) => (stat, skill.Kind, skill.Value % 10) switch
    {
        _ when skill.Tier > Quality.Top => 0,
        (CombatStat.攻击, 1, 1) or (CombatStat.防御, 2, 1) or (CombatStat.速度, 3, 1) or (CombatStat.暴击, 3, 2) =>
            (int)(ofPiece * SkillFactors[skill.Tier]),
        (CombatStat.攻击, 1, 2) or (CombatStat.防御, 2, 2) => ofPiece + SkillAddends[skill.Tier],
        _ => 0,
    };

    private int RealmMultiplier(bool t)
    {
        var growth = Character(t).成长;
        return Realms.Multiplier(PackNumber(growth.境界 + "倍率"), PackNumber(growth.境界阶段 + "倍率"));
    }

    private SettledStat Settle(CombatStat stat, bool t)
    {
        var (growth, worn) = (Character(t).成长, Character(t).已装备物品);
        var weakness = SumPills(Statuses.Weakness, t, (pill, stacks) => pill.Stat(stat) * stacks);
        var frenzy = SumPills(Statuses.Frenzy, t, (pill, stacks) => pill.Stat(stat) * stacks);
        var skills = worn.Pieces().Select(id => daojv.装备list[id])
            .Sum(piece => piece.技能.Sum(skill => SkillBonus(new ItemId(skill), stat, piece.Stat(stat))));
        var own = stat.Pick(growth.攻击, growth.防御, growth.速度, growth.暴击) + (worn.功法 >= 1 ? daojv.功法list[worn.功法].Stat(stat) : 0);
        return new SettledStat(Math.Max(0, weakness + frenzy + skills + (RealmMultiplier(t) * own)), weakness, frenzy, 0, skills);
    }

    private SettledStat SettleAptitude(int own, Func<装备道具.丹药, int> gain, bool t)
    {
        var insight = SumPills(Statuses.Insight, t, (pill, stacks) => Statuses.InsightGain(gain(pill), stacks));
        return new SettledStat(own + insight, 0, 0, insight, 0);
    }

    private int SumPills(string status, bool t, Func<装备道具.丹药, int, int> effect) =>
        Character(t).成长.状态.GetValueOrDefault(status)?.Sum(taken => effect(daojv.丹药list[taken.Key], taken.Value)) ?? 0;
}
