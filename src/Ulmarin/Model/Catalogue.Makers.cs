/*
 * Builds random records for the catalogue's tables from a kind, sometimes an element, and either a
 * tier or a level number that 品质生成 rolls into one. Each maker takes an id for the class, kind and
 * tier, draws names and values, and files the record under that id, by which callers look it up
 * again. Equipment and techniques store ids drawn from 技能list and 道术list, so those tables must be
 * stocked before 制造装备 or 功法添加 runs; 技能添加 and 道术添加 add to them through AddAbility.
 */
namespace Ulmarin;

// Each maker files one new record and returns its id. Those of pills, spells and skills return 0 at the serial limit.
public sealed partial class 装备道具
{
    private static readonly string[] 头后缀 = ["帽", "盔"];
    private static readonly string[] 武器后缀 =
        ["弓", "弩", "枪", "棍", "刀", "剑", "矛", "盾", "斧", "钺", "戟", "殳", "鞭", "锏", "锤", "叉", "钯", "戈"];
    private static readonly string[] 功法后缀 = ["功", "经", "录", "典", "书", "决"];
    private static readonly string[] 戒指后缀 = ["戒", "环"];
    private static readonly string[] 衣服后缀 = ["衣", "衫", "裳"];
    private static readonly string[] 胸甲后缀 = ["铠", "甲"];
    private static readonly string[] 裤子后缀 = ["裤", "裙"];
    private static readonly string[] 鞋子后缀 = ["鞋", "靴"];

    /// <summary>
    /// Indexed by tier, as StoneValues is by grade. Both have five entries, so an index outside 0
    /// to 4 throws before anything is filed.
    /// </summary>
    private static readonly Odds[] SkillCounts = [(1, 2), (1, 2), (1, 2), (1, 3), (3, 4)];
    private static readonly int[] StoneValues = [10, 100, 500, 2000, 5000];

    /// <param name="装备类型">The slot, 1 to 9.</param>
    /// <param name="装备品质">The level number from which the tier is rolled.</param>
    /// <param name="灵气">The element that the piece is likeliest to have.</param>
    public int 制造装备(int 装备类型, int 装备品质, string 灵气)
    {
        Log.Info(灵气 + "ZHUANGBPZ");
        // The requested element is only favoured here, so the piece may come out with another;
        // 功法添加 takes its element without a draw.
        var element = 灵气属性[DrawFavouring(ElementIndex(灵气), 55, 5, 灵气属性.Count)];
        var tier = 品质生成(装备品质);
        // ToList runs the draws once, so 技能个数 and the stored list agree. Without it, each reading
        // of the sequence would draw different skills.
        var skills = Enumerable.Range(0, SkillCounts[tier].Roll()).Select(_ => DrawSkill(tier)).ToList();
        var piece = new 装备
        {
            编号 = FirstFreeId(装备list, ItemClass.Equipment, 装备类型, tier),
            名字 = AnyName() + EndingOf(装备类型),
            介绍 = CreditPlayer("炼制的装备。"),
            灵气 = element,
            技能个数 = skills.Count,
            技能 = skills,
            品质 = Quality.Name(tier),
        };
        (piece.防御, piece.攻击, piece.速度, piece.暴击) = StatOdds.OfEquipment(装备类型, tier).Roll();
        装备list.Add(piece.编号, piece);
        return piece.编号;
    }

    /// <param name="a">The skill's category.</param>
    /// <param name="aaa">Its quality tier.</param>
    public int 技能添加(int a, int aaa) =>
        AddAbility(技能list, ItemClass.Skill, a, aaa, new 装备技能 { 灵气 = NamePools.Draw(灵气属性), 介绍 = "未知的神秘技能。" });

    /// <param name="aaa">The level number from which the tier is rolled.</param>
    public int 道术添加(int 类型, int aaa, string 灵气)
    {
        var spell = new 人物道术
        {
            消耗灵气 = Dice.Between(10, 19),
            消耗生命 = Dice.Between(10, 19),
            灵气 = 灵气,
            介绍 = CreditPlayer($"创造的{(SpellKind)类型}道术。"),
        };
        return AddAbility(道术list, ItemClass.Art, 类型, 品质生成(aaa), spell);
    }

