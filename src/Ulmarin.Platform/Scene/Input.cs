namespace Ulmarin.Platform;

public enum Key { G, H, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6 }

/// <param name="Began">The finger came down in this frame.</param>
public readonly record struct Touch(long Finger, SKPoint Position, bool Began);

/// <summary>
/// Turns the pointer, the wheel, fingers and keys into what the scene understands. Points are in stage units. A press
/// or a release may carry its own time, in seconds on any clock that all of them share; without one it happened now, by
/// the frame clock.
/// </summary>
public sealed class Input(Stage stage, Clock clock)
{
    /// <summary>The longest pause between the two halves of a double-click, in seconds.</summary>
    internal const double DoubleClickTime = 0.5;

    /// <summary>
    /// A press that comes sooner than this after a release on the same spot is the driver handing the same click over
    /// again, in seconds. No hand is that quick.
    /// </summary>
    internal const double EchoTime = 0.01;

    private const float DragThreshold = 12, DoubleClickReach = 32;

    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> keysDown = [];
    private SKPoint? pointer;
    private Control? hovered;
    private Press? press;
    private Click? lastClick;
    private Clicks? lastClicks;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>True only in the frame in which the key went down.</summary>
    public bool WentDown(Key key) => keysDown.Contains(key);

    public void KeyDown(Key key) => keysDown.Add(key);

    public void PointerDown(SKPoint point, double? time = null) => Log.Guard(() =>
    {
        var at = time ?? clock.Now;
        CancelPress();
        MovePointer(point);
        if (IsEcho(at) || IsStray(point, at)) return;
        var viewport = Around<Viewport>(point);
        var onThumb = viewport?.IsOnThumb(point) == true;
        press = new Press(point, at, onThumb ? null : ControlAt(point), viewport, onThumb);
        press.Control?.Pressed = true;
        (press.Control as Slider)?.DragTo(point);
    });

    public void PointerMove(SKPoint point) => Log.Guard(() =>
    {
        MovePointer(point);
        if (press is null) return;
        if (press.Control is Slider slider) slider.DragTo(point);
        else if (press.Viewport is { } viewport) Drag(viewport, press, point);
    });

    public void PointerUp(SKPoint point, double? time = null) => Log.Guard(() =>
    {
        var (pressed, at) = (press?.Control, time ?? clock.Now);
        var pressedAt = press?.Time ?? at;
        lastClicks = lastClicks is { } earlier && IsNear(earlier.Point, point)
            ? new Clicks(point, Math.Min(earlier.From, pressedAt), Math.Max(earlier.To, at))
            : new Clicks(point, pressedAt, at);
        CancelPress();
        if (pressed is not Button button || ControlAt(point) != button) return;
        lastClick = new Click(button, point, at);
        button.Click();
    });

    public void PointerLeave() => pointer = null;

    /// <summary>Positive notches roll away from the player.</summary>
    public void Wheel(SKPoint point, float notches) => Log.Guard(() => Around<Viewport>(point)?.Wheel(notches));

    /// <summary>One finger is the pointer; a second makes a pinch, and no tap.</summary>
    public void TouchDown(long finger, SKPoint point, double? time = null)
    {
        touches.Add(new Touch(finger, point, Began: true));
        if (touches.Count == 1) PointerDown(point, time);
        else CancelPress();
    }

    public void TouchMove(long finger, SKPoint point)
    {
        var index = touches.FindIndex(touch => touch.Finger == finger);
        if (index < 0) return;
        touches[index] = touches[index] with { Position = point };
        PointerMove(point);
    }

    public void TouchUp(long finger, SKPoint point, double? time = null)
    {
        touches.RemoveAll(touch => touch.Finger == finger);
        PointerUp(point, time);
        PointerLeave();
    }

    /// <summary>Lets go of whatever is held, without a tap.</summary>
    public void CancelPress()
    {
        press?.Control?.Pressed = false;
        press = null;
    }

    /// <summary>The control that a tap at this point would press.</summary>
    public Control? ControlAt(SKPoint point) => Around<Control>(point) is { Interactable: true } control ? control : null;

    /// <summary>The scene can change under a pointer that stands still.</summary>
    internal void Rehover()
    {
        var under = pointer is { } point ? ControlAt(point) : null;
        if (under == hovered) return;
        hovered?.Hovered = false;
        hovered = under;
        hovered?.Hovered = true;
    }

    internal void EndFrame()
    {
        keysDown.Clear();
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Began = false };
    }

    private static void Drag(Viewport viewport, Press press, SKPoint point)
    {
        var distance = point - press.Point;
        if (press.Control is not null && distance.Length < DragThreshold) return;
        press.Control?.Pressed = false;
        (press.Control, press.Point) = (null, point);
        if (press.OnThumb) viewport.DragThumb(distance.Y);
        else viewport.ScrollBy(distance);
    }

    private void MovePointer(SKPoint point)
    {
        pointer = point;
        if (lastClick is not null && !IsNear(lastClick.Point, point)) lastClick = null;
        if (lastClicks is not null && !IsNear(lastClicks.Point, point)) lastClicks = null;
    }

    /// <summary>
    /// The pointer has not left the spot since it was let go, and the press is stamped within the clicks made there, or
    /// so soon after them that no hand could have pressed again. No hand presses again before it has let go, but the
    /// driver may hand the clicks over again, later and with their own times. One stamped long before the first of them
    /// was timed on another clock.
    /// </summary>
    private bool IsEcho(double time) =>
        lastClicks is { } clicks && time > clicks.From - EchoTime && time < clicks.To + EchoTime;

    private static bool IsNear(SKPoint spot, SKPoint point) => (point - spot).Length <= DoubleClickReach;

    /// <summary>
    /// The second half of a double-click was aimed at the same button as the first. Whatever the first has brought up
    /// under the pointer, the player has not seen yet.
    /// </summary>
    private bool IsStray(SKPoint point, double time) =>
        lastClick is not null && Within(time - lastClick.Time, DoubleClickTime) && ControlAt(point) != lastClick.Button;

    /// <summary>
    /// One moment came so soon after another, or a hair before it. One that seems to come long before was timed on another
    /// clock, as when the window could not tell when an event happened.
    /// </summary>
    internal static bool Within(double since, double pause) => Math.Abs(since) < pause;

    private T? Around<T>(SKPoint point) where T : Node => stage.NodeAt(point)?.Lineage().OfType<T>().FirstOrDefault();

    private sealed record Click(Button Button, SKPoint Point, double Time);

    /// <summary>The clicks on one spot since the pointer came to it: from the first press to the last release.</summary>
    private sealed record Clicks(SKPoint Point, double From, double To);

    private sealed class Press(SKPoint point, double time, Control? control, Viewport? viewport, bool onThumb)
    {
        public SKPoint Point { get; set; } = point;
        public double Time => time;
        public Control? Control { get; set; } = control;
        public Viewport? Viewport => viewport;
        public bool OnThumb => onThumb;
    }
}
