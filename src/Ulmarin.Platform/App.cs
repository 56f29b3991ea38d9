using System.Globalization;

namespace Ulmarin.Platform;

/// <summary>What the outside world lends to a running game. A test lends a seed, a fixed date and a temporary folder.</summary>
public sealed record AppOptions(DataFolder Folder, Action<LogLevel, string> Log)
{
    public static string ShippedAssets => Path.Combine(AppContext.BaseDirectory, "assets");

    public int? Seed { get; init; }

    /// <summary>The local time; by default the machine's.</summary>
    public Func<DateTime> LocalTime { get; init; } = () => DateTime.Now;

    public string AssetFolder { get; init; } = ShippedAssets;
}

/// <summary>One running game: its scene, clock, dice, files and sound. It lives on the thread that made it.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic] private static App? current;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;
    private readonly List<IEveryFrame> frameCallbacks = [];
    private readonly Lazy<Lettering> lettering;
    private (double Pressed, double Answered) lastClose = (double.NegativeInfinity, double.NegativeInfinity);

    public App(AppOptions options, string fontAsset)
    {
        current = this;
        // Numbers go into saves, object names and keys: they must read the same under every locale.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        LogSink = options.Log;
        Folder = options.Folder;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Clock = new Clock(options.LocalTime);
        SynchronizationContext.SetSynchronizationContext(Clock.Context);
        Assets = new Assets(options.AssetFolder);
        Preferences = new Preferences(Folder, "preferences.json");
        Input = new Input(Stage, Clock);
        OnClose = Quit;
        lettering = new(() => new Lettering(Assets, fontAsset), isThreadSafe: false);
        if (Folder.CannotTellMoved is { } reason)
            Log.Warning($"A move of {Folder.Path} while the game runs would go unnoticed, for its lock cannot be marked: {reason}");
    }

    public static App Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Stage Stage { get; } = new();
    public Input Input { get; }
    public Clock Clock { get; }
    public DataFolder Folder { get; }
    public Assets Assets { get; }
    public Preferences Preferences { get; }
    public Mixer Mixer { get; } = new();
    public StatusBar StatusBar { get; } = new();
    public Lettering Lettering => lettering.Value;

    public int FrameRate { get; set; } = 30;
    public bool KeepsScreenAwake { get; set; }
    public bool QuitRequested { get; private set; }

    /// <summary>What the window's close button does. It quits, until the game has something to lose.</summary>
    public Action OnClose { get; set; }

    internal Random Random { get; }
    internal Action<LogLevel, string> LogSink { get; }
    internal Dictionary<Type, Component> Services { get; } = [];

    public void Quit() => QuitRequested = true;

    /// <summary>
    /// The window's close button was clicked. A double-click counts once, and so does a press made after the last one
    /// and before it was answered, as when a busy desktop hands over several at once: the player has not seen the answer.
    /// </summary>
    /// <param name="time">When, on the clock of the close requests' own times; by default now, by the frame clock.</param>
    /// <param name="now">What that clock reads as the game answers; by default the request's own time.</param>
    public void Close(double? time = null, double? now = null)
    {
        var at = time ?? Clock.Now;
        var (pressed, answered) = lastClose;
        if (Input.Within(at - pressed, Input.DoubleClickTime) || (at > pressed && at < answered)) return;
        lastClose = (at, now ?? at);
        Log.Guard(OnClose);
    }

    /// <summary>Runs one frame: every routine whose wait is over, then the frame callbacks.</summary>
    public void Frame(double seconds)
    {
        Clock.Advance(seconds);
        frameCallbacks.RemoveAll(callback => callback.Node.IsDestroyed);
        for (var i = 0; i < frameCallbacks.Count; i++)
            Log.Guard(frameCallbacks[i].Update);
        Input.EndFrame();
    }

    public void Dispose()
    {
        Preferences.TryFlush();
        Stage.Destroy();
        if (lettering.IsValueCreated) Lettering.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        CultureInfo.CurrentCulture = outerCulture;
        current = null;
    }

    internal void CallEveryFrame(IEveryFrame callback) => frameCallbacks.Add(callback);
}
