using static Ulmarin.Trials.BeginnersGoods;

namespace Ulmarin.Tests;

public sealed class LeavingTests
{
    [Theory]
    [InlineData("存档后退出", true, 1)]
    [InlineData("不存档退出", true, 0)]
    [InlineData("继续游戏", false, 0)]
    public void Closing_the_window_during_a_life_asks_first(string answer, bool quits, int swordsKept)
    {
        using var play = Play.NewLife().Give(Sword).Open("修炼").CloseWindow();
        Assert.False(play.App.QuitRequested);

        play.Tap(answer);

        Assert.Equal(quits, play.App.QuitRequested);
        play.Restart().Begin();
        Assert.Equal(swordsKept, Player.Held(Sword));
    }

    [Theory]
    [InlineData(0.12, false)]
    [InlineData(1, true)]
    public void Closing_again_quits_unless_it_is_half_of_a_double_click(double pause, bool quits)
    {
        using var play = Play.NewLife().CloseWindow().Frame(pause).CloseWindow();

        Assert.Equal(quits, play.App.QuitRequested);
    }

    [Fact]
    public void Outside_a_life_the_window_closes_at_once()
    {
        using var play = Play.Launch();
        Assert.True(play.CloseWindow().App.QuitRequested);
        Assert.True(play.Restart().SignIn().Begin().CloseWindow().App.QuitRequested);
        Assert.True(play.Restart().Begin().Tap("投入轮回").HearOpening().Taps("设置", "存档并退出").CloseWindow().App.QuitRequested);
        Assert.True(play.Restart().Begin().DieOfAge().CloseWindow().App.QuitRequested);
    }

    [Fact]
    public void The_window_stays_open_when_the_save_that_was_asked_for_must_wait()
    {
        using var play = Play.NewLife().Taps("探查", "灰毛兔").CloseWindow().Tap("存档后退出");

        Assert.False(play.App.QuitRequested);
        Assert.Contains("请先打完这一战", play.ScreenText());
    }
}
