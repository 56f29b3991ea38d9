/*
 * Checks what the settings, sound, reward videos, developer keys, zoom and guide do to a running
 * game. Sound is judged from samples pulled out of the mixer, and touches, keys and the wheel go
 * straight to the app's input. Where a test calls Restart and then Begin, what it reads afterwards
 * shows which changes were kept.
 */
using SkiaSharp;

namespace Ulmarin.Tests;

public sealed class SettingsTests
{
    private static readonly SKPoint OverThePlace = new(580, 180);

    private static float Zoom => SceneAndNPC.Instance.SceneButtonRoot.Scale;

    [Fact]
    public void Saved_settings_apply_from_the_next_start_and_unsaved_ones_never()
    {
        // The music is switched and the panel closed without saving, so it must still be heard.
        using var play = Play.NewLife().Taps("设置", "音乐", "关闭", "设置");
        Assert.InRange(Loudest(play, seconds: 2), 0.01, 0.1);

        // Had the unsaved switch been kept, this second tap would turn the music on again and the
        // silence expected after the restart would fail.
        play.Taps("音乐", "开战时自动出招").Slide(Game.yinxiaoSlider, 1).Tap("保存设置").Restart().Begin();
        Assert.Equal(0, Loudest(play, seconds: 1));

        play.Taps("探查", "灰毛兔", "道术").Tap(ItemId.BasicAttack);
        // The strike sounds within the first 0.3 seconds. The next second must be silent again, as
        // the music is off.
        Assert.InRange(Loudest(play, seconds: 0.3), 0.5, 0.99);
        Assert.Equal(0, Loudest(play, seconds: 1));
    }

