using SkiaSharp;

namespace Ulmarin.Trials;

public sealed partial class Play
{
    /// <summary>Taps the button that shows this text, or else bears this name. Of several, the topmost.</summary>
    /// <param name="within">The path of an object to look in.</param>
    public Play Tap(string target, string? within = null) => Tap(PointOf(target, within));

    /// <summary>The pointer comes from elsewhere, so two taps on one spot are not a double-click.</summary>
    public Play Tap(SKPoint point)
    {
        App.Input.PointerMove(SKPoint.Empty);
        return Drag(point, point);
    }

    public Play DoubleClick(SKPoint point) => Tap(point).Frame(0.12).Drag(point, point);

    /// <summary>Where <see cref="Tap(string, string?)"/> would tap.</summary>
    public SKPoint PointOf(string target, string? within = null)
    {
        if (Reach(target, within) is { } control) return MiddleOf(control);
        var others = Tappable().Select(other => TextsOf(other).FirstOrDefault(other.Name));
        throw new InvalidOperationException($"'{target}' cannot be tapped. What can: {string.Join(", ", others)}");
    }

    /// <summary>Taps the row or button named after an id.</summary>
    public Play Tap(long id, string? within = null) => Tap($"{id}", within);

    /// <summary>Taps one thing after another.</summary>
    public Play Taps(params string[] targets) => targets.Aggregate(this, (play, target) => play.Tap(target));

    public Play Tap(Control control) =>
        Tap(PointOn(control) ?? throw new InvalidOperationException($"'{control.Name}' cannot be tapped."));

    public bool CanTap(string target, string? within = null) => Reach(target, within) is not null;

    public Play Drag(SKPoint from, SKPoint to)
    {
        App.Input.PointerDown(from);
        App.Input.PointerMove(to);
        App.Input.PointerUp(to);
        return Frame();
    }

    /// <summary>Drags a slider's knob to a share of its length.</summary>
    public Play Slide(Slider slider, float share)
    {
        var (point, frame) =
            (PointOn(slider) ?? throw new InvalidOperationException("The slider cannot be reached."), slider.StageFrame);
        return Drag(point, point with { X = frame.Left + (frame.Width * share) });
    }

    /// <summary>Every control that a tap can reach just now, from the back to the front.</summary>
    public List<Control> Tappable() => [.. OnScreen().OfType<Control>().Where(control => PointOn(control) is not null)];

    /// <summary>Every shown node whose frame is on the stage and inside its viewport, covered or not.</summary>
    public List<Node> OnScreen()
    {
        Stage.Settle();
        List<Node> found = [];
        Collect(Stage, Stage.Frame);
        return found;

        void Collect(Node node, SKRect seen)
        {
            found.Add(node);
            seen.Intersect(node.Bounds);
            foreach (var child in node.Children)
            {
                if (child.Visible && child.Frame.IntersectsWith(seen)) Collect(child, child.FromContainer(seen));
            }
        }
    }

    /// <summary>Whether nothing that belongs elsewhere lies over the middle of this node.</summary>
    public bool IsInView(Node node) =>
        Stage.NodeAt(MiddleOf(node)) is not { } top || node.Lineage().Contains(top) || top is Viewport or Painting;

    private static IEnumerable<string> TextsOf(Node node) =>
        node is Label label ? [RichText.Strip(label.Text)] : node.Children.SelectMany(TextsOf);

    private SKPoint MiddleOf(Node node)
    {
        Stage.Settle();
        var frame = node.StageFrame;
        return new SKPoint(frame.MidX, frame.MidY);
    }

    private SKPoint? PointOn(Control control) =>
        control is { IsShown: true, Interactable: true } && MiddleOf(control) is var middle
            && App.Input.ControlAt(middle) == control ? middle : null;

    /// <summary>Finds a button, scrolling to it as a player would if it lies outside its list.</summary>
    private Control? Reach(string target, string? within)
    {
        var scope = within is null ? Stage : Stage.Find(within);
        var reachable = Tappable().FindAll(control => control.Lineage().Contains(scope));
        return reachable.FindLast(control => TextsOf(control).FirstOrDefault() == target)
            ?? reachable.FindLast(control => control.Name == target || TextsOf(control).Contains(target))
            ?? scope.Descendants().OfType<Control>().Where(control => control.IsShown && Answers(control)).ToList()
                .Find(ScrollTo);

        bool Answers(Control control) =>
            control.Name == target || (control is not GoodsRow && TextsOf(control).FirstOrDefault() == target);
    }

    private bool ScrollTo(Control control)
    {
        if (control.Lineage().OfType<Viewport>().FirstOrDefault() is not { } viewport || !control.Interactable) return false;
        if (Stage.NodeAt(MiddleOf(viewport))?.Lineage().Contains(viewport) != true) return false;
        // What lies outside the viewport has not been laid out, so each scroll may reveal that another is needed.
        for (var tries = 0; tries < 3 && PointOn(control) is null; tries++)
            viewport.ScrollBy(MiddleOf(viewport) - MiddleOf(control));
        return PointOn(control) is not null;
    }
}
