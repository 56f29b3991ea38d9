namespace Ulmarin.Platform;

public enum StatusBarState { Hidden, Visible, TranslucentOverContent }

/// <summary>What the game asks of a phone's status bar. A desktop has none, and its window never reads these.</summary>
public sealed class StatusBar
{
    public static bool Exists => OperatingSystem.IsAndroid();

    public bool Dimmed { get; set; } = true;

    public StatusBarState State { get; set; }
}
