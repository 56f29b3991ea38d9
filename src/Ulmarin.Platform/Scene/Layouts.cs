/*
 * Lays out children in a row, a column or a grid by overriding the measuring and arranging steps
 * of the plain node. Measuring answers how wide the content is, or how high at a given width;
 * Arrange then hands each visible child a rectangle through PlaceIn, in which the child aligns
 * itself. Row and Grid take their heights from the same Share and Cell that place the children, so
 * both steps agree. Setters go through ChangeLayout, which drops sizes cached further out.
 */
namespace Ulmarin.Platform;

/// <summary>Children in a line, one after the other; those that grow share what is left.</summary>
public abstract class Line : Node
{
    public float Gap { get; set => ChangeLayout(ref field, value); }

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Pack { get; set => ChangeLayout(ref field, value); } = Align.Start;

    /// <summary>
    /// Each length brings a gap and the last one is taken off again; with no children that leaves
    /// -Gap, hence the floor of 0.
    /// </summary>
    protected float Total(IEnumerable<float> lengths) => Math.Max(0, lengths.Sum(length => length + Gap) - Gap);

    /// <summary>Where each visible child starts and how long it is, in a line of this length.</summary>
    protected IEnumerable<(Node Child, float Start, float Length)> Share(float room, Func<Node, float> natural)
    {
        var shares = VisibleChildren.Sum(child => child.Grow);
        // Growing children count as 0 but keep their gaps: in 110 with gap 10, a child of 30 and
        // two growing by 1 and 2 leave 60, shared as 20 and 40.
        var spare = room - Total(VisibleChildren.Select(child => child.Grow > 0 ? 0 : natural(child)));
        var start = shares > 0 ? 0 : Offset(Pack, spare);
        foreach (var child in VisibleChildren)
        {
            var length = child.Grow > 0 ? Math.Max(0, spare) * child.Grow / shares : natural(child);
            yield return (child, start, length);
            start += length + Gap;
        }
    }
}

public class Row : Line
{
    protected override float ContentWidth() => Total(VisibleChildren.Select(child => child.NaturalWidth));

    /// <summary>
    /// A child's height depends on the width it will get, so the row is shared out first.
    /// </summary>
    protected override float ContentHeight(float width) =>
        Share(width, child => child.NaturalWidth).Select(cell => cell.Child.HeightIn(cell.Length)).DefaultIfEmpty().Max();

    protected override void Arrange(SKRect room)
    {
        foreach (var (child, start, length) in Share(room.Width, child => child.NaturalWidth))
            child.PlaceIn(SKRect.Create(room.Left + start, room.Top, length, room.Height));
    }
}

public class Column : Line
{
    protected override float ContentHeight(float width) => Total(VisibleChildren.Select(child => child.HeightIn(width)));

    protected override void Arrange(SKRect room)
    {
        foreach (var (child, start, length) in Share(room.Height, child => child.HeightIn(room.Width)))
            child.PlaceIn(SKRect.Create(room.Left, room.Top + start, room.Width, length));
    }
}

/// <summary>Cells of one size, filled row by row.</summary>
public class Grid : Node
{
    /// <summary>
    /// At least 1, since widths and row counts are divided by it.
    /// </summary>
    public int Columns { get; set => ChangeLayout(ref field, value); } = 1;

    public float Gap { get; set => ChangeLayout(ref field, value); }

    /// <summary>Where the cells of an unfinished row gather.</summary>
    public Align Pack { get; set => ChangeLayout(ref field, value); } = Align.Start;

    protected override float ContentWidth() => ((base.ContentWidth() + Gap) * Columns) - Gap;

    protected override float ContentHeight(float width)
    {
        // Rounds up: 7 children in 3 columns make 3 rows.
        var rows = (VisibleChildren.Count() + Columns - 1) / Columns;
        return Math.Max(0, ((Cell(width).Height + Gap) * rows) - Gap);
    }

    protected override void Arrange(SKRect room)
    {
        var cell = Cell(room.Width);
        var y = room.Top;
        foreach (var row in VisibleChildren.Chunk(Columns))
        {
            // A full row has nothing spare and starts at the left whatever Pack says.
            var x = room.Left + Offset(Pack, (Columns - row.Length) * (cell.Width + Gap));
            foreach (var child in row)
            {
                child.PlaceIn(SKRect.Create(new SKPoint(x, y), cell));
                x += cell.Width + Gap;
            }
            y += cell.Height + Gap;
        }
    }

    private SKSize Cell(float width)
    {
        // Undoes ContentWidth: 3 columns with gap 10 in 140 give cells of 40.
        var cellWidth = ((width + Gap) / Columns) - Gap;
        return new SKSize(cellWidth, base.ContentHeight(cellWidth));
    }
}
