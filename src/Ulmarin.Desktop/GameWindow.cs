using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ulmarin.Desktop;

/// <summary>The window: events in, pixels out, and the frame loop between them.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int LargestWidth = 1600, LeastWidth = 960;

    // With nothing moving and nothing due, the loop still looks up this often.
    private const double LongestRest = 0.5;

    private readonly SDL_Window* window;
    private readonly Stopwatch watch = new();
    private Screen? screen;
    private double lastFrame;
    private bool exposed;

    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"); // Or a signal to end would count as a click on the close button.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open the window on.");
        // X11 takes plain pixels; going through OpenGL would only cost time where there is no GPU.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        EventTimes.Install();
        var width = OpeningWidth();
        window = SDL_CreateWindow("Ulmarin", width, width * 9 / 16,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null) throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        // No smaller than the screen allows: the stage scales to any size, but the close button must stay on it.
        var least = Math.Min(LeastWidth, width);
        SDL_SetWindowMinimumSize(window, least, least * 9 / 16);
    }

    /// <summary>Plays until the game quits.</summary>
    /// <exception cref="StartupException">The window has no surface to paint on.</exception>
    public void Run(App app)
    {
        if (!Present(app)) throw new StartupException($"The window cannot be painted: {SDL_GetError()}");
        Log.Info($"First frame shown, {screen!.Size.Width} by {screen.Size.Height} pixels");
        using var speaker = new Speaker(app.Mixer);
        var events = new EventReader(app, window, pixel => screen.ToStage(pixel));
        watch.Start();
        while (!app.QuitRequested)
        {
            Step(app);
            KeepScreenAwake(app.KeepsScreenAwake);
            AwaitNextFrame(app, events, moving: Present(app));
        }
    }

    public void Dispose()
    {
        screen?.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>As large as fits the desktop, up to 1600 by 900 at its scale, however small the desktop.</summary>
    private static int OpeningWidth()
    {
        // What a window manager adds around the window: a title bar above, a thin frame at each side.
        const int TitleBar = 40, Frame = 4;
        var display = SDL_GetPrimaryDisplay();
        var largest = (int)(LargestWidth * Math.Max(1, SDL_GetDisplayContentScale(display)));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room) && room.w > 2 * Frame && room.h > TitleBar
            ? Math.Min(Math.Min(room.w - (2 * Frame), (room.h - TitleBar) * 16 / 9), largest)
            : LeastWidth;
    }

    private static void KeepScreenAwake(bool wanted)
    {
        if (wanted) SDL_DisableScreenSaver();
        else SDL_EnableScreenSaver();
    }

    private void Step(App app)
    {
        var now = watch.Elapsed.TotalSeconds;
        app.Frame(now - lastFrame);
        lastFrame = now;
    }

    /// <summary>
    /// Sleeps, handling events, until the next frame is due. A still screen needs one only when a wait is over.
    /// </summary>
    private void AwaitNextFrame(App app, EventReader events, bool moving)
    {
        var interval = 1.0 / app.FrameRate;
        var due = lastFrame + (moving ? interval : Math.Clamp(app.Clock.UntilNextWake, interval, LongestRest));
        SDL_Event next;
        while (SDL_WaitEventTimeout(&next, Math.Max(0, (int)Math.Round((due - watch.Elapsed.TotalSeconds) * 1000))))
        {
            // A routine that a tap starts must count from now, not from before the rest.
            if (watch.Elapsed.TotalSeconds > lastFrame + (2 * interval)) Step(app);
            exposed |= next.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
            if (events.Handle(next)) return;
            due = Math.Min(due, lastFrame + interval);
        }
    }

    /// <summary>Paints what has changed and shows it; false if nothing had.</summary>
    private bool Present(App app)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || target->w < 1 || target->h < 1) return false;
        if (screen?.Size != new SKSizeI(target->w, target->h))
        {
            screen?.Dispose();
            screen = new Screen(app, target->w, target->h);
        }

        var regions = screen.Paint();
        if (exposed) (regions, exposed) = ([SKRectI.Create(screen.Size)], false);
        if (regions.Length == 0) return false;

        using var pixels = screen.Pixels();
        var rects = Array.ConvertAll(regions,
            region => new SDL_Rect { x = region.Left, y = region.Top, w = region.Width, h = region.Height });
        // A blit, because SDL_ConvertPixels copies whole rows when the pitches agree, and so runs past the last one.
        var source = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        // Or a 30-bit screen's surface is taken for high dynamic range, and the blit washes the colours out.
        SDL_SetSurfaceColorspace(target, SDL_Colorspace.SDL_COLORSPACE_SRGB);
        foreach (var rect in rects) SDL_BlitSurface(source, &rect, target, &rect);
        SDL_DestroySurface(source);
        fixed (SDL_Rect* first = rects) SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
        return true;
    }
}
