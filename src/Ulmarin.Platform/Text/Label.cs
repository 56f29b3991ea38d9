namespace Ulmarin.Platform;

/// <summary>How a label's strokes are dressed, in units: thickened, outlined, and laid on a shadow.</summary>
public sealed record Strokes(float Face = 0, float Outline = 0, float Underlay = 0, SKColor OutlineColour = default);

/// <summary>
/// Shows <see cref="RichText"/>. Tagged colours keep their hue and are made legible on whatever the label lies on.
/// A label that does not wrap shrinks its text to fit.
/// </summary>
public sealed class Label(string text, float size) : Node
{
    private static readonly Strokes Plain = new();

    private TextLayout? layout;

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Repaint();
            Relayout();
        }
    } = text;

    /// <summary>The colour of untagged text; null takes it from the surroundings.</summary>
    public SKColor? Colour { get; set => ChangeLook(ref field, value); }

    public Strokes Strokes { get; set => ChangeLook(ref field, value); } = Plain;

    public Align Justify { get; set => ChangeLook(ref field, value); } = Align.Start;

    public bool Wraps { get; init; }

    public float LineSpacing { get; init; } = 1.4f;

    /// <summary>The size at which the text is drawn in its present frame.</summary>
    public float FittedSize => Wraps ? size : Math.Min(size, size * Padding.Inside(Bounds).Width / Math.Max(1, ContentWidth()));

    /// <summary>The text as it is broken in the label's present frame.</summary>
    public IEnumerable<string> ShownLines =>
        Lines(Padding.Inside(Bounds).Width).Select(line => string.Concat(line.Runs.Select(run => run.Text)));

    protected override float ContentWidth() => Lines(float.PositiveInfinity).Max(line => line.Width) * size;

    protected override float ContentHeight(float width) => Lines(width).Count * size * LineSpacing;

    protected override void Draw(Painter painter, SKRect dirty, Ground ground)
    {
        var room = Padding.Inside(Bounds);
        var (lines, em) = (Lines(room.Width), FittedSize);
        var pitch = em * LineSpacing;
        var top = room.MidY - (lines.Count * pitch / 2);
        for (var i = Math.Max(0, (int)((dirty.Top - top) / pitch)); i < lines.Count && top + (i * pitch) < dirty.Bottom; i++)
        {
            var line = lines[i];
            var left = room.Left + Offset(line.AlignsRight ? Align.End : Justify, room.Width - (line.Width * em));
            foreach (var run in line.Runs)
            {
                var colour = run.Colour is { } tagged ? Colours.Legible(tagged, ground.Surface) : Colour ?? ground.Text;
                if (colour.Alpha > 0)
                    DrawRun(painter, run.Text, new SKPoint(left + (run.X * em), top + ((i + 0.5f) * pitch)), em, colour);
            }
        }
    }

    private void DrawRun(Painter painter, string run, SKPoint at, float em, SKColor colour)
    {
        var (face, outline, underlay, outlineColour) = Strokes;
        var outer = face + (2 * outline);
        if (underlay > 0) painter.Text(run, at + new SKPoint(underlay, underlay), em, SKColors.Black.WithAlpha(60), outer);
        if (outline > 0) painter.Text(run, at, em, outlineColour, outer);
        painter.Text(run, at, em, colour, face);
    }

    private List<TextLine> Lines(float width)
    {
        // Scaling a frame and scaling it back must not count as a new width.
        var ems = Wraps ? MathF.Round(width / size, 2) : float.PositiveInfinity;
        if (layout?.Width != ems) layout = new TextLayout(App.Current.Lettering, ems);
        layout.Update(Text);
        return layout.Lines;
    }
}
