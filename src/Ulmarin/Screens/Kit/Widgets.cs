global using static Ulmarin.Widgets;

using SkiaSharp;

namespace Ulmarin;

/// <summary>The few themed pieces that every screen is made of.</summary>
public static class Widgets
{
    /// <summary>Children that lie on one another, the last on top.</summary>
    public static Node Stack(params IEnumerable<Node> children) => new Node().Holding(children);

    public static Row Row(params IEnumerable<Node> children) => new Row { Gap = Space.M }.Holding(children);

    public static Column Column(params IEnumerable<Node> children) => new Column { Gap = Space.M }.Holding(children);

    public static Grid Grid(int columns, params IEnumerable<Node> children) =>
        new Grid { Columns = columns, Gap = Space.S }.Holding(children);

    /// <summary>Takes up the room that a row or column has to spare.</summary>
    public static Node Spring() => new Node().Growing();

    public static Node Rule() => new Node().Tall(Space.Hair).On(Looks.Rule);

    /// <summary>One line, or as many as its text has.</summary>
    public static Label Text(string text = "", float size = TextSize.Body) => new(text, size);

    /// <summary>The label that says what its object is; see <see cref="NodeExtensions.CaptionName"/>.</summary>
    public static Label Caption(string text = "", float size = TextSize.Body) =>
        Text(text, size).Named(NodeExtensions.CaptionName);

    public static Label Faint(string text = "", float size = TextSize.Note) => Text(text, size).In(Palette.Faint);

    public static Label Prose(string text = "", float size = TextSize.Body) =>
        new(text, size) { Wraps = true, LineSpacing = 1.5f };

    /// <summary>A quiet line that says what to do next, or what a thing means.</summary>
    public static Label Advice(string text = "") => Prose(text, TextSize.Note).In(Palette.Faint);

    public static Label Warning(string text) => Prose(text, TextSize.Note).In(Palette.Cinnabar);

    public static string Cost(int actionPoints) => $"{actionPoints}行动点";

    /// <summary>A button without content, carrying its own copy of the handlers.</summary>
    public static Button Pressable(Skin style) => new Button(style).With(button => button.Attach(new ButtonClick()));

    /// <param name="note">What it costs, or why it cannot be undone.</param>
    public static Button Button(string caption, Action<ButtonClick>? binding = null, Skin? style = null, string? note = null)
    {
        var face = Caption(caption, TextSize.Control).Justified();
        Node content = note is null ? face : Row(face, Text(note, TextSize.Small)).Spaced(Space.S).Packed(Align.Centre);
        var button = Pressable(style ?? Style.Plain).Named(caption).Tall(Space.Control).Padded(Space.M, 0).Holding(content);
        return binding is null ? button : button.Does(binding);
    }

    /// <summary>A large button with a line of explanation under its caption.</summary>
    public static Button Tile(string caption, string note, Action<ButtonClick> binding, Skin? style = null) =>
        Pressable(style ?? Style.Plain).Named(caption).Tall(Space.Tile).Padded(Space.S, 0).Does(binding).Holding(
            Column(Caption(caption, TextSize.Large).Justified(), Text(note, TextSize.Small).Justified()).Spaced(0)
                .Packed(Align.Centre));

    /// <summary>The buttons at the foot of a dialog.</summary>
    public static Row Actions(params IEnumerable<Node> buttons) =>
        Row(buttons.Select(button => button.Width is null ? button.Wide(Space.WideButton) : button))
            .Packed(Align.Centre);

    /// <summary>Buttons of one width, side by side.</summary>
    public static Row Tabs(params IEnumerable<Node> tabs) => Row(tabs.Select(tab => tab.Growing())).Spaced(Space.XS);

    public static Button SubTab(object name, string caption, Action<ButtonClick> binding) =>
        Button(caption, binding, Style.SubTab).Named(name).Tall(Space.SmallControl).Padded(0);

    /// <summary>Underlined tabs on a thin rule.</summary>
    public static Column SubTabs(params IEnumerable<Node> tabs) => Column(Tabs(tabs).Spaced(0), Rule()).Spaced(0);

