/*
 * Offers three answers, and keeps the dialog in Game so that it can be opened and closed from
 * elsewhere.
 */
namespace Ulmarin;

/// <summary>What the window's close button asks during a life.</summary>
internal static class QuitWarning
{
    public static Dialog Build()
    {
        var warning = Popup("退出提醒", "退出游戏",
            Prose("上次存档之后的修行与所得，不存档便留不住。").Justified().Padded(0, Space.M),
            Tabs(
                Tile("存档后退出", "下次从这里继续", c => c.SaveAndQuit(), Style.Main),
                Tile("不存档退出", "未存的进度无法找回", _ => App.Current.Quit(), Style.Danger),
                Tile("继续游戏", "留在此生", _ => Game.退出提醒.Close())).Spaced(Space.M),
            Advice("再关闭一次窗口，即不存档退出。").Justified());
        // AsPopup sets the light scrim, so the darker one has to follow it. The width grows from
        // Popup's default 680 to 860.
        return warning.AsPopup(Space.WidePopup).On(Looks.Scrim).Keep(out Game.退出提醒);
    }
}
