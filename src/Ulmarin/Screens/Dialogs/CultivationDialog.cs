/*
 * Builds the cultivation pop-up: a progress line, read afresh from the player's figures, above
 * four tabs that each switch to one CultivationMode.
 */
namespace Ulmarin;

internal static class CultivationDialog
{
    public static Dialog Build() => Popup("修炼面版", "修炼",
        Column(
            new Seal("修", Palette.Jade, Space.GreatSeal),
            Text("凝神入定", TextSize.Title).Named("状态").Justified(),
            Text().In(Palette.Jade).Justified().Reading(Progress)).Padded(0, Space.L),
        Tabs(
            Mode(CultivationMode.自动, "三者随机"),
            Mode(CultivationMode.恢复, "回复生命灵气"),
            Mode(CultivationMode.悟道, "增长领悟"),
            Mode(CultivationMode.摸鱼, "增长资质")).Spaced(Space.S).Named("按钮组"),
        Advice("每五息运功一周天，不耗行动点，不增年岁。关闭即收功。").Justified())
        .AsPopup(Space.WidePopup).Keep(out Game.修炼面版);

    private static Button Mode(CultivationMode mode, string effect) => Tile($"{mode}", effect, c => c.修炼状态切换(mode), Style.Tab);

    /// <summary>
    /// Reaching the cap counts as full: with a cap of 100, 99 shows "领悟 99 / 100", while 100 or
    /// more shows the call to break through.
    /// </summary>
    private static string Progress() => Player.成长.境界领悟 >= Game.领悟上限计算(false)
        ? "领悟已经圆满，请点顶栏的「突破」。"
        : $"领悟 {Player.成长.境界领悟} / {Game.领悟上限计算(false)}";
}
