namespace Ulmarin.Platform;

/// <summary>
/// A clipped window on one child, which the wheel and dragging move. The child's position is how far it is
/// scrolled from where its alignment rests it: a list rests at its top, a log at its end.
/// </summary>
public sealed class Viewport : Node
{
    private const float WheelStep = 110, ThumbWidth = 6, ThumbReach = 22, ShortestThumb = 48;

    public Viewport(Node content) => Content = Add(content);

    public Node Content { get; }

    /// <summary>A viewport that pans shows a picture, not a list: it has no thumb.</summary>
    public bool Pans { get; init; }

    /// <summary>How far the content can be dragged beyond its edges.</summary>
    public float Slack { get; init; }

    /// <summary>Takes the wheel's notches in place of scrolling.</summary>
    public Action<float>? Wheeled { get; set; }

    protected override bool TakesTaps => true;

    protected override bool ClipsChildren => true;

    private float Overflow => Content.Frame.Height - Padding.Inside(Bounds).Height;

    private bool HasThumb => !Pans && Overflow > 1;

    private float ThumbLength => Math.Max(ShortestThumb, Bounds.Height * Bounds.Height / (Bounds.Height + Overflow));

    /// <summary>Moves the content by so many units, y pointing down as the pointer's does.</summary>
    public void ScrollBy(SKPoint drag) => Content.Position += new SKPoint(drag.X, -drag.Y);

    internal void Wheel(float notches)
    {
        if (Wheeled is null) ScrollBy(new SKPoint(0, notches * WheelStep));
        else Wheeled(notches);
    }

    internal bool IsOnThumb(SKPoint point) => HasThumb && point.X > StageFrame.Right - ThumbReach;

    internal void DragThumb(float distance) => ScrollBy(new SKPoint(0, -distance * Overflow / (Bounds.Height - ThumbLength)));

    // A viewport takes the room that it is given, however large its content.
    protected override float ContentWidth() => 0;

    protected override float ContentHeight(float width) => 0;

    protected override void Arrange(SKRect room)
    {
        var size = new SKSize(Content.WidthIn(room.Width), Content.HeightIn(room.Width));
        var spare = room.Size - size;
        var rest = new SKPoint(Offset(Content.AlignX, spare.Width), RestingY(spare.Height));
        var x = Confine(rest.X + Content.Position.X, spare.Width, rest.X);
        var y = Confine(rest.Y - Content.Position.Y, spare.Height, rest.Y);
        Content.Position = new SKPoint(x - rest.X, rest.Y - y);

        var frame = SKRect.Create(room.Location + new SKPoint(x, y), size);
        if (frame != Content.Frame && !Pans) Repaint(); // The thumb moves too.
        Content.Place(frame);
    }

    protected override void DrawOver(Painter painter, Ground ground)
    {
        if (!HasThumb) return;
        var top = (Padding.Top - Content.Frame.Top) / Overflow * (Bounds.Height - ThumbLength);
        var thumb = SKRect.Create(Bounds.Right - ThumbWidth - 3, top + 4, ThumbWidth, ThumbLength - 8);
        painter.Fill(thumb, ThumbWidth / 2, ground.Text.WithAlpha(70));
    }

    // A log too short to scroll still begins at the top, and centred content too tall to fit shows its head.
    private float RestingY(float spare) => Content.AlignY switch
    {
        Align.End => Pans ? spare : Math.Min(0, spare),
        Align.Centre => Math.Max(0, spare / 2),
        _ => 0,
    };

    private float Confine(float edge, float spare, float rest) =>
        Math.Clamp(edge, (spare < 0 ? spare : rest) - Slack, (spare < 0 ? 0 : rest) + Slack);
}
