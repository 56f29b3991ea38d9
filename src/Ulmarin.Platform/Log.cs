namespace Ulmarin.Platform;

public enum LogLevel
{
    Info,

    /// <summary>Something outside the game went wrong, and the game coped.</summary>
    Warning,

    /// <summary>Something unforeseen. Ordinary play never writes one.</summary>
    Error,
}

/// <summary>The debug log.</summary>
public static class Log
{
    public static void Info(string line) => App.Current.LogSink(LogLevel.Info, line);

    public static void Warning(string line) => App.Current.LogSink(LogLevel.Warning, line);

    public static void Error(string line) => App.Current.LogSink(LogLevel.Error, line);

    /// <summary>Runs a handler. An exception ends it, is logged with its stack, and the game goes on.</summary>
    internal static void Guard(Action handler)
    {
        try
        {
            handler();
        }
        catch (Exception e)
        {
            Error(e.ToString());
        }
    }
}
