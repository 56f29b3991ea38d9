namespace Ulmarin.Platform;

// A plain node lays its children over one another, each aligned in the whole room. Sizes are cached until
// something inside changes, and only what can be seen is arranged. Children stay inside their parent's frame.
public partial class Node
{
    private float? naturalWidth;
    private (float Width, float Height)? measured;
    private bool arranged;

    /// <summary>Null fits the content, or fills the room when the node stretches.</summary>
    public float? Width { get; set => ChangeLayout(ref field, value); }

    public float? Height { get; set => ChangeLayout(ref field, value); }

    /// <summary>The offset from where the alignment puts the node, with y pointing up.</summary>
    public SKPoint Position { get; set => ChangeLayout(ref field, value); }

    public float Scale { get; set => ChangeLayout(ref field, value); } = 1;

    public Insets Padding { get; set => ChangeLayout(ref field, value); }

    public Align AlignX { get; set => ChangeLayout(ref field, value); }

    public Align AlignY { get; set => ChangeLayout(ref field, value); }

    /// <summary>The node's share of the room left over in its row or column.</summary>
    public float Grow { get; set => ChangeLayout(ref field, value); }

    /// <summary>The rectangle last given to the node, in its container's coordinates.</summary>
    public SKRect Frame { get; private set; }

    /// <summary>The same rectangle in the node's own coordinates.</summary>
    public SKRect Bounds => SKRect.Create(Frame.Width / Scale, Frame.Height / Scale);

    public SKRect StageFrame => Lineage().Aggregate(Bounds, (rect, node) => node.ToContainer(rect));

    public float NaturalWidth => naturalWidth ??= Width ?? (ContentWidth() + Padding.Width);

    /// <summary>Any change that can be seen clears this all the way up to the stage.</summary>
    private protected bool IsArranged => arranged;

    protected IEnumerable<Node> VisibleChildren => Children.Where(child => child.Visible);

    public float HeightAt(float width)
    {
        if (Height is { } height) return height;
        if (measured?.Width != width) measured = (width, ContentHeight(width - Padding.Width) + Padding.Height);
        return measured.Value.Height;
    }

    /// <summary>The width that the node takes of so much room, its scale included.</summary>
    public float WidthIn(float room) => Width * Scale ?? (AlignX == Align.Stretch ? room : Math.Min(room, NaturalWidth * Scale));

    /// <summary>The height that the node needs when it has so much room across, its scale included.</summary>
    public float HeightIn(float room) => HeightAt(WidthIn(room) / Scale) * Scale;

    /// <summary>Sizes the node and aligns it in a rectangle of its container.</summary>
    public void PlaceIn(SKRect room)
    {
        var width = WidthIn(room.Width);
        var height = Height is null && AlignY == Align.Stretch ? room.Height : HeightIn(room.Width);
        var x = AlignX == Align.At ? -width / 2 : Offset(AlignX, room.Width - width);
        var y = AlignY == Align.At ? room.Height - (height / 2) : Offset(AlignY, room.Height - height);
        Place(SKRect.Create(room.Left + x + Position.X, room.Top + y - Position.Y, width, height));
    }

    internal static float Offset(Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };

    internal void Place(SKRect frame)
    {
        if (frame == Frame) return;
        if (frame.Size != Frame.Size) arranged = false;
        Repaint();
        Frame = frame;
        Repaint();
    }

    /// <summary>Arranges whatever has changed inside the part of this node that can be seen.</summary>
    internal void Settle(SKRect seen)
    {
        if (!arranged)
        {
            _ = Children;
            Arrange(Padding.Inside(Bounds));
            arranged = true;
        }
        seen.Intersect(Bounds);
        foreach (var child in children)
        {
            if (child.Visible && child.Frame.IntersectsWith(seen)) child.Settle(child.FromContainer(seen));
        }
    }

    protected virtual float ContentWidth() =>
        VisibleChildren.Select(child => child.NaturalWidth * child.Scale).DefaultIfEmpty().Max();

    protected virtual float ContentHeight(float width) =>
        VisibleChildren.Select(child => child.HeightIn(width)).DefaultIfEmpty().Max();

    protected virtual void Arrange(SKRect room)
    {
        foreach (var child in VisibleChildren) child.PlaceIn(room);
    }

    protected void ChangeLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Relayout();
    }

    protected void Relayout()
    {
        for (var node = this; node is not null; node = node.Visible ? node.Container : null)
            (node.naturalWidth, node.measured, node.arranged) = (null, null, false);
    }

    private SKRect ToContainer(SKRect rect) =>
        SKRect.Create(Frame.Left + (rect.Left * Scale), Frame.Top + (rect.Top * Scale), rect.Width * Scale, rect.Height * Scale);

    /// <summary>A rectangle of the container, in this node's own coordinates.</summary>
    public SKRect FromContainer(SKRect rect) =>
        SKRect.Create((rect.Left - Frame.Left) / Scale, (rect.Top - Frame.Top) / Scale, rect.Width / Scale, rect.Height / Scale);
}
