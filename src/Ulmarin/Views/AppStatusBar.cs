namespace Ulmarin;

/// <summary>Asks for a status bar that is undimmed, and translucent over the content.</summary>
public sealed class AppStatusBar : Component
{
    protected override void Wake()
    {
        var statusBar = App.Current.StatusBar;
        if (StatusBar.Exists) statusBar.Dimmed = false;
        statusBar.State = StatusBarState.TranslucentOverContent;
    }
}
