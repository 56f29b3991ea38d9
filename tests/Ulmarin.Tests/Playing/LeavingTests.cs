/*
 * Checks every way out of the game: closing the window, the time limit for a minor, and switching
 * accounts. A test brings the game to the moment of leaving, leaves, and then restarts or signs in
 * again, because only what comes back shows what was saved. The limit is reached quickly by
 * InAMinorsLastSeconds, which stops ten seconds short of the hour, and ComeBackTomorrow lifts it
 * by moving the date. FailingDisk makes a chosen file refuse to be written.
 */
using static Ulmarin.Tests.Cast;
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
        // The sword was given after the new life began, so it comes back only if leaving saved
        // again.
        Assert.Equal(swordsKept, Player.Held(Sword));
    }

    [Theory]
    [InlineData(0.12, false)]
    [InlineData(1, true)]
    public void Closing_again_quits_unless_it_is_half_of_a_double_click(double pause, bool quits)
    {
        // Closing twice within 0.12 seconds counts as one request, so the question stays open; a
        // second later it counts as a new one.
        using var play = Play.NewLife().CloseWindow().Frame(pause).CloseWindow();

        Assert.Equal(quits, play.App.QuitRequested);
    }

    [Fact]
    public void Outside_a_life_the_window_closes_at_once()
    {
        using var play = Play.Launch();
        // The four moments are before signing in, before a life is chosen, after leaving through
        // the settings, and after a death.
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

    [Fact]
    public void A_minors_hour_ends_a_fight_as_a_flight_and_saves_the_life()
    {
        using var play = InAMinorsLastSeconds().Give(Sword).Taps(Boy, "死斗");
        (TheBoy.成长.防御, Player.成长.防御, Player.成长.生命) = (10_000, 10_000, 15);

        // Ten of these seconds are left to play. A fight that ran through them all would bring at
        // least 34 hits of 1, more than the life of 15, so surviving shows that the limit stopped
        // it.
        play.Wait(120);

        Assert.True(Game.PlayerLives);
        ComeBackTomorrow(play);
        Assert.Equal((1, 98), (Player.Held(Sword), Player.成长.行动点));
    }

    [Fact]
    public void A_minors_hour_neither_doubles_nor_loses_the_goods_of_an_open_box()
    {
        using var play = InAMinorsLastSeconds().Tap(地图人物列表.FirstBoxId).Pick(Sword, "拾取", 1);
        // What is left in the box after the sword is taken, for comparison on the next day.
        var rest = Rows(Lists.物资SlotTransform);

        ComeBackTomorrow(play.Wait(20));

        Assert.False(play.CanTap($"{地图人物列表.FirstBoxId}"));
        play.Tap($"{Player.信息.玩家名字}【丢弃物】");
        // The sword is in the bag and the remainder lies in a box of the player's own, while the
        // first box is gone. Nothing exists twice.
        Assert.Equal((1, rest), (Player.Held(Sword), Rows(Lists.物资SlotTransform)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Switching_account_does_not_refund_the_life_being_played(bool savingFails)
    {
        var disk = new FailingDisk();
        using var play = InAMinorsLastSeconds(disk, life: "中阶故人");
        // When saving fails, the refused file is the one with the people; the outcome must be the
        // same either way.
        disk.Refuses = savingFails ? SaveFiles.People : null;
        play.Wait(20);
        while (Game.Alert.Visible || play.CanTap("切换账号")) play.Tap(Game.Alert.Visible ? "关闭" : "切换账号").Frame();

        play.SignIn("账号乙");

        // The life costs 1000 karma. It must still be playable under the other account with the
        // price paid, not given back.
        Assert.Equal((true, -1000), (play.CanTap("存档"), Game.业力值));
    }

    [Fact]
    public void Switching_account_keeps_the_merit_of_a_death_whose_save_failed()
    {
        var disk = new FailingDisk();
        using var play = InAMinorsLastSeconds(disk);
        disk.Refuses = SaveFiles.People;
        play.DieOfAge().Tap("关闭").Wait(20);
        while (Game.Alert.Visible || play.CanTap("切换账号")) play.Tap(Game.Alert.Visible ? "关闭" : "切换账号").Frame();
        // The disk works again before the other account signs in, so the result of the death can
        // still be stored.
        disk.Refuses = null;

        play.SignIn("账号乙").Tap("再入轮回").Tap("投入轮回").HearOpening().Save().Restart().Begin();

        // 500 less 100, plus 49 for the death whose save failed, less 100 for the new life: 349.
        Assert.Equal(500 - 100 + 49 - 100, Game.功德值);
    }

    private static Play InAMinorsLastSeconds(Disk? disk = null, string life = "根骨寻常，可以赊欠")
    {
        var play = Play.Launch(new PlayOptions { Disk = disk }).SignIn(age: "我未成年").Begin().Tap(life).Tap("投入轮回");
        var end = play.App.Clock.Now + 3600;
        // The opening is heard before the argument is worked out, so the time that it took is
        // already counted. A single long frame then skips to ten seconds before the hour is up.
        return play.HearOpening().Frame(end - 10 - play.App.Clock.Now);
    }

    private static void ComeBackTomorrow(Play play)
    {
        Assert.True(play.Shows("登录界面"));
        // Only the date of the simulated world moves; the restart then reads it.
        play.Now = play.Now.AddDays(1);
        play.Restart().Begin();
    }
}