    [Fact]
    public void The_music_neither_clips_nor_clicks_at_its_loop()
    {
        using var play = Play.Launch();
        声音控制.Music.Volume = 1;
        var length = Music.Theme.Samples.Length;
        // One loop plus one second, so the buffer holds the seam and the start of the second pass.
        var heard = new float[length + Mixer.SampleRate];

        play.App.Mixer.Fill(heard);

        var steps = heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).ToArray();
        Assert.InRange(heard.Max(Math.Abs), 0.5, 0.95);
        // Step length - 1 leads from the loop's last sample to the first of the repeat. It may not
        // exceed the largest of the 1,999 steps before it.
        Assert.True(steps[length - 1] <= steps[(length - 2000)..(length - 1)].Max(),
            "The seam is a bigger step than any before it.");
        Assert.Equal(heard[5000..6000], heard[(length + 5000)..(length + 6000)]);
    }

    [Fact]
    public void A_video_watched_to_its_end_grants_its_bonus_and_stamina_comes_once_a_decade()
    {
        using var play = Play.Initiate().Taps("机缘", "体力翻倍").Wait(2).Tap("跳过").Wait(5);
        // The first video was skipped, so it added nothing. The next one runs to its end and adds
        // 100, giving 198.
        Assert.Equal(98, Player.成长.行动点);
        Assert.False(play.CanTap("初始化"));

        play.Tap("体力翻倍").Wait(5.5).Tap("心魔试炼").Wait(5.5);
        Assert.Equal((198, Game.领悟上限计算(false) / 2), (Player.成长.行动点, Player.成长.境界领悟));
        Assert.Equal((Game.生命上限计算(false), Game.灵气上限计算(false)), (Player.成长.生命, Player.成长.灵气));
        Assert.False(play.CanTap("体力翻倍"));

        Player.成长.寿元 = 500;
        Player.行动点消耗(198);
        Assert.True(play.Frame().CanTap("体力翻倍"));
        Assert.DoesNotContain(play.DebugLog, line => line.Contains(Game.Settings.MediaKey));
    }

    [Theory]
    [InlineData("心魔试炼")]
    [InlineData("体力翻倍")]
    public void A_video_that_outlasts_the_life_grants_nothing(string bonus)
    {
        using var play = Play.Initiate().Frail().Taps(Cast.Boy, "死斗", "机缘", bonus).WaitUntil(() => !Game.PlayerLives);
        // The save text covers the player's saved state, so a bonus paid after death would show up
        // as a difference.
        var dead = SaveJson.ToText(Player);

        play.WaitUntilHidden("视频");

        Assert.Equal((dead, false), (SaveJson.ToText(Player), play.Shows("修炼提示")));
    }

    [Fact]
    public void Developers_have_keys_and_the_advertising_services_own_buttons()
    {
        using var play = Play.NewLife(options: new PlayOptions { Developer = true }).Taps("机缘", "播放 1");
        Assert.Contains("请先初始化", play.ScreenText());
        play.Tap("请求权限").Wait(0.2).Taps("上报行为", "加载 1", "播放 1").Wait(5.5);
        // Superset asks only that these two lines are in the log; others may be there too.
        Assert.Superset(new HashSet<string> { "请求权限", "上报成功" }, play.DebugLog.ToHashSet());

        // Keypad6 is pressed twice in this test: after the first press the money is still empty,
        // after the second it has five entries.
        Press(play, Key.H, Key.Keypad1, Key.Keypad6);
        Assert.Equal((Game.领悟上限计算(false), 0), (Player.成长.境界领悟, Player.资产.金钱.Count));
        Press(play, Key.Keypad6);
        Assert.Equal((5, 2), (Player.资产.金钱.Count, play.DebugLog.Count(line => line.StartsWith("code: 500"))));
    }

    [Fact]
    public void Players_have_no_developer_keys()
    {
        using var play = Play.NewLife();

        Press(play, Key.Keypad6);

        Assert.Empty(Player.资产.金钱);
    }

    [Fact]
    public void Pinch_wheel_and_bar_agree_stay_within_the_limits_and_survive_a_restart()
    {
        using var play = Play.NewLife();
        // The bar runs from 0 to 1 while the zoom runs from 0.38 to 1.38. Fingers that start at
        // distance 0 give no ratio, and 0.88 is the middle of that range. Going from 400 to 40
        // stops at the lower limit, and from there 100 to 200 doubles 0.38 to 0.76.
        Pinch(play, from: 0, to: 300);
        Assert.Equal(0.88, Zoom, 3);
        Pinch(play, from: 400, to: 40);
        Assert.Equal((0.38f, 0f), (Zoom, Game.场景大小对象.Value));
        Pinch(play, from: 100, to: 200);
        Assert.Equal(0.76, Zoom, 3);

        play.App.Input.Wheel(OverThePlace, 100);
        Assert.Equal((1.38f, 1f), (Zoom, Game.场景大小对象.Value));
        // The bar at 0.5 means a zoom of 0.88, and two steps of the wheel add 0.05 each: 0.98, or
        // 0.6 on the bar.
        play.Slide(Game.场景大小对象, 0.5f).App.Input.Wheel(OverThePlace, 2);
        play.Restart().Begin();

        Assert.Equal(0.98, Zoom, 3);
        Assert.Equal(0.6, Game.场景大小对象.Value, 3);
    }

    [Fact]
    public void The_guide_opens_on_how_to_begin_and_ignores_an_order_outside_it()
    {
        using var play = Play.Initiate().Tap("备忘");
        Assert.False(play.CanTap("入门"));

        play.Tap("斗法");
        TabController.Instance.ChangeTab(99);

        // Order 99 has no page, so the page opened by 斗法, at index 3, must stay the visible one.
        Assert.Equal(3, TabController.Instance.Root.Children.ToList().FindIndex(page => page.Visible));
        Assert.True(play.CanTap("入门"));
    }

    /// <summary>
    /// Returns the peak of the next stretch of sound. Filling moves the mixer on, so two calls in a
    /// row hear consecutive stretches.
    /// </summary>
    private static float Loudest(Play play, double seconds)
    {
        var heard = new float[(int)(seconds * Mixer.SampleRate)];
        play.App.Mixer.Fill(heard);
        return heard.Max(Math.Abs);
    }

    private static void Press(Play play, params Key[] keys)
    {
        foreach (var key in keys) play.App.Input.KeyDown(key);
        play.Wait(0.2);
    }

    /// <summary>
    /// The frame between touching and moving lets the game see the starting distance before it
    /// changes.
    /// </summary>
    private static void Pinch(Play play, float from, float to)
    {
        var input = play.App.Input;
        input.TouchDown(1, OverThePlace);
        input.TouchDown(2, OverThePlace + new SKPoint(from, 0));
        play.Frame();
        input.TouchMove(2, OverThePlace + new SKPoint(to, 0));
        play.Frame();
        input.TouchUp(1, OverThePlace);
        input.TouchUp(2, OverThePlace);
    }
}
