/*
 * Asks for a login at startup, and so is the one front panel here that is not built hidden, apart
 * from the title; the title's menu waits until it is gone.
 */
namespace Ulmarin;

/// <summary>Covers everything until the gate lets the account play.</summary>
internal static class LoginPanel
{
    /// <summary>
    /// The card gives way while the store layer has children. The panel watches for this, since a
    /// hidden card could not bring itself back.
    /// </summary>
    public static Node Build(Node title, Node storeDialogs) =>
        Stack(Column(
                Text("请先登录", TextSize.Title).Justified(),
                Advice("使用本机账号，不联网，不收集任何个人信息。").Justified(),
                Actions(
                    Button("登录", c => c.开始登录游戏(), Style.Main),
                    Button("退出游戏", c => c.退出游戏(), note: "不存档")).Padded(0, Space.S))
            .On(Looks.Dialog).Padded(Space.XL).Wide(Space.Popup).Centred().Shifted(0, -Space.TitleOffset))
        .Named("登录界面").Keep(out Game.登录界面)
        .With(panel => panel.BlocksTaps = true)
        .Watching(panel => panel.Look = title.Visible ? Look.None : Looks.Scrim)
        .Watching(panel => panel.Children[0].Visible = storeDialogs.Children.Count == 0);
}
