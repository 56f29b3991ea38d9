using SkiaSharp;

namespace Ulmarin.Trials;

/// <summary>
/// The real game without a window, on a clock that moves only when told. Taps go through real hit-testing, so what
/// is covered, hidden, disabled or off screen cannot be pressed. Any error in the debug log fails the play.
/// </summary>
public sealed partial class Play : IDisposable
{
    private const double Tick = 0.05;

    private readonly PlayOptions options;
    private readonly List<string> errors = [];
    private DataFolder folder = null!;
    private Screen? screen;
    private int starts;

    private Play(PlayOptions options)
    {
        this.options = options;
        Directory = options.Directory ?? System.IO.Directory.CreateTempSubdirectory("ulmarin-").FullName;
        Start();
    }

    public App App { get; private set; } = null!;

    public Stage Stage => App.Stage;

    public string Directory { get; }

    public List<string> DebugLog { get; } = [];

    /// <summary>The local time of the machine that the game believes it runs on.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 1, 9, 5, 30);

    /// <summary>The message log as it is read.</summary>
    public string Messages => RichText.Strip(MsgController.Instance.CurrentText);

    public Screen Screen => screen ??= new Screen(App, options.Size.Width, options.Size.Height);

    /// <summary>A game just started, at its login panel.</summary>
    public static Play Launch(PlayOptions? options = null) => new(options ?? new PlayOptions());

    /// <summary>Quits, which saves nothing, and starts the game again on the same folder.</summary>
    public Play Restart(Action? whileClosed = null)
    {
        Stop();
        whileClosed?.Invoke();
        Start();
        return this;
    }

    public Play CloseWindow()
    {
        App.Close();
        return Frame();
    }

    public Play Frame(double seconds = 1.0 / 60)
    {
        Now = Now.AddSeconds(seconds);
        App.Frame(seconds);
        FailOnErrors();
        return this;
    }

    public Play Wait(double seconds)
    {
        for (var left = Math.Round(seconds / Tick); left > 0; left--) Frame(Tick);
        return this;
    }

    public Play WaitUntil(Func<bool> condition, double atMost = 600)
    {
        var end = App.Clock.Now + atMost;
        while (!condition())
        {
            if (App.Clock.Now > end) throw new TimeoutException($"Still waiting after {atMost} s.");
            Frame(Tick);
        }
        return this;
    }

    public Play WaitUntilHidden(string path)
    {
        var node = Stage.Find(path);
        return WaitUntil(() => !node.IsShown);
    }

    public bool Shows(string path) => Stage.TryFind(path)?.IsShown == true;

    /// <summary>The text of every label that can be seen, one to a line.</summary>
    public string ScreenText() =>
        string.Join('\n', OnScreen().OfType<Label>().Where(IsInView).Select(label => RichText.Strip(label.Text)));

    public Play SavePng(string path)
    {
        App.Input.PointerLeave();
        File.WriteAllBytes(path, Screen.ToPng());
        return this;
    }

    public void Dispose()
    {
        Stop();
        if (options.Directory is null) System.IO.Directory.Delete(Directory, recursive: true);
        FailOnErrors();
    }

    private void Start()
    {
        folder = new DataFolder(Directory, options.Disk ?? new HastyDisk());
        var seed = options.Seed + (1000 * starts++);
        App = new App(new AppOptions(folder, Note) { Seed = seed, LocalTime = () => Now, AssetFolder = options.Assets },
            Interface.Font);
        Interface.Launch(options.Developer);
        Wait(0.5);
    }

    private void Stop()
    {
        screen?.Dispose();
        screen = null;
        App.Dispose();
        folder.Dispose();
    }

    private void FailOnErrors()
    {
        if (errors.Count == 0) return;
        var report = string.Join('\n', errors);
        errors.Clear();
        throw new InvalidOperationException($"The game logged an error:\n{report}");
    }

    private void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Error) errors.Add(line);
        if (options.KeepsDebugLog) DebugLog.Add(line);
    }
}

/// <summary>Writes like the real disk, but does not wait for it.</summary>
public class HastyDisk : Disk
{
    public override void Write(string path, Action<Stream> content)
    {
        using var file = File.Create(path);
        content(file);
    }

    public override void FlushNames(string folder)
    {
    }
}

public sealed record PlayOptions
{
    public int Seed { get; init; }

    public bool Developer { get; init; }

    public SKSizeI Size { get; init; } = new(1600, 900);

    /// <summary>A folder to play in and to leave behind; by default a temporary one.</summary>
    public string? Directory { get; init; }

    public Disk? Disk { get; init; }

    public string Assets { get; init; } = AppOptions.ShippedAssets;

    /// <summary>Off for long runs, whose log would only fill the memory.</summary>
    public bool KeepsDebugLog { get; init; } = true;
}
