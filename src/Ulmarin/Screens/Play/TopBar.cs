/*
 * Builds the top bar and fills the fields on Game through which GlobalController rewrites it:
 * UpdateUI sets the texts, bars and breakthrough button on each refresh, so the labels start empty
 * here. The three dialogs are built beforehand and passed in; the local Opens makes their buttons
 * and lets only one of the three stay open.
 */
namespace Ulmarin;

/// <summary>The head of the character panel, the world's figures, and the four buttons.</summary>
internal static class TopBar
{
    private const float NameWidth = 140, BarWidth = 240, InsightWidth = 304, LineHeight = 42;

    public static Node Build(Dialog sheet, Dialog bonuses, Dialog settings, Node savingCover)
    {
        // One label fills two fields, so a write through either of them shows here.
        var identity = Column(
            Text(size: TextSize.Figure).Bold().Keep(out Game.名字文本).Keep(out Game.人物属性面板名字),
            Text(size: TextSize.Note).Keep(out Game.境界文本)).Spaced(0).Packed(Align.Centre).Wide(NameWidth);

        // ShowVitals finds the bars by the names 血条, 灵力 and 境界领悟 under this panel, so renaming one
        // breaks the refresh. The insight bar goes without figures and has the breakthrough button
        // stacked over it.
        var vitals = Row(
            TwoLines(
                Row(Word("生命"), Bar("血条", Gauges.Life).Wide(BarWidth)),
                Row(Word("灵气"), Bar("灵力", Gauges.Spirit).Wide(BarWidth))),
            TwoLines(
                Row(Word("领悟"), Stack(Bar("境界领悟", Gauges.Insight, figures: false), Breakthrough().Keep(out Game.突破按钮[1]))
                    .Growing()),
                Row(Word("年龄"), Figure(out Game.年龄文本), Word("/ 寿元"), Figure(out Game.寿元文本).Growing())).Wide(InsightWidth))
            .Spaced(Space.L).Named("人物信息面板").Keep(out Game.人物信息面板);

        var world = Row(
            Tally("时间", out Game.当前时间文本).Growing(1.5f), Tally("行动点", out Game.行动点).Growing(),
            Tally("功德", out Game.功德值文本).Growing(), Tally("业力", out Game.业力值文本).Growing()).Spaced(Space.M);

        // 存档 opens none of the three dialogs, so it skips Opens and leaves them as they are.
        var buttons = Row(
            Opens("人物", sheet, c => c.gengxUI()),
            Opens("机缘", bonuses),
            Menu("存档").Does(c => c.存档()).With(button => button.Handler.禁用按钮 = savingCover),
            Opens("设置", settings, c => c.点击设置())).Spaced(Space.XS);

        return Column(
            Row(new Seal("妖", Palette.Cinnabar, Space.Seal).Keep(out Game.RaceSeal), identity, vitals, world.Growing(), buttons)
                .On(Looks.Night).Padded(Space.L, 0).Growing(),
            Rule().On(Looks.GoldRule)).Spaced(0).Tall(Space.TopBar);

        // The three dialogs take turns, and each button also closes its own.
        Button Opens(string caption, Dialog dialog, Action<ButtonClick>? prepare = null) => Menu(caption).Does(c =>
        {
            // Read this before the loop, which closes this dialog too; read afterwards, it would
            // be false and a second click would reopen the dialog. With the sheet open, 设置 closes
            // it and shows the settings, and another click on 设置 just closes those.
            var wasOpen = dialog.Visible;
            foreach (var other in new[] { sheet, bonuses, settings }) other.Close();
            if (wasOpen) return;
            prepare?.Invoke(c);
            dialog.Show();
            if (dialog == sheet) SheetDialog.ShowOwnLists(sheet);
        });
    }

    /// <summary>
    /// Starts hidden; UpdateUI shows it when insight equals its cap and the character on the panel
    /// bears the player's name. It is as tall as a line, so it fits over the bar.
    /// </summary>
    private static Button Breakthrough() =>
        Button("突破", c => c.境界突破(), Style.Golden, Cost(ActionPoints.Breakthrough)).Tall(LineHeight).Hidden();

    private static Button Menu(string caption) =>
        Button(caption, style: Style.OnNight).Wide(Space.NarrowButton).Tall(Space.Control);

    private static Label Word(string word) => Text(word, TextSize.Fine).In(Palette.Mist);

    private static Label Figure(out Label figure) => Text(size: TextSize.Fine).Keep(out figure);

    /// <summary>
    /// Each row gets the same height, so the lines of neighbouring columns stay level.
    /// </summary>
    private static Column TwoLines(params Row[] lines) =>
        Column(lines.Select(line => line.Spaced(Space.S).Tall(LineHeight))).Spaced(Space.Hair).Packed(Align.Centre);

    private static Column Tally(string word, out Label figure) =>
        Column(Text(size: TextSize.Figure).Justified().Keep(out figure), Word(word).Justified()).Spaced(0)
            .Packed(Align.Centre);
}
