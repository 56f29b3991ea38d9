namespace Ulmarin;

// Casting. A spell shows its number at once and lands a moment later, whatever has happened in between.
public sealed partial class PlayerData
{
    private const double TimeInFlight = 0.2;

    /// <summary>What a spell multiplies a stat by, for each tier.</summary>
    public static readonly IReadOnlyList<int> LesserMultipliers = [1, 2, 5, 10, 25], GreaterMultipliers = [2, 5, 10, 20, 50];

    public static int 品质加成(int 编号)
    {
        var tier = new ItemId(编号).Tier;
        return tier <= Quality.Top ? GreaterMultipliers[tier] : 1;
    }

    /// <summary>
    /// The raw effect of a spell of the player's (<paramref name="xx"/> false) or of the opponent's: damage
    /// before defence when positive, healing when negative.
    /// </summary>
    public static int 伤害计算(int 编号, bool xx)
    {
        var spell = new ItemId(编号);
        var (lesser, greater) = (LesserMultipliers.ElementAtOrDefault(spell.Tier), 品质加成(编号));
        return (编号, (SpellKind)spell.Kind) switch
        {
            (ItemId.BasicAttack, _) => Stat("攻击"),
            (ItemId.Flight, _) => TryToFlee(),
            (_, SpellKind.攻击) => Hit(Stat("攻击") * greater),
            (_, SpellKind.防御) => Heal(Stat("防御") * greater),
            (_, SpellKind.速度) => Hit(Stat("速度") * lesser, spread: 2),
            (_, SpellKind.狂暴) => Hit((Stat("攻击") * lesser) + (Stat("暴击") * greater)),
            (_, SpellKind.控制) => Hit(Stat("攻击") * lesser),
            (_, SpellKind.治疗) => Heal(Stat("攻击") * lesser),
            _ => 1,
        };

        int Stat(string name) => Game.基础数据结算(name, xx).Value;
        static int Hit(int value, int spread = 3) => value - Dice.Roll(0, value / spread);
        static int Heal(int value) => -(value + Dice.Roll(0, value / 3));
    }

    /// <summary>The player casts a spell.</summary>
    public void 使用道术和技能(int t) => App.Current.Clock.Start(() => Cast(t, byOpponent: false));

    /// <summary>The other character casts a spell. Ids that are not of the class of spells are ignored.</summary>
    public void 敌人使用道术和技能(int t)
    {
        if (new ItemId(t).Class == ItemClass.Art) App.Current.Clock.Start(() => Cast(t, byOpponent: true));
    }

    /// <summary>Takes the character off the map.</summary>
    public void 人物死亡() => Game.地图物资及人物添加(信息.编号, false);

    /// <summary>
    /// What a fighter casts unbidden: something affordable, a healing spell only below half life, and never flight.
    /// </summary>
    public int ChooseSpell(bool isOpponent)
    {
        var wounded = 成长.生命 < Game.生命上限计算(isOpponent) * 0.5;
        var candidates = 已装备物品.道术.Keys
            .Where(id => 成长.灵气 >= Game.daojv.道术list[id].消耗灵气)
            .Where(id => wounded || (SpellKind)new ItemId(id).Kind is not (SpellKind.防御 or SpellKind.治疗))
            .Where(id => id != ItemId.BasicAttack && !(isOpponent && id == ItemId.Flight))
            .ToList();
        if (candidates.Count == 0) return ItemId.BasicAttack;
        var spell = Dice.Pick(candidates);
        return spell == ItemId.Flight ? ItemId.BasicAttack : spell;
    }

    private static int TryToFlee()
    {
        if (Dice.Roll(0, 99) % 2 == 1) Game.Narrate(Player, "逃跑失败！");
        else Game.Escape();
        return 0;
    }

    private async Task Cast(int id, bool byOpponent)
    {
        if (Game.战斗结果 != FightResult.None) return;
        var (spell, player, opponent) = (Game.daojv.道术list[id], Player, Game.载入);
        Game.Narrate(this, $"使用了<#FFBA00>{spell.名字}<#000000>。");
        if (!byOpponent) Practise(spell);

        var effect = 伤害计算(id, byOpponent);
        var heals = effect < 0;
        if (byOpponent && !heals) Log.Info($"{-effect}");
        var change = heals ? -effect : Math.Min(-1, Game.基础数据结算("防御", !byOpponent).Value - effect);
        var onPlayer = heals != byOpponent;
        Lists.伤害显示(onPlayer, change);

        await Wait.Seconds(TimeInFlight);
        if (player != Player || !Game.PlayerLives) return; // The fight ended with the life.
        if (onPlayer) player.生命改变(change);
        else opponent.载入生命改变(change);
        if (byOpponent) opponent.载入灵气改变(-spell.消耗灵气);
        else player.灵气改变(-spell.消耗灵气);
    }

    private void Practise(装备道具.人物道术 spell)
    {
        var gain = Dice.Roll(3, 10);
        成长.功法熟练度[spell.编号] += gain;
        Tell($"<#000000>道术：<#FFBA00>{spell.名字}<#000000>熟练度提升了:<#f89000>{gain}");
    }
}
