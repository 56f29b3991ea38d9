/*
 * Shows a plain window as the baseline for WindowFigures, which launches it as a process of its
 * own, waits for its log and kills it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ulmarin.Benchmark;

/// <summary>The least that a window on the game's libraries can do: open, show one colour, say so, and wait.</summary>
internal static unsafe class EmptyWindow
{
    public const string Argument = "--empty-window";

    public static void Run(string folder)
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        // The hint has to be set before the window's surface is requested, because SDL reads it
        // when it creates that surface.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = SDL_CreateWindow("Empty", 1600, 900, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        var target = SDL_GetWindowSurface(window);
        // Skia draws straight into the window surface's pixels, so the size and pitch must be that
        // surface's own.
        using (var surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels,
            target->pitch))
        {
            surface.Canvas.Clear(SKColors.Beige);
        }

        SDL_UpdateWindowSurface(window);
        // Open in WindowFigures polls for this text, so it is written only after the colour is on
        // the window.
        File.WriteAllText(Path.Combine(folder, "debug.log"), "First frame shown");

        SDL_Event next;
        while (SDL_WaitEvent(&next) && next.Type != SDL_EventType.SDL_EVENT_QUIT) { }
    }
}
