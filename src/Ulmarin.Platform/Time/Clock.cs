using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Ulmarin.Platform;

/// <summary>The game's one clock, and the routines that wait on it. It moves only with the frames.</summary>
public sealed class Clock(Func<DateTime> localTime)
{
    private readonly List<Routine> routines = [];
    private readonly List<Sleeper> sleepers = [];
    private readonly FrameContext context = new();
    private Routine? running;

    /// <summary>Seconds since the game started.</summary>
    public double Now { get; private set; }

    public DateTime LocalTime => localTime();

    /// <summary>How long the frame loop may rest before a timed wait is over.</summary>
    public double UntilNextWake => sleepers.Where(sleeper => sleeper.Until is null)
        .Select(sleeper => sleeper.Due - Now).DefaultIfEmpty(double.PositiveInfinity).Min();

    internal SynchronizationContext Context => context;

    /// <summary>Runs a routine up to its first wait. It goes on whatever becomes of the object that started it.</summary>
    public void Start(Func<Task> body)
    {
        var routine = new Routine(body);
        routines.Add(routine);
        RunAs(routine, () => _ = Follow(routine));
    }

    /// <summary>Ends, in its current wait, every routine started from this method of this object.</summary>
    public void Stop(Func<Task> body)
    {
        foreach (var routine in routines.Where(routine => routine.Body == body))
            routine.Stopped = true;
        routines.RemoveAll(routine => routine.Stopped);
        sleepers.RemoveAll(sleeper => sleeper.Routine is { Stopped: true });
    }

    /// <summary>Starts a routine of which only one may run.</summary>
    public void Restart(Func<Task> body)
    {
        Stop(body);
        Start(body);
    }

    internal void Sleep(double seconds, Func<bool>? until, Action resume)
    {
        if (running is { Stopped: true }) return;
        var sleeper = new Sleeper(Now + seconds, until, resume, running);
        sleepers.Insert(sleepers.FindLastIndex(other => other.Due <= sleeper.Due) + 1, sleeper);
    }

    internal void Advance(double seconds)
    {
        const double Rounding = 1e-9; // Twelve frames of 1/60 s must make 0.2 s.
        Now += seconds;
        context.RunPosted();
        foreach (var sleeper in sleepers.FindAll(sleeper => sleeper.Due <= Now + Rounding))
        {
            RunAs(sleeper.Routine, () =>
            {
                if (sleeper.Until?.Invoke() != false && sleepers.Remove(sleeper)) sleeper.Resume();
            });
        }
    }

    private void RunAs(Routine? routine, Action step)
    {
        var outer = running;
        running = routine;
        Log.Guard(step);
        running = outer;
    }

    private async Task Follow(Routine routine)
    {
        try
        {
            await routine.Body();
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
        }
        routines.Remove(routine);
    }

    private sealed class Routine(Func<Task> body)
    {
        public Func<Task> Body => body;
        public bool Stopped { get; set; }
    }

    private sealed class Sleeper(double due, Func<bool>? until, Action resume, Routine? routine)
    {
        public double Due => due;
        public Func<bool>? Until => until;
        public Action Resume => resume;
        public Routine? Routine => routine;
    }

    /// <summary>Brings whatever is awaited, on whichever thread it ends, back to the frame loop.</summary>
    private sealed class FrameContext : SynchronizationContext
    {
        private readonly ConcurrentQueue<Action> posted = [];

        public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue(() => callback(state));

        public void RunPosted()
        {
            for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
                Log.Guard(action);
        }
    }
}

/// <summary>Something a routine awaits on the game's clock: <c>await Wait.Seconds(0.8);</c></summary>
public readonly struct Wait(double seconds, Func<bool>? until) : INotifyCompletion
{
    public static Wait NextFrame => new(0, null);

    public bool IsCompleted => false;

    public static Wait Seconds(double seconds) => new(seconds, null);

    /// <summary>The condition is tested once per frame.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => App.Current.Clock.Sleep(seconds, until, continuation);

    public void GetResult()
    {
    }
}
