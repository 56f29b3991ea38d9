/*
 * Builds the fight overlay: both fighters with their gauges, the message log, the spell list that
 * opens over the log, and the stamps for the result. The bars, buttons and containers go into Game
 * and Lists, through which the running fight drives them. Build also stores factories there: two
 * that make a floating damage number and one that makes a spell row. The number factories read
 * Lists.显示伤害 when called, so they may be used only after Build has filled it.
 */
using SkiaSharp;

namespace Ulmarin;

/// <summary>The fight. It has no way out but its result.</summary>
internal static class FightScreen
{
    // A floating number lives for 70 units of rise: at this speed, 0.6 s.
    private const float NumberSpeed = 2.2f;

    // A number's line at its largest.
    private const float NumberHeight = 76;

    // Where a number's right edge starts, from the fighters' bottom right corner: however long, it swells inwards.
    private static readonly SKPoint OwnNumber = new(-560, 122), OtherNumber = new(-16, 122);

    public static Node Build()
    {
        // The lambdas put off ClearHeight until a hit lands, so each number is placed by those
        // rising at that moment.
        Lists.自己受伤 = () => Number(OwnNumber, Music.OwnSide);
        Lists.别人受伤 = () => Number(OtherNumber, Music.OtherSide);
        var fighters = Row(
            Fighter("我", Palette.Jade, out Game.战斗自己名字, out Game.战斗自己血条, out Game.战斗自己蓝条),
            Text("对", TextSize.Title).In(Palette.Gold),
            Fighter("敌", Palette.Cinnabar, out Game.战斗对手名字, out Game.战斗敌人血条, out Game.战斗敌人蓝条)).Spaced(Space.XL);

        var log = LogView(out Game.战斗消息);
        var list = SpellList();
        // The two buttons lie on one another and run the same switch, but 自动 also closes the spell
        // list, which is of use only in manual play.
        var modes = Stack(
            Mode("自动").Closing(list).Does(c => c.OnClick()).Keep(out Game.autoButton),
            Mode("手动").Keep(out Game.manualButton));
        // Clicking the first tab as well fills the list anew and shows the spells, whichever tab
        // was open last.
        var spells = Button("道术", c => c.OnClick()).Opening(list).Does(_ => list.Find<Button>("标签/道术").Click());
        var title = Text(size: TextSize.Title).Justified().Reading(() => Game.qiecuo ? "死 斗" : "战 斗");
        var advice = Faint(size: TextSize.Small).Justified().Reading(() =>
            spells.Interactable ? "在「道术」里出招或逃跑；不出招，便只会挨打。" : "切到「手动」，便可在「道术」里亲自出招或逃跑。");
        var lost = Stamp("败退", Palette.Cinnabar).Named("失败"); // It also stands for a flight that succeeded.

        // Later children of a Stack lie over earlier ones: the damage numbers over the fighters,
        // the spell list over the log, and the result over the whole card.
        var card = Stack(
            Column(
                Stack(Column(title, Rule(), fighters).Spaced(Space.L), Stack().Named("显示伤害").Keep(out Lists.显示伤害)),
                Stack(log, list).Growing(),
                Actions(spells.Wide(Space.Button), modes.Wide(Space.Button)).Named("对战按钮组"),
                advice).Padded(Space.DialogMargin),
            Stack(Stamp("胜利", Palette.Jade), lost).Named("战斗结果").On(Looks.Veil).Hidden());

        return Stack(card.Named("面板").On(Looks.Dialog))
            .Named("战斗面板").On(Looks.Scrim).Padded(Space.AroundDialog).Hidden().Keep(out Game.战斗面板);
    }

    private static Column Fighter(string glyph, SKColor colour, out Label name, out Node life, out Node spirit) => Column(
        Row(new Seal(glyph, colour, Space.LargeSeal), Text(size: TextSize.Title).Keep(out name)).Spaced(Space.L),
        Row(Text("生命", TextSize.Note), Bar("血条", Gauges.Life).Growing().Keep(out life)).Spaced(Space.S),
        Row(Text("灵气", TextSize.Note), Bar("灵力", Gauges.Spirit).Growing().Keep(out spirit)).Spaced(Space.S))
            .Spaced(Space.S).Growing();

    private static Button Mode(string caption) => Button(caption, c => c.自动手动战斗切换(), Style.Main);

    private static Node SpellList()
    {
        // A factory for one row. The row is itself the button that casts, and its labels are named
        // so that they can be filled in for each spell.
        Lists.战斗道术ItemSlot = () => Pressable(Style.Plain).Tall(Space.Control).Padded(Space.L, 0).Does(c => c.使用道术和技能())
            .Holding(Row(Text().Named("名称").Growing(), Text(size: TextSize.Note).Named("属性")));
        var spells = List("道术", "", out Lists.战斗道术SlotTransform);
        var skills = Stack(Advice("装备的技能随身生效，已算在攻防之中，无需施放。").Justified()).Named("装备技能").Growing();
        // Created empty and filled below, because the 收起 button inside it needs a reference to the
        // list it closes.
        var list = Column().Named("列表").On(Looks.Paper).Hidden().Keep(out Game.战斗道术列表);

        return list.Holding(
            Row(SubTabs(Tab("道术", 1, spells, skills), Tab("装备技能", 2, skills, spells)).Named("标签").Growing(),
                Button("收起", c => c.OnClick()).Closing(list).Tall(Space.SmallControl)),
            spells, skills);

        // Each tab opens its own node and closes the other, so just one shows. The listing number,
        // 1 for spells and 2 for the skills of equipment, tells the handler what to list.
        static Button Tab(string name, int listing, Node shown, Node hidden) => SubTab(name, name, c =>
        {
            c.OnClick();
            c.Node.Parent.Choose(name);
            c.点击进入战斗道术选择(listing);
        }).Opening(shown).Closing(hidden);
    }

    /// <summary>A number starts below those still rising on its side. All rise alike, so it never catches up.</summary>
    private static float ClearHeight(SKPoint start)
    {
        // The starting X tells the sides apart, -560 for the player and -16 for the opponent, so
        // numbers on one side do not push down those on the other.
        var rising = Lists.显示伤害.Children.Where(number => number.Position.X == start.X);
        // With nothing rising, the result is the start, 122. A number still at 122 puts the next
        // at 122 - 76 = 46; one at 46 would give -30, which is raised to 0. Once the lowest has
        // climbed to 198, 122 is free again.
        var clear = rising.Select(number => number.Position.Y - NumberHeight).Append(start.Y).Min();
        return Math.Max(0, clear);
    }

    /// <summary>
    /// The label is returned without text and without a parent. The caller has to add it to
    /// Lists.显示伤害, or ClearHeight will not count it for the next number.
    /// </summary>
    private static Label Number(SKPoint start, Clip sound)
    {
        var number = Text(size: TextSize.Note).In(Palette.Cinnabar).Padded(Space.XS, 0).Aligned(Align.End, Align.At)
            .Shifted(start.X, ClearHeight(start));
        (number.Scale, number.Strokes) = (0.8f, new Strokes(Face: 0.6f, Outline: 1.2f, Underlay: 0.8f, Palette.Card));
        number.Attach(new Sound(sound));
        number.Attach(new 数字移动 { initialSpeed = NumberSpeed });
        return number;
    }
}
