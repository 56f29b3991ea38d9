/*
 * Builds the hub for dealing with the person in Game.载入: talk, character sheet, barter, theft and
 * two kinds of fight. The tiles show dialogs kept in Game, and the sheet passed in, so those must
 * be built before a tile is pressed. Texts and seal are read through Other, so they follow whoever
 * is loaded.
 */
namespace Ulmarin;

/// <summary>All that can be done with another person.</summary>
internal static class PersonDialog
{
    /// <summary>
    /// OfType drops a null race, trade or workplace, so the joined line shows no stray dots.
    /// </summary>
    public static Dialog Build(Dialog sheet) => Popup("点击人物", Text(size: TextSize.Title).Named("人物名字"),
        Row(new Seal("人", Palette.Jade, Space.LargeSeal).Watching(seal => seal.Glyph = Seal.GlyphOf(Other)),
            Column(
                Text(size: TextSize.Large).Reading(() => $"{Other.成长.境界}{Other.成长.境界阶段}"),
                Faint().Reading(() => string.Join(" · ", new[] { Other.信息.种族, Other.成长.职业, Other.成长.工作地点 }.OfType<string>())))
            .Spaced(0).Packed(Align.Centre).Growing()).Spaced(Space.L).Padded(0, Space.L),
        Grid(2,
            Tile("对话", "问候、打听、论道", _ => Game.对话面板.Show()),
            Tile("属性", "看看对方的深浅", c =>
            {
                // The person is loaded and the player's lists are hidden before the sheet is
                // shown, so it opens with the right contents.
                c.载入属性();
                SheetDialog.ShowOwnLists(sheet, shown: false);
                sheet.Show();
            }),
            Tile("交易", "以物易物", c =>
            {
                Game.交易面板.Show();
                Game.AskFor(0);
                c.场景背包显示载入();
            }),
            Tile("偷窃", $"下手时耗{Cost(ActionPoints.Theft)}", c =>
            {
                // While the theft pop-up is visible, the watcher below hides this dialog's card.
                Game.偷窃面板.Show();
                c.点击进入偷窃面板();
            })),
        Rule(),
        Fight("切磋", Advice("点到为止，胜负都不伤性命。"), toTheDeath: false),
        // Last and lowest: no dialog that closes back to this one has a button down here.
        Fight("死斗", Warning("你若落败，此生即止；你若杀人，便成歹徒。\n中途可以手动「逃跑」，成败各半。"), toTheDeath: true))
        .AsPopup(Space.WidePopup).Watching(dialog => dialog.Card.Visible = !Game.偷窃面板.Visible)
        .WhenLeft(c => c.点击人物返回()).Keep(out Game.点击人物面板);

    private static PlayerData Other => Game.载入;

    /// <summary>
    /// The flag goes on to the fight and also picks the button's style; the cost is the same either
    /// way.
    /// </summary>
    private static Row Fight(string caption, Label stakes, bool toTheDeath) => Row(stakes.Growing(),
        Button(caption, c => c.点击进入战斗面板(toTheDeath), toTheDeath ? Style.Danger : Style.Plain, Cost(ActionPoints.Fight))
            .Wide(Space.MediumButton));
}
