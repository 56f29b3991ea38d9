/*
 * Handles signing in, quitting and the volume setting; quitting marks the end of play first, and
 * the game closes only after sign-out has completed.
 */
namespace Ulmarin;

public sealed partial class ButtonClick
{
    public void 开始登录游戏() => Clock.Start(Game.LoginAsync);

    /// <summary>Signs out and quits. Nothing is saved.</summary>
    public void 退出游戏() => Clock.Start(async () =>
    {
        Game.Store.Gate.MarkPlayEnds();
        await Game.Store.Accounts.SignOut();
        App.Current.Quit();
    });

    public void 点击设置() => Game.Volume.SetSlider();

    public void 保存音量() => Game.Volume.SetVolume();
}
