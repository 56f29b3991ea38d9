/*
 * Builds the settings pop-up: sound, automatic fighting, and two ways out of the game, of which
 * only the first saves.
 */
namespace Ulmarin;

internal static class SettingsDialog
{
    /// <summary>
    /// The title screen is passed in because 存档并退出 opens it; the main view is then set to the
    /// opposite of the title's visibility, so the two do not show together.
    /// </summary>
    public static Dialog Build(Node title) => Popup("设置面板", "设置",
        Row(Switch("音乐").Growing().Keep(out Game.VolumeT), Slider().Growing(1.6f).Keep(out Game.volumeSlider)),
        Row(Switch("音效").Growing().Keep(out Game.yinxiaoT), Slider().Growing(1.6f).Keep(out Game.yinxiaoSlider)),
        Switch("开战时自动出招").Keep(out Game.ATchuz),
        Actions(Button("保存设置", c => c.保存音量(), Style.Main).Does(_ => Game.Hint("设置已保存。"))).Padded(0, Space.S),
        Rule(),
        Tabs(
            Tile("存档并退出", "先存档，再回到标题画面", c => c.退出时存档()).Opening(title)
                .Does(_ => Game.主界面.Visible = !title.Visible),
            Tile("退出游戏", "不存档，并登出账号", c => c.退出游戏(), Style.Danger)).Spaced(Space.M),
        Advice("每过十年会自动存档。关闭窗口时，会先问你是否存档。").Justified()).AsPopup(Space.WidePopup).On(Looks.Scrim);
}