    /// <param name="aaa">The level number from which the tier is rolled.</param>
    public int 丹药炼制(int 类型, int aaa)
    {
        var (kind, tier) = ((PillKind)类型, 品质生成(aaa));
        var pill = new 丹药
        {
            编号 = FirstFreeId(丹药list, ItemClass.Pill, 类型, tier),
            名字 = 起名(2) + kind,
            介绍 = CreditPlayer($"研发的丹药,使用后{EffectOf(kind)}。"),
            品质 = Quality.Name(tier),
        };
        RollPill(pill, kind, tier);
        // Checked before Add, so a refused pill leaves the table unchanged and its rolled values
        // are dropped. Callers must take 0 as no pill.
        if (IsBeyondLimit(pill.编号, "丹药")) return 0;
        丹药list.Add(pill.编号, pill);
        return pill.编号;
    }

    /// <param name="功法品质">The level number from which the tier is rolled.</param>
    public int 功法添加(int 功法品质, string 灵气)
    {
        Log.Info(功法品质 + "------------------");
        var technique = new 人物功法 { 灵气 = 灵气属性[ElementIndex(灵气)], 道术个数 = Dice.Between(1, 4) };
        var tier = 品质生成(功法品质);
        while (technique.道术.Count < technique.道术个数)
        {
            // A spell may stand twice, but not next to itself.
            var spell = DrawSpell(tier);
            // A repeat of the previous spell is dropped and the loop draws again, so it may take
            // more turns than 道术个数. With spells A and B, the draws A, A, B, A give A, B, A. On the
            // empty list LastOrDefault yields 0, which lets the first spell in.
            if (spell != technique.道术.LastOrDefault()) technique.道术.Add(spell);
        }
        technique.编号 = FirstFreeId(功法list, ItemClass.Art, 0, tier);
        technique.名字 = AnyName() + NamePools.Draw(功法后缀);
        technique.介绍 = CreditPlayer("创造的功法。");
        technique.品质 = Quality.Name(tier);
        (technique.防御, technique.攻击, technique.速度, technique.暴击) = StatOdds.OfTechnique(tier).Roll();
        功法list.Add(technique.编号, technique);
        return technique.编号;
    }

    /// <param name="aaa">The grade.</param>
    public int 金钱添加(int aaa)
    {
        var (id, element) = (FirstFreeId(金钱list, ItemClass.Money, 1, aaa), NamePools.Draw(灵气属性));
        金钱list.Add(id, new 金钱
        {
            编号 = id,
            名字 = $"{Quality.Grade(aaa)}</color>{element}灵石",
            介绍 = "生长在灵脉附近的特殊矿石，储存了少量灵气。",
            灵气 = element,
            灵气值 = StoneValues[aaa],
            品质 = Quality.Grade(aaa),
        });
        return id;
    }

    /// <param name="aaa">The grade.</param>
    public int 材料添加(int 类型, int aaa)
    {
        var (id, element) = (FirstFreeId(材料list, ItemClass.Material, 类型, aaa), NamePools.Draw(灵气属性));
        // Drawn for each kind, though a blank book ignores it and is told apart by its element
        // alone.
        var word = 起名(Dice.Between(2, 3));
        var (name, description) = (MaterialKind)类型 switch
        {
            MaterialKind.Ore => (word + "矿石", "被挖坏的不入品矿石。"),
            MaterialKind.Herb => (word + "灵草", "回灵丹的炼制药材。"),
            MaterialKind.Fragment => (word + "碎片", "神秘物品的碎片。"),
            _ => ("空白书籍", "可以承载修仙大能领悟的书籍，可以用于创造功法和道术。"),
        };
        材料list.Add(id, new 材料 { 编号 = id, 名字 = $"{name}【{element}】", 介绍 = description, 灵气 = element, 品质 = Quality.Grade(aaa) });
        return id;
    }

    /// <summary>
    /// Completes and files a record whose own fields the caller has set. Name, quality, 主被动, 单体 and
    /// 效果 are overwritten here, so setting them beforehand has no effect. At the limit it returns 0
    /// without filing.
    /// </summary>
    private static int AddAbility<T>(Dictionary<int, T> table, ItemClass itemClass, int kind, int tier, T ability)
        where T : Ability
    {
        ability.编号 = FirstFreeId(table, itemClass, kind, tier);
        (ability.名字, ability.品质) = (AnyName(), Quality.Name(tier));
        (ability.主被动, ability.单体, ability.效果) = (true, true, "看破");
        if (IsBeyondLimit(ability.编号, "装备技能")) return 0;
        table.Add(ability.编号, ability);
        return ability.编号;
    }

