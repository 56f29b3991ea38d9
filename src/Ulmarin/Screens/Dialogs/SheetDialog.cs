/*
 * Builds the character sheet, with figures on the left and the player's arts and pill effects on
 * the right. Other code fills the labels through the fields they are kept in. One dialog serves
 * the player and others: ShowOwnLists hides or shows the lists, and the caption follows
 * Game.载入1111. Leaving first ends the loaded view and then refreshes the interface.
 */
namespace Ulmarin;

/// <summary>The full character sheet, the player's or another's.</summary>
internal static class SheetDialog
{
    /// <summary>
    /// The right side is two tabs wide, 490. Each tab is made 246 wide and set against its own
    /// edge, so the two overlap by 2 in the middle and leave no gap.
    /// </summary>
    private const float TabWidth = 245;

    public static Dialog Build()
    {
        var figures = Column(
            Field("种族", Value(out Game.种族文本)),
            Tabs(Field("性别", Value(out Game.性别文本)), Field("灵根", Value(out Game.灵气属性文本))),
            Field("身份", Value(out Game.职业)),
            Field("营生之处", Value(out Game.工作地点)),
            Rule(),
            OutOf("生命", out Game.生命文本, out Game.生命上限文本),
            OutOf("灵气", out Game.灵气文本, out Game.灵气上限文本),
            OutOf("领悟", out Game.境界领悟文本, out Game.领悟上限文本),
            Rule(),
            Field("攻击", Value(out Game.攻击文本)),
            Field("防御", Value(out Game.防御文本)),
            Field("速度", Value(out Game.速度文本)),
            Field("暴击", Value(out Game.暴击文本)),
            Field("修炼资质", Value(out Game.修炼资质文本)),
            Field("领悟资质", Value(out Game.领悟资质文本)),
            Spring(),
            Faint("括号内：<#ff0000>丹药虚弱</color>、<#00ff00>丹药增益</color>、<#0000ff55>装备技能</color>所占", TextSize.Fine))
                .Spaced(Space.S);

        var dialog = Dialog("人物面板", "", Row(figures.Growing(), OwnSide().Wide(2 * TabWidth)).Spaced(Space.XL).Growing());
        // Game.载入1111 tells whose sheet this is: when true, the caption names the person in
        // Game.载入; otherwise it is the plain title.
        dialog.Watching(_ => dialog.Caption = Game.载入1111 ? $"{Game.载入.信息.玩家名字}的属性" : "人物");
        return dialog.CardNamed("").Padded(Space.AroundSheet).WhenLeft(c =>
        {
            c.载入属性返回();
            c.gengxUI();
        });
    }

    /// <summary>The lists are always the player's, so another's sheet goes without them.</summary>
    public static void ShowOwnLists(Dialog sheet, bool shown = true)
    {
        sheet.Find("自己").Visible = shown;
        // The click brings the sheet back to the arts tab, whichever was open when it was last
        // used.
        sheet.Find<Button>("功法按钮").Click();
    }

    private static Node OwnSide()
    {
        // One factory serves three lists, so a change to this row's layout or label names reaches
        // the effects, techniques and spells alike.
        Lists.状态ItemSlot = Lists.角色功法ItemSlot = Lists.角色道术ItemSlot = () => Row(
                Text(size: TextSize.Note).Named("名称").Growing(), Text(size: TextSize.Fine).Named("属性").Growing(1.6f))
            .Spaced(Space.S).On(Looks.Card).Padded(Space.M, Space.S);
        var arts = List("功法列表", "", out Lists.角色功法SlotTransform);
        var statuses = List("状态列表", "身上没有丹药的效力。", out Lists.状态SlotTransform);
        // Kept below in the first place of Game.突破按钮, an array that must already exist when this
        // runs. As part of 自己, the button disappears with the lists on another's sheet.
        var breakthrough = Button("突破", c => c.境界突破(), Style.Golden, Cost(ActionPoints.Breakthrough));

        // Two tabs that lie on a mask, half each.
        var tabs = Stack(
            Stack(Faint("他人的功法与状态，无从窥探。").Justified()).On(Looks.Paper),
            Tab("功法按钮", "功法与道术", Align.Start).Opening(arts).Closing(statuses),
            Tab("状态按钮", "丹药状态", Align.End).Opening(statuses).Closing(arts)).Named("Image");

        return Column(tabs, Column(arts, statuses, breakthrough.Keep(out Game.突破按钮[0])).Named("自己").Growing());

        // Choose marks the tab by its node name, so the name given here must be unique among the
        // tabs; ShowOwnLists also finds 功法按钮 by it.
        static Button Tab(string name, string caption, Align side) =>
            SubTab(name, caption, c => c.OnClick()).Does(c => c.Node.Parent.Choose(name))
                .Wide(TabWidth + 1).Aligned(side, Align.Centre);
    }

    private static Label Value(out Label label) => Text().Growing().Keep(out label);

    /// <summary>
    /// Only the cap grows, so the value and the slash keep to their own width and the three read as
    /// one figure, such as 80/100.
    /// </summary>
    private static Row OutOf(string key, out Label value, out Label cap) =>
        Field(key, Text().Keep(out value), Faint("/"), Value(out cap));
}
