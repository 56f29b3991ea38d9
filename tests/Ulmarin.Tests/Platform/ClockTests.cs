/*
 * Drives an app's clock by hand through Frame, so waits pass in simulated seconds. Each test
 * starts async routines and advances frames. It then checks what the routines left behind: marks
 * in a string, end times or logged errors.
 */
namespace Ulmarin.Tests;

public sealed class ClockTests
{
    [Fact]
    public void Routines_resume_in_the_order_of_their_waits_and_a_stopped_one_ends_inside_a_nested_wait()
    {
        using var bare = new BareApp();
        var (clock, trace, ready) = (bare.App.Clock, "", false);
        clock.Start(() => After(0.3, "c"));
        clock.Start(() => After(0.2, "a"));
        clock.Start(Doomed);
        clock.Start(async () =>
        {
            await Wait.Until(() => ready);
            trace += "d";
        });

        // Twelve frames make 0.2 seconds, enough to end the waits of a and b but not that of c at
        // 0.3.
        for (var frame = 0; frame < 12; frame++) bare.App.Frame(1.0 / 60);
        Assert.Equal("ab", trace);
        // Doomed is now inside its second After, so the stop has to reach that inner wait, or
        // Frame(5) would add "never".
        clock.Stop(Doomed);
        bare.App.Frame(5);
        ready = true;
        bare.App.Frame(0);

        Assert.Equal("abcd", trace);

        async Task After(double seconds, string mark)
        {
            await Wait.Seconds(seconds);
            trace += mark;
        }

        async Task Doomed()
        {
            await After(0.2, "b");
            await After(1, "never");
        }
    }

    [Fact]
    public void Restarting_a_routine_ends_the_one_that_was_running()
    {
        using var bare = new BareApp();
        var (clock, ends) = (bare.App.Clock, new List<double>());

        clock.Restart(Routine);
        bare.App.Frame(1);
        clock.Restart(Routine);
        // The first routine would end at 2; its successor starts at 1 and ends at 3.
        for (var second = 0; second < 3; second++) bare.App.Frame(1);

        Assert.Equal([3], ends);

        async Task Routine()
        {
            await Wait.Seconds(2);
            ends.Add(clock.Now);
        }
    }

    [Fact]
    public void An_exception_ends_its_routine_or_handler_and_is_logged_with_its_stack()
    {
        using var bare = new BareApp();
        bare.App.Stage.Add(Widgets.Button("坏", _ => throw new InvalidOperationException("tap")));
        bare.App.Clock.Start(async () =>
        {
            await Wait.NextFrame;
            throw new InvalidOperationException("routine");
        });

        bare.Tap(960, 540);
        bare.App.Frame(0.1);

        // The messages say only "tap" and "routine", so the class name has to come from the stack
        // trace.
        Assert.Equal(2, bare.Logged.Count(entry => entry.Level == LogLevel.Error && entry.Line.Contains(nameof(ClockTests))));
    }
}
