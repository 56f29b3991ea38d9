namespace Ulmarin.Platform;

public enum Key { G, H, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6 }

/// <param name="Began">The finger came down in this frame.</param>
public readonly record struct Touch(long Finger, SKPoint Position, bool Began);

/// <summary>
/// Turns the pointer, the wheel, fingers and keys into what the scene understands. Points are in stage units. A press
/// or a release may carry its own time, in seconds on any clock that all of them share; without one it happened now, by
/// the frame clock. A driver may hand a click over again, later and with its own times: a press or a release stamped
/// within a click already taken is such a copy, and does nothing at all.
/// </summary>
public sealed class Input(Stage stage, Clock clock)
{
    /// <summary>The longest pause between the two halves of a double-click, in seconds.</summary>
    internal const double DoubleClickTime = 0.5;

    /// <summary>
    /// How far a copy of a click may be stamped from the click, in seconds: a press so soon after a release is the same
    /// click handed over again, for no hand is that quick.
    /// </summary>
    internal const double EchoTime = 0.01;

    /// <summary>More clicks than a player makes while the desktop is too busy to hand them over.</summary>
    private const int RememberedClicks = 16;

    private const float DragThreshold = 12, DoubleClickReach = 32;

    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> keysDown = [];
    private readonly Queue<(double From, double To)> taken = [];
    private SKPoint? pointer;
    private Control? hovered;
    private Press? press;
    private Click? lastClick;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>True only in the frame in which the key went down.</summary>
    public bool WentDown(Key key) => keysDown.Contains(key);

    public void KeyDown(Key key) => keysDown.Add(key);

    public void PointerDown(SKPoint point, double? time = null) => Log.Guard(() =>
    {
        if (IsCopy(time)) return;
        var at = time ?? clock.Now;
        CancelPress();
        MovePointer(point);
        if (IsStray(point, at)) return;
        var viewport = Around<Viewport>(point);
        var onThumb = viewport?.IsOnThumb(point) == true;
        press = new Press(point, at, time is not null, onThumb ? null : ControlAt(point), viewport, onThumb);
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
        if (IsCopy(time)) return;
        var (held, at) = (press, time ?? clock.Now);
        CancelPress();
        if (held is null) return;
        if (held.Stamped && time is not null) Take(held.Time, at);
        if (held.Control is not Button button || ControlAt(point) != button) return;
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
    }

    private void Take(double from, double to)
    {
        if (taken.Count == RememberedClicks) taken.Dequeue();
        taken.Enqueue((from, to));
    }

    /// <summary>
    /// Stamped within a click already taken, wherever it was made: no hand presses again before it has let go. One
    /// stamped long before them all was timed on another clock.
    /// </summary>
    private bool IsCopy(double? time) =>
        time is { } at && taken.Any(click => at > click.From - EchoTime && at < click.To + EchoTime);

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

    /// <param name="stamped">The press came with its own time.</param>
    private sealed class Press(SKPoint point, double time, bool stamped, Control? control, Viewport? viewport, bool onThumb)
    {
        public SKPoint Point { get; set; } = point;
        public double Time => time;
        public bool Stamped => stamped;
        public Control? Control { get; set; } = control;
        public Viewport? Viewport => viewport;
        public bool OnThumb => onThumb;
    }
}
