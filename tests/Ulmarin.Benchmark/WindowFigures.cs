/*
 * Launches the game and the empty window as processes of their own and compares start time, idle
 * load and memory. Measure first saves a game into a temporary folder, which both programs get as
 * their last argument. Open starts a program and watches that folder's log for the first frame,
 * and Close ends it. LaunchTime and Idle each open and close one window, so two never run at once.
 */
using System.Diagnostics;

namespace Ulmarin.Benchmark;

/// <summary>What only the real window can show. It needs a display and, to get past the title screen, xdotool.</summary>
internal static class WindowFigures
{
    private const int Launches = 11, IdleSeconds = 20;

    public static IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("ulmarin-").FullName;
        // The save gives the game something to resume, and disposing of this Play comes before the
        // first launch on the same folder.
        using (var play = Play.Initiate(options: new PlayOptions { Directory = folder })) play.Save();
        // The folder must stay last in both commands, since Open looks for the log there.
        string[] game = ["Ulmarin.Desktop", "--data-dir", folder], empty = ["Ulmarin.Benchmark", EmptyWindow.Argument, folder];

        // This run comes first: the game starts faster once it has noted what a start needs.
        var (idle, emptyIdle) = (Idle(game, resume: true), Idle(empty, resume: false));
        // The two programs take turns, so that a change in the machine's load touches both
        // medians.
        var launches = Enumerable.Range(0, Launches).Select(_ => (Game: LaunchTime(game), Empty: LaunchTime(empty))).ToList();
        var (launch, emptyLaunch) =
            (launches.Select(run => run.Game).Percentile(50), launches.Select(run => run.Empty).Percentile(50));
        yield return new("launch to first frame", $"{launch:0} ms", $"{emptyLaunch:0} ms, an empty window", "2 × baseline",
            launch <= 2 * emptyLaunch);

        yield return new("idle in a place", $"{idle.Load:0.00%} of a core", $"{emptyIdle.Load:0.00%}, an empty window",
            "2%", idle.Load <= 0.02);
        yield return new("resident in a place", $"{idle.Megabytes} MB", $"{emptyIdle.Megabytes} MB, an empty window",
            "300 MB", idle.Megabytes <= 300);
        // This is reached only when the caller enumerates past the last figure.
        Directory.Delete(folder, recursive: true);
    }

    private static double LaunchTime(string[] command)
    {
        var watch = Stopwatch.StartNew();
        using var window = Open(command);
        // The time is read before Close, so ending the process isn't counted.
        var elapsed = watch.Elapsed.TotalMilliseconds;
        Close(window);
        return elapsed;
    }

    private static (double Load, long Megabytes) Idle(string[] command, bool resume)
    {
        using var window = Open(command);
        Thread.Sleep(3000);
        if (resume)
            Process.Start("xdotool", "search --name ^Ulmarin$ mousemove --window %1 800 550 sleep 0.2 click 1").WaitForExit();
        // The pause lets the work of starting and resuming die down before the processor time is
        // first read.
        Thread.Sleep(8000);
        var before = window.TotalProcessorTime;
        Thread.Sleep(IdleSeconds * 1000);
        // Process caches its figures, so without this the memory would be an old reading.
        window.Refresh();
        // Processor time is divided by the seconds waited: 0.4 s over 20 s is 2% of a core.
        var figures = ((window.TotalProcessorTime - before).TotalSeconds / IdleSeconds, window.WorkingSet64 >> 20);
        Close(window);
        return figures;
    }

    /// <summary>
    /// Starts a program that lies beside this one, and returns when its log says that its first frame is shown.
    /// </summary>
    private static Process Open(string[] command)
    {
        var log = new FileInfo(Path.Combine(command[^1], "debug.log"));
        // A log left by the previous run would look like a first frame at once. Deleting a file
        // that doesn't exist does nothing.
        log.Delete();
        var window = Process.Start(Path.Combine(AppContext.BaseDirectory, command[0]), command[1..]);
        // FileInfo caches existence and length, so each turn refreshes it. An existing but empty
        // log still counts as not ready.
        for (log.Refresh(); !log.Exists || log.Length == 0; log.Refresh())
        {
            // A program that ends early would never write its log, and the loop would not end.
            if (window.HasExited) throw new InvalidOperationException($"{command[0]} opened no window. Is there a display?");
            Thread.Sleep(1);
        }
        return window;
    }

    private static void Close(Process window)
    {
        window.Kill();
        // Kill returns before the process is gone; waiting keeps it from overlapping the next
        // launch or the deletion of the folder.
        window.WaitForExit();
    }
}
