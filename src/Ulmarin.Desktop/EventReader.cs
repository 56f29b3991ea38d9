/*
 * Translates SDL events into calls on the app's input, and a quit into App.Close. GameWindow
 * passes Handle each event it takes while waiting for the next frame; a true result ends that
 * wait, so a release or a close is stepped and painted at once. Positions go through the At
 * overloads, from window units to pixels and then through pixelToStage. Presses, releases and
 * closes also carry a time from EventTimes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Ulmarin.Desktop;

/// <summary>Hands the window's events to the game, in the stage's units.</summary>
internal sealed unsafe class EventReader(App app, SDL_Window* window, Func<SKPoint, SKPoint> pixelToStage)
{
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_G] = Key.G,
        [SDL_Scancode.SDL_SCANCODE_H] = Key.H,
        [SDL_Scancode.SDL_SCANCODE_KP_1] = Key.Keypad1,
        [SDL_Scancode.SDL_SCANCODE_KP_2] = Key.Keypad2,
        [SDL_Scancode.SDL_SCANCODE_KP_3] = Key.Keypad3,
        [SDL_Scancode.SDL_SCANCODE_KP_4] = Key.Keypad4,
        [SDL_Scancode.SDL_SCANCODE_KP_5] = Key.Keypad5,
        [SDL_Scancode.SDL_SCANCODE_KP_6] = Key.Keypad6,
    };

    /// <summary>True for an event that should be answered at once, without waiting for the next frame.</summary>
    public bool Handle(SDL_Event e)
    {
        var input = app.Input;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                // Both times must be on the clock of the closes: App.Close compares them to drop a
                // request made before the last one was answered.
                app.Close(EventTimes.Of(e.common), EventTimes.Now);
                return true;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(At(e.button.x, e.button.y), EventTimes.Of(e.common));
                return true;
            case SDL_EVENT_FINGER_UP:
                input.TouchUp((long)e.tfinger.fingerID, At(e.tfinger), EventTimes.Of(e.common));
                return true;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(At(e.button.x, e.button.y), EventTimes.Of(e.common));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(At(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(At(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            case SDL_EVENT_FINGER_DOWN:
                input.TouchDown((long)e.tfinger.fingerID, At(e.tfinger), EventTimes.Of(e.common));
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.TouchMove((long)e.tfinger.fingerID, At(e.tfinger));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                // TouchUp is the same call that an ordinary release makes, so the press is
                // cancelled before it.
                input.CancelPress();
                input.TouchUp((long)e.tfinger.fingerID, At(e.tfinger), EventTimes.Of(e.common));
                break;
            // Repeats of a held key are dropped, and a key missing from the table does nothing.
            // Scancodes name a key's place on the keyboard, whatever the layout.
            case SDL_EVENT_KEY_DOWN when !e.key.repeat && Keys.TryGetValue(e.key.scancode, out var key):
                input.KeyDown(key);
                break;
        }
        return false;
    }

    /// <summary>The mouse reports in window units, of which a dense screen has fewer than pixels.</summary>
    private SKPoint At(float x, float y)
    {
        // Read anew for each event, as the density can change when the window moves to another
        // display. At density 2, x = 100 becomes pixel 200.
        var density = SDL_GetWindowPixelDensity(window);
        return pixelToStage(new SKPoint(x * density, y * density));
    }

    /// <summary>A finger reports in fractions of the window.</summary>
    private SKPoint At(SDL_TouchFingerEvent finger)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        // Only window units are made here, since the other overload applies the density: 0.5 of a
        // window 960 wide is passed on as 480.
        return At(finger.x * width, finger.y * height);
    }
}
