namespace Ulmarin;

[Flags]
public enum GoodsColumns
{
    /// <summary>The name and the quality, which every row has.</summary>
    Bare = 0,
    Kind = 1,
    Element = 2,
    Count = 4,
    All = Kind | Element | Count,
}

/// <summary>The one row behind every list of goods. It is named after the id of the item that it shows.</summary>
public sealed class GoodsRow : Button
{
    private readonly GoodsColumns columns;

    /// <param name="tapped">Null for a row that only shows.</param>
    public GoodsRow(GoodsColumns columns, Action<ButtonClick>? tapped = null) : base(Style.Still)
    {
        (this.columns, Height, Interactable) = (columns, Space.GoodsRow, tapped is not null);
        Attach(new ButtonClick());
        if (tapped is not null) this.Does(tapped);
    }

    public Goods? Goods { get; private set; }

    /// <summary>Makes rows for a list. They are filled only when they scroll into view.</summary>
    public static Func<Goods, Node> Template(GoodsColumns columns, Action<ButtonClick>? tapped) =>
        goods => new GoodsRow(columns, tapped).With(row => row.Show(goods));

    public void Show(Goods goods)
    {
        (Goods, Name) = (goods, $"{goods.Id}");
        DestroyChildren();
        AddLater(() => Content(goods));
    }

    private Row Content(Goods goods)
    {
        var row = Row().Padded(new Insets(Space.L, 0, Space.M, 0));
        if (columns.HasFlag(GoodsColumns.Kind))
            row.Add(Faint(goods.Kind, TextSize.Fine).Named("类型").Wide(Space.GoodsColumn));
        row.Add(Text(goods.Record.Name, TextSize.Control).Named("名称").Growing());
        if (columns.HasFlag(GoodsColumns.Count)) row.Add(Row(Faint("×"), Text($"{goods.Count}").Named("个数")).Spaced(Space.Hair));
        if (columns.HasFlag(GoodsColumns.Element))
            row.Add(Text(goods.Record.Element).Named("属性").Justified().Wide(Space.GoodsColumn));
        return row.Holding(QualityPill(Text(goods.Record.Quality, TextSize.Note).Named("品质")));
    }
}