    /// <summary>
    /// The numbers are the equipment slots, in the same order as ShortSlotNames in ItemController.
    /// Slot 4 adds no ending, and any number outside 1 to 8 is named as footwear.
    /// </summary>
    private static string EndingOf(int slot) => slot switch
    {
        1 => NamePools.Draw(头后缀),
        2 => NamePools.Draw(武器后缀),
        3 => "面具",
        4 => "",
        5 => NamePools.Draw(戒指后缀),
        6 => NamePools.Draw(衣服后缀),
        7 => NamePools.Draw(胸甲后缀),
        8 => NamePools.Draw(裤子后缀),
        _ => NamePools.Draw(鞋子后缀),
    };

    /// <summary>
    /// Text only; the numbers come from RollPill, so a change to a kind's effect belongs in both.
    /// Both switches treat an unlisted kind as a life-lengthening pill.
    /// </summary>
    private static string EffectOf(PillKind kind) => kind switch
    {
        PillKind.回春丹 => "可回复一定生命",
        PillKind.回灵丹 => "可回复一定灵气",
        PillKind.大力丹 => "一段时间内大幅度提升攻击",
        PillKind.伐髓丹 => "可提升修炼资质",
        PillKind.悟道丹 => "一段时间内提升资质",
        _ => "可延长寿命",
    };

    private static void RollPill(丹药 pill, PillKind kind, int tier)
    {
        switch (kind)
        {
            case PillKind.回春丹 or PillKind.回灵丹:
                (pill.攻击, pill.暴击) = (Roll(-20, -1, 5), Roll(-10, -1, 6));
                if (kind == PillKind.回春丹) pill.生命回复 = Roll(80, 99, 10);
                else pill.灵气回复 = Roll(80, 99, 10);
                (pill.速度, pill.防御) = (Roll(-30, -1, 4), Roll(-30, -1, 2));
                break;
            case PillKind.大力丹:
                (pill.攻击, pill.暴击) = (Roll(50, 99, 10), Roll(5, 9, 6));
                (pill.速度, pill.防御) = (Roll(-30, -1, 4), Roll(-30, -1, 2));
                break;
            case PillKind.伐髓丹:
                (pill.灵气亲和, pill.悟性提升) = (Roll(1, 4, 1), Roll(1, 4, 1));
                break;
            case PillKind.悟道丹:
                (pill.灵气亲和, pill.悟性提升) = (Roll(1, 4, 10), Roll(1, 4, 10));
                break;
            default:
                pill.寿命 = Roll(10, 19, 5);
                break;
        }

        // The factor multiplies the drawn number, so the range widens with the tier and penalties
        // grow like gains. Roll(80, 99, 10) gives 80 to 99 at tier 0, but at tier 2 the factor is
        // 21 and the range 1680 to 2079.
        int Roll(int min, int max, int perTier) => Dice.Between(min, max) * ((perTier * tier) + 1);
    }

    /// <summary>
    /// Looks up serial 1 or 2 of a category from 1 to 3, so later serials are not drawn. A missing
    /// entry throws, hence both serials must exist for each category and tier that can come up.
    /// </summary>
    private int DrawSkill(int tier) =>
        技能list[ItemId.Of(ItemClass.Skill, Dice.Between(1, 3), DrawFavouring(tier, 60, 10), Dice.Between(1, 2))].编号;

    /// <summary>
    /// Draws 0 to 5 give kinds 1 to 6 and draws 6 to 9 give kinds 1 to 4 again, so 7 becomes kind
    /// 2. As in DrawSkill, the spell looked up must already be filed.
    /// </summary>
    private int DrawSpell(int tier)
    {
        // Ten draws over six kinds: control and healing are half as common as the rest.
        var (kind, variant) = ((Dice.Between(0, 9) % 6) + 1, Dice.Between(1, 2));
        return 道术list[ItemId.Of(ItemClass.Art, kind, DrawFavouring(tier, 88, 3), variant)].编号;
    }
}
