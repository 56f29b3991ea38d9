using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Ulmarin.Desktop;

/// <summary>
/// When the pointer's and the fingers' events, and the requests to close, happened. On X11 they arrive stamped with when
/// the window read them, which after a slow frame is long after, and the second half of a double-click then seems to
/// come too late to belong to the first. There each of them is stamped again with the display server's own time of the
/// event that it came from. As the game answers a request to close, it asks what the server's clock reads, so that one
/// that a busy desktop hands over late can be told from one made after the answer: the window's own clock, less how far
/// it runs ahead of the server's.
/// </summary>
internal static unsafe class EventTimes
{
    private const int KeyPress = 2, LeaveNotify = 8, ClientMessage = 33, GenericEvent = 35;

    // The times of the event that the window read last: that of the pointer, the keys or the fingers, and that of a
    // request to close. An event that the window makes up on its own takes none of an unrelated one's.
    private static ulong? inputTime, closeTime;
    private static long? lastServerTime;

    // How far the window's clock runs ahead of the server's, in milliseconds: no event is read before it happened, so the
    // least of all that the events show, that of the one read soonest, comes nearest.
    private static long? lead;
    private static (nuint Protocols, nuint DeleteWindow)? closeRequest;

    /// <summary>Seconds, on one clock for all the pointer's and the fingers' events of a run, and on one for its closes.</summary>
    public static double Of(in SDL_CommonEvent e) => e.timestamp / 1e9;

    /// <summary>Seconds now, on the clock of the closes.</summary>
    public static double Now => ServerNow is { } milliseconds ? milliseconds / 1e3 : SDL_GetTicksNS() / 1e9;

    private static long? ServerNow => lead is { } ahead ? (long)SDL_GetTicks() - ahead : null;

    public static void Install()
    {
        if (sizeof(nint) != 8) return; // The places below are those of a 64-bit build.
        SDL_SetX11EventHook(&Read, 0);
        SDL_SetEventFilter(&Restamp, 0);
    }

    /// <summary>Each event that the window reads from X11, just before it becomes the game's events.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Read(nint userdata, nint xevent)
    {
        var type = *(int*)xevent;
        inputTime = InputTime(type, xevent);
        closeTime = type == ClientMessage ? CloseTime(xevent) : null;
        return true;
    }

    /// <summary>The time that the pointer's, the keys' and the input extension's events carry, in milliseconds.</summary>
    private static ulong? InputTime(int type, nint xevent)
    {
        // A key, a button, a motion or a crossing has the type, the serial, a flag, the display and three windows first.
        if (type is >= KeyPress and <= LeaveNotify) return *(ulong*)(xevent + 56);
        // An extension's event points to its data, which begins with the same four and two numbers.
        var data = type == GenericEvent ? *(nint*)(xevent + 48) : 0;
        return data != 0 ? *(ulong*)(data + 40) : null;
    }

    /// <summary>The time of the window manager's request to close the window, in milliseconds.</summary>
    private static ulong? CloseTime(nint xevent)
    {
        // A message has the type, the serial, a flag, the display and the window first, then what it is about and the
        // size of its five numbers. A request to close is one of the window's protocols: its first number names the
        // deletion of the window, and its second is the time, or nought from a manager that does not know it.
        var display = *(nint*)(xevent + 24);
        closeRequest ??= (Atom(display, "WM_PROTOCOLS\0"u8), Atom(display, "WM_DELETE_WINDOW\0"u8));
        var (protocols, deleteWindow) = closeRequest.Value;
        var isCloseRequest = *(nuint*)(xevent + 40) == protocols && *(int*)(xevent + 48) == 32
            && *(nuint*)(xevent + 56) == deleteWindow;
        return isCloseRequest && *(ulong*)(xevent + 64) is not 0 and var time ? time : null;
    }

    private static nuint Atom(nint display, ReadOnlySpan<byte> name)
    {
        fixed (byte* text = name) return XInternAtom(display, text, onlyIfExists: 0);
    }

    [DllImport("libX11.so.6")]
    private static extern nuint XInternAtom(nint display, byte* name, int onlyIfExists);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Restamp(nint userdata, SDL_Event* e)
    {
        if (e->Type == SDL_EVENT_QUIT)
        {
            // One whose time is not known was made now, on the clock of those whose time is.
            if ((closeTime is { } time ? Heard(time) : ServerNow) is { } milliseconds)
                e->common.timestamp = (ulong)milliseconds * 1_000_000;
            closeTime = null;
        }
        else if (IsPointers(e->Type))
        {
            // One that the window makes up on its own, as on losing the focus, takes the time of the last that it read.
            if (inputTime is { } time) lastServerTime = Heard(time);
            if (lastServerTime is { } milliseconds) e->common.timestamp = (ulong)milliseconds * 1_000_000;
        }
        return true;
    }

    /// <summary>The server's time of an event that the window has just read, which tells how far its own clock runs ahead.</summary>
    private static long Heard(ulong time)
    {
        var server = Extend(time);
        var ahead = (long)SDL_GetTicks() - server;
        lead = Math.Min(lead ?? ahead, ahead);
        return server;
    }

    /// <summary>The server counts in 32 bits, which run round after 49 days.</summary>
    private static long Extend(ulong time) =>
        lastServerTime is { } last ? last + unchecked((int)((uint)time - (uint)last)) : (long)(uint)time;

    private static bool IsPointers(SDL_EventType type) => type is SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
        or SDL_EVENT_MOUSE_MOTION or SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_MOTION
        or SDL_EVENT_FINGER_CANCELED;
}