    /// <summary>The five pages of a bag; the buttons are named after their tab numbers.</summary>
    public static Column BagTabs(int first, Action<ButtonClick> binding) =>
        SubTabs(new[] { "装备", "丹药", "材料", "功法", "金钱" }.Select((page, i) => SubTab(first + i, page, binding)));

    /// <summary>A word and, beside it, what it stands for.</summary>
    public static Row Field(string key, params IEnumerable<Node> values) =>
        Row([Faint(key).Wide(Space.FieldKey), .. values]).Spaced(Space.S);

    public static Slider Slider(bool wholeNumbers = false) =>
        new Slider(Gauges.Slider) { WholeNumbers = wholeNumbers }.Tall(Space.Slider);

    public static Toggle Switch(string caption) =>
        new Toggle(Style.Plain, Gauges.Switch).Named(caption).Tall(Space.Control).Padded(Space.L, 0).Holding(Caption(caption));

    /// <summary>A bar to read, whose label, if it has one, bears the bar's own name.</summary>
    public static Node Bar(string name, Gauge gauge, bool figures = true)
    {
        var bar = Stack(new Slider(gauge).Named("Slider")).Named(name).Tall(gauge.Thickness);
        return figures ? bar.Holding(Text(size: TextSize.Fine).Named(name).In(SKColors.White).Justified()) : bar;
    }

    /// <summary>A quality's name on a night-coloured pill, where its colour reads well.</summary>
    public static Node QualityPill(Label quality) =>
        Stack(quality.Justified()).Wide(Space.PillWidth).Tall(Space.Pill).On(Looks.Pill);

    public static Viewport Scrolling(Node content) => new Viewport(content).Named("视口").Growing();

    /// <summary>
    /// A list that scrolls, and says so when it is empty. The rows' third ancestor bears <paramref name="name"/>.
    /// </summary>
    public static Node List(string name, string whenEmpty, out Node rows)
    {
        var content = rows = Column().Spaced(Space.S).Named("Content").Padded(new Insets(0, 0, Space.M, 0));
        return Stack(EmptyNote(whenEmpty, () => content.Children.Count == 0), Scrolling(content)).Named(name).Growing();
    }

    /// <summary>A log on a card, which follows its newest line.</summary>
    public static Node LogView(out Label log, string whenEmpty = "")
    {
        var lines = log = Prose();
        var content = Stack(lines).Named("Content").Aligned(Align.Stretch, Align.End).Padded(Space.L, Space.M);
        return Stack(EmptyNote(whenEmpty, () => lines.Text == ""), Scrolling(content)).On(Looks.Card).Padded(Space.Hair)
            .Growing();
    }

    /// <summary>A word stamped over a dialog: how a fight or a theft has gone.</summary>
    public static Node Stamp(string word, SKColor colour) =>
        Stack(Text(word, TextSize.Banner).In(Palette.Card).Bold()).Named(word).Centred().Padded(Space.XXL, Space.L)
            .On(new Look(colour, 16, Palette.Gold, 4));

    /// <summary>A painted landscape that fills its place.</summary>
    public static Painting Backdrop(Scenery? scenery = null) =>
        new Painting { Artwork = scenery is null ? null : new Landscape(scenery), BlocksTaps = true };

    /// <summary>A dialog that fills the side which it opens over.</summary>
    public static Dialog Dialog(string name, string title, params IEnumerable<Node> body) =>
        new Dialog(name, Caption(title, TextSize.Title), body).Padded(Space.AroundDialog);

    /// <summary>A dialog as tall as its content, in the middle of the side which it opens over.</summary>
    public static Dialog Popup(string name, Label title, params IEnumerable<Node> body) =>
        new Dialog(name, title, body).AsPopup();

    public static Dialog Popup(string name, string title, params IEnumerable<Node> body) =>
        Popup(name, Caption(title, TextSize.Title), body);

    private static Label EmptyNote(string text, Func<bool> isEmpty) =>
        Advice().Justified().Padded(Space.XXL).Reading(() => isEmpty() ? text : "");
}
