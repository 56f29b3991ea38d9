/*
 * Runs the whole game at length, by a guided tour, by random taps and by a simulated climb, and
 * looks for faults no single scene would show. Fixed seeds are passed in, and disposing a play
 * turns logged errors into a failure.
 */
namespace Ulmarin.Tests;

public sealed class WholeGameTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_screen_is_legible_and_painting_only_what_changed_leaves_nothing_stale(bool extreme)
    {
        using var play = Play.Launch(new PlayOptions { Seed = 7, Size = new(960, 540) });
        var inspector = new Inspector(play);

        new Tour(play, name =>
        {
            inspector.Check();
            play.Screen.Paint();
            // A new screen has nothing painted yet, so it draws everything; the long-lived one
            // keeps its old pixels where it believes nothing changed. A difference means it missed
            // a change.
            using var fresh = new Screen(play.App, 960, 540);
            fresh.Paint();
            Assert.True(Difference(play.Screen, fresh) < 48, $"Stale pixels on '{name}'.");
        }).Run(extreme);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_breaks_nothing(int seed)
    {
        using var play = Play.Launch(new PlayOptions { Seed = seed });
        var player = new RandomPlayer(play, seed);

        player.Run(taps: 2500);

        Assert.Superset(new HashSet<string> { "点击人物", "场景物品选择面板", "物品详情" }, player.Visited);
    }

    [Fact]
    public void An_error_logged_after_the_last_frame_still_fails_the_play()
    {
        // Not a using declaration, because Dispose itself is expected to throw here.
        var play = Play.Launch();
        Log.Error("late");

        Assert.Contains("late", Assert.Throws<InvalidOperationException>(play.Dispose).Message);
    }

    [Fact]
    public void The_first_realms_come_at_the_intended_pace()
    {
        var minutes = Pace.Climb(seed: 1).Take(3).Select(step => step.Seconds / 60).ToList();

        Assert.InRange(minutes[0], 0, 2);
        Assert.InRange(minutes[1], 7, 13);
        Assert.InRange(minutes[2], 24, 36);
    }

    /// <summary>
    /// The largest difference in any channel of any pixel. Smoothing at the edge of a region accounts for a little.
    /// </summary>
    private static int Difference(Screen a, Screen b)
    {
        using SkiaSharp.SKPixmap first = a.Pixels(), second = b.Pixels();
        // Compares byte by byte over the first image's length, so both screens must have the same
        // size, here 960 by 540.
        Span<byte> these = first.GetPixelSpan(), those = second.GetPixelSpan();
        var largest = 0;
        for (var i = 0; i < these.Length; i++) largest = Math.Max(largest, Math.Abs(these[i] - those[i]));
        return largest;
    }
}
