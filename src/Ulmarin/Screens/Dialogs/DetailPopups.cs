/*
 * Builds two sets of item pop-ups from the same five builders, which all rest on Details. ForBag
 * passes most of them through Acting, which adds the action buttons and the discard button;
 * ForScene leaves them for reading only. Each set stores its pop-ups, ability grids and row
 * factories in fields of its own in Game, so filling one does not disturb the other. The labels
 * inside are reached by their names, which makes those names part of the contract.
 */
namespace Ulmarin;

/// <summary>
/// The six pop-ups that describe an item, once for the bag and once for the dialogs. Those opened from another come last.
/// </summary>
internal static class DetailPopups
{
    public static Node[] ForBag()
    {
        // These are factories, not nodes: each call makes a fresh row, so one field can supply as
        // many rows as an item has abilities.
        Game.装备技能Prefab = AbilityRow(c => c.点击装备的技能());
        Game.功法道术Prefab = AbilityRow(c => c.点击功法道术());
        return
        [
            Acting(Equipment(out Game.装备技能Root).Keep(out Game.点击小面板装备面板),
                Act("装备", e => e.穿戴装备(), out Game.确认装备的按钮), Act("卸下", e => e.卸下装备(), out Game.卸下装备的按钮)),
            Acting(Technique(out Game.功法道术Root).Keep(out Game.点击小面板功法面板),
                Reason(), Act("修炼功法", e => e.修炼功法道术(), out Game.确认修炼功法的按钮)),
            Acting(Pill().Keep(out Game.点击小面板丹药面板), Act("服用", e => e.使用丹药(), out Game.使用丹药的按钮, Cost(ActionPoints.Pill))),
            Acting(Material().Keep(out Game.点击小面板材料面板)),
            Acting(Ability().Keep(out Game.点击小面板道术面板), Reason(), Act("学习道术", e => e.修炼功法道术(), out Game.确认修炼道术的按钮大)),
            Ability().Keep(out Game.点击小面板技能描述面板),
        ];
    }

    public static Node[] ForScene()
    {
        // The rows look like the bag's but are bound to the scene's handlers, so the two sets of
        // factories must not be swapped.
        Game.场景装备技能Prefab = AbilityRow(c => c.点击场景装备的技能());
        Game.场景功法道术Prefab = AbilityRow(c => c.点击场景功法道术());
        return
        [
            Equipment(out Game.场景装备技能Root).Keep(out Game.点击场景装备面板),
            Technique(out Game.场景功法道术Root).Keep(out Game.点击场景功法面板),
            Pill().Keep(out Game.点击场景丹药面板),
            Material().Keep(out Game.点击场景材料面板),
            Ability().Keep(out Game.点击场景道术面板),
            Ability().Keep(out Game.点击场景技能描述面板),
        ];
    }

    /// <summary>
    /// The grid starts empty and is handed out, so that ability rows can be added for the item on
    /// show.
    /// </summary>
    private static Dialog Equipment(out Node skills) =>
        Details("物品", Element(), Stats(), Faint("技能（装备的属性只通过技能生效）"), Grid(2).Named("技能列表").Keep(out skills));

    private static Dialog Technique(out Node spells) =>
        Details("物品", Element(), Stats(), Faint("所载道术（修炼之后，点开即可学习）"), Grid(2).Named("技能名字").Keep(out spells));

    /// <summary>
    /// A Spring takes the place in the first row that Details gives to the element, since a pill
    /// shows none.
    /// </summary>
    private static Dialog Pill() => Details("物品", Spring(), Stats());

    /// <summary>
    /// The prefix makes the labels 技能名字 and 技能品质, as in Ability and unlike the other goods. Code
    /// that finds them by name depends on this.
    /// </summary>
    private static Dialog Material() => Details("技能", Element());

    private static Dialog Ability() =>
        Details("技能", Element(), Row(Text().Named("主"), Faint().Named("释义")).Spaced(Space.XS));

    /// <param name="prefix">How the names of the name and quality labels begin.</param>
    private static Dialog Details(string prefix, Node element, params Node[] more) =>
        Popup("物品详情", Text(size: TextSize.Title).Named(prefix + "名字"),
        [
            Row(QualityPill(Text(size: TextSize.Note).Named(prefix + "品质")), Text().Named("种类"), element),
            Prose().Named("介绍").Padded(0, Space.XS),
            .. more,
        ]).CardNamed("弹出窗口");

    private static Row Element() => Row(Faint("灵气"), Text().Named("灵气属性")).Spaced(Space.S).Packed(Align.End).Growing();

    private static Row Stats() =>
        Tabs(Text().Named("属性"), Text().Named("属性0").Aligned(Align.Stretch, Align.Start)).On(Looks.Card).Padded(Space.L, Space.M);

    private static Func<Node> AbilityRow(Action<ButtonClick> binding) => () => Button("", binding, Style.OnNight);

    /// <summary>Lies behind a learn button, and says why when the button is not offered.</summary>
    private static Node Reason() => Stack(Text(size: TextSize.Note).Named("缘由").Justified()).On(Looks.Hollow).Tall(Space.Control);

    private static Button Act(string caption, Action<事件控制> action, out Button button, string? note = null) =>
        Button(caption, style: Style.Main, note: note).Triggers(action).Keep(out button);

    /// <summary>
    /// Gives a bag's pop-up its actions, which lie on one another, and the button that throws one away. All close it.
    /// </summary>
    private static Dialog Acting(Dialog popup, params Node[] actions)
    {
        // Registered under its pop-up, so that the discard button can be found from the pop-up
        // alone.
        var discard = Game.DiscardOneButtons[popup] = Button("丢弃一件", note: "无法找回").Triggers(e => e.丢弃());
        // OfType passes over the Reason note, which is no button. For a technique, only 修炼功法 and
        // the discard button are made to close the pop-up.
        foreach (var button in actions.OfType<Button>().Append(discard)) button.Does(_ => popup.Close());
        // Materials come with no actions and get the discard button alone, without an empty stack
        // taking up room beside it.
        popup.Body.Add(Actions(actions.Length > 0 ? [discard, Stack(actions)] : [discard]).Padded(new Insets(0, Space.S, 0, 0)));
        return popup;
    }
}
