/*
 * Follows an account through login, the age gate, switching and quitting, and checks when the game
 * can be started. Time is simulated by frames and by setting the play's clock, so hours pass
 * without waiting.
 */
namespace Ulmarin.Tests;

public sealed class SignInTests
{
    [Fact]
    public void Nothing_behind_the_login_panel_can_be_reached_until_the_gate_lets_the_account_pass()
    {
        using var play = Play.Launch();
        Assert.Equal(["登录", "退出游戏"], play.Tappable().Select(control => control.Name));

        play.Taps("登录", "关闭");
        Assert.Contains("登录取消", play.DebugLog);
        // Closing the age gate instead of answering it logs code 9002 and leaves the game locked.
        play.SignIn(age: "关闭");
        Assert.Contains(play.DebugLog, line => line.StartsWith("code: 9002"));
        Assert.False(play.CanTap("开始游戏"));

        play.SignIn();
        Assert.Equal((500, 0), (Game.功德值, Game.业力值));
        Assert.True(play.Restart().CanTap("开始游戏"));
        Assert.False(play.Taps("切换账号", "账号乙").Wait(0.4).Tap("关闭").CanTap("开始游戏"));
        Assert.DoesNotContain(play.DebugLog,
            line => line.Contains(Game.Settings.ClientToken) || line.Contains(Game.Settings.ClientId));
    }

    [Fact]
    public void A_minors_hour_is_counted_from_a_new_character_across_restarts_and_only_in_play()
    {
        using var play = Play.Launch().SignIn(age: "我未成年").Begin().Tap("投入轮回").HearOpening();
        // Play counts 35 + 15 + 8 = 58 minutes, still within the hour; the 120 on the title screen
        // do not count. Three more make 61 and end it.
        Minutes(35);
        play.Taps("设置", "存档并退出");
        Minutes(120);
        play.Begin();
        Minutes(15);
        play.Restart().Begin();
        Minutes(8);
        Assert.False(play.Shows("登录界面"));

        Minutes(3);
        Assert.Contains("已经用完", play.ScreenText());
        Assert.True(play.Tap("切换账号").SignIn("账号乙").CanTap("存档"));

        play.Taps("设置", "存档并退出", "切换账号", "账号甲").Wait(0.5);
        Assert.True(play.Shows("登录界面"));
        // The used-up hour still blocks 账号甲 on the same day, and a new day frees it.
        play.Now = play.Now.AddDays(1);
        Assert.True(play.Restart().CanTap("开始游戏"));

        void Minutes(int minutes)
        {
            for (var i = 0; i < minutes * 12; i++) play.Frame(5);
        }
    }

    [Fact]
    public void Quitting_signs_out_and_saves_nothing()
    {
        using var play = Play.NewLife();
        play.Give(BeginnersGoods.Sword).Taps("设置", "退出游戏");
        Assert.True(play.App.QuitRequested);

        play.Restart().Taps("登录", "账号甲").Wait(0.5).Begin();

        // The sword was never saved, so it is gone after the restart.
        Assert.Equal(0, Player.Held(BeginnersGoods.Sword));
    }
}
