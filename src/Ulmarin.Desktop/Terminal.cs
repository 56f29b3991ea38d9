using SDL;
using static SDL.SDL3;

namespace Ulmarin.Desktop;

/// <summary>What is said in place of opening the window. On Windows the game has no console, so it shows a message box.</summary>
internal static unsafe class Terminal
{
    public static void Say(string text)
    {
        Console.WriteLine(text);
        ShowOnWindows(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, text);
    }

    public static void Complain(string reason)
    {
        Console.Error.WriteLine($"ulmarin: {reason}");
        ShowOnWindows(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, reason);
    }

    private static void ShowOnWindows(SDL_MessageBoxFlags kind, string text)
    {
        if (OperatingSystem.IsWindows()) SDL_ShowSimpleMessageBox(kind, "Ulmarin", text, window: null);
    }
}
