/*
 * Shows the game's name over a landscape, with a menu that appears only while the login panel is
 * hidden. The title itself watches for that, as the menu starts hidden.
 */
namespace Ulmarin;

internal static class TitleScreen
{
    public static readonly Scenery Scenery = new(23, "#ECE3CC", "#A9B8B2", "#27504A", "#C4685A", 0.75f, Motif.Pines);

    public static Node Build(Node play)
    {
        // Made before its content, because the start button must list it among the panels to
        // close.
        var title = Stack().Named("开始界面");
        var menu = Column(
            Button("开始游戏", style: Style.Main).Tall(Space.TallControl).Closing(title)
                .With(button => button.Handler.初始关闭面板.Add(play))
                .Does(c =>
                {
                    c.开始游戏();
                    c.OnClick();
                }),
            Button("切换账号", c => c.开始登录游戏()),
            Button("退出游戏", c => c.退出游戏())).Wide(Space.MenuButton);

        // The watcher reads Game.登录界面, so the login panel must be built before it first runs.
        return title.Holding(
            Backdrop(Scenery),
            Column(
                Row(Text("Ulmarin", TextSize.Display).Bold(), new Seal("仙", Palette.Cinnabar, Space.LargeSeal))
                    .Spaced(Space.XL).Packed(Align.Centre),
                Text("一世一修行，山河记得你", TextSize.Title).Justified()).Spaced(0).Centred().Shifted(0, Space.TitleOffset),
            menu.Hidden().Centred().Shifted(0, -Space.TitleOffset))
            .Watching(_ => menu.Visible = !Game.登录界面.Visible);
    }
}
