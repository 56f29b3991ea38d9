namespace Ulmarin.Platform;

public enum StatusBarState { TranslucentOverContent }

/// <summary>What the game asks of a phone's status bar. A desktop has none, and its window never reads these.</summary>
public sealed class StatusBar
{
    public static bool Exists => OperatingSystem.IsAndroid();

    public bool Dimmed { get; set; } = true;

    /// <summary>Null until the game has asked for one.</summary>
    public StatusBarState? State { get; set; }
}
