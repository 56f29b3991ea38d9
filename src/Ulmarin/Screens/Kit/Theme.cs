using SkiaSharp;

namespace Ulmarin;

/// <summary>Ink and paper.</summary>
public static class Palette
{
    public static readonly SKColor
        Paper = new(0xFFF4EDDC),
        Card = new(0xFFFBF7EC),
        Line = new(0xFFCDBF9F),
        Ink = new(0xFF23282B),
        Faint = new(0xFF6F6A5C),
        Jade = new(0xFF2F6F62),
        Cinnabar = new(0xFFB23A2E),
        Gold = new(0xFFC9A55C),
        Bronze = new(0xFF967730),
        Spirit = new(0xFF3D7FB0);

    /// <summary>The dark of the top bar, what is raised from it or sunk into it, and quiet text on it.</summary>
    public static readonly SKColor
        Night = new(0xFF1B2629),
        Dusk = new(0xFF2A393D),
        DuskLine = new(0xFF4A585A),
        Well = new(0xFF0F1719),
        Mist = new(0xFFA9B5B0);
}

/// <summary>Sizes of text. Nothing is smaller than <see cref="Small"/>.</summary>
public static class TextSize
{
    public const float Small = 20, Fine = 22, Note = 23, Body = 26, Control = 28, Large = 30, Figure = 32;
    public const float Title = 36, Banner = 56, Display = 150;
}

/// <summary>Gaps, and the sizes that panels share.</summary>
public static class Space
{
    public const float Hair = 2, XS = 6, S = 10, M = 16, L = 24, XL = 32, XXL = 56;

    /// <summary>Inside the edge of a card or a panel.</summary>
    public static readonly Insets Margin = new(L, 20), DialogMargin = new(XL, 20, XL, 28);

    /// <summary>Between a full dialog and the edges of the side that it opens over.</summary>
    public static readonly Insets AroundDialog = new(XXL, 48), AroundSheet = new(L, M, L, 48);

    /// <summary>Between the left side and the edges of the stage.</summary>
    public static readonly Insets AroundLeftSide = new(0, TopBar, SmallPanel, 0);

    public const float TopBar = 112, SmallPanel = 760;

    // The heights of controls and rows.
    public const float Control = 62, SmallControl = 50, TallControl = 78, Tile = 104;
    public const float Slider = 42, Pill = 42, GoodsRow = 72, Occupant = 78;

    // The widths of buttons, and of what stands in a row.
    public const float StepButton = 72, NarrowButton = 106, Button = 200, MediumButton = 236, WideButton = 288, MenuButton = 376;
    public const float GoodsColumn = 56, FieldKey = 106, PillWidth = 106;

    // The widths of cards.
    public const float Popup = 680, WidePopup = 860, FullCard = 1200;

    public const float PinSeal = 42, SmallSeal = 52, Seal = 76, LargeSeal = 92, GreatSeal = 170;

    /// <summary>How far above the middle of the title screen the game's name stands, and the menu below it.</summary>
    public const float TitleOffset = 200;
}

public static class Looks
{
    private const float Radius = 10;

    public static readonly Look
        Stage = new(Palette.Night) { Text = Palette.Ink },
        Paper = new(Palette.Paper),
        Night = new(Palette.Night) { Text = Palette.Paper },
        Rule = new(Palette.Line),
        GoldRule = new(Palette.Gold),
        MapCover = new(Palette.Paper.WithAlpha(130), Radius),
        Card = new(Palette.Card, Radius, Palette.Line, 2),
        Hollow = new(Palette.Paper, Radius, Palette.Line, 2) { Text = Palette.Faint },
        Dialog = new(Palette.Paper, 16, Palette.Gold, 3) { Text = Palette.Ink },
        Scrim = new(Palette.Night.WithAlpha(150)),
        LightScrim = new(Palette.Night.WithAlpha(90)),
        Veil = new(Palette.Paper.WithAlpha(205), 16),
        Plaque = new(Palette.Night.WithAlpha(232), Radius) { Text = Palette.Paper },
        Pill = new(Palette.Night, 21),
        FoldedScene = new(Palette.Card.WithAlpha(215), 14, Palette.Line, 2),
        OpenScene = new(Palette.Card.WithAlpha(240), 16, Palette.Jade, 4);
}

/// <summary>The kinds of button.</summary>
public static class Style
{
    private static readonly Look Unavailable =
        new(Colours.Mix(Palette.Paper, Palette.Line, 0.35f), 10) { Text = Colours.Mix(Palette.Faint, Palette.Paper, 0.25f) };

    public static readonly Skin
        Plain = Outlined(Looks.Card with { Text = Palette.Ink }, Palette.Jade),
        Main = Solid(Palette.Jade),
        Danger = Solid(Palette.Cinnabar),
        Golden = Solid(Palette.Gold, text: Palette.Night),
        OnNight = Outlined(new Look(Palette.Dusk, 10, Palette.DuskLine, 2) { Text = Palette.Paper }, Palette.Gold);

    /// <summary>A chosen tab cannot be pressed, but it looks chosen, not greyed.</summary>
    public static readonly Skin
        Tab = Plain with { Disabled = Main.Normal },
        SlotTab = Plain with { Disabled = Plain.Normal with { Border = Palette.Jade, BorderWidth = 5 } },
        SubTab = new(
            Looks.Paper with { Text = Palette.Faint },
            Looks.Paper with { Text = Palette.Ink, Underline = Palette.Line },
            Looks.Paper with { Text = Palette.Jade, Underline = Palette.Line },
            Looks.Paper with { Text = Palette.Jade, Underline = Palette.Jade });

    /// <summary>For what looks like a button's row but only shows.</summary>
    public static readonly Skin Still = Plain with { Disabled = Plain.Normal };

    private static Skin Solid(SKColor fill, SKColor? text = null)
    {
        var normal = new Look(fill, 10) { Text = text ?? Palette.Card };
        return new Skin(normal, normal with { Fill = Colours.Mix(fill, SKColors.White, 0.14f) },
            normal with { Fill = Colours.Mix(fill, SKColors.Black, 0.2f) }, Unavailable);
    }

    private static Skin Outlined(Look normal, SKColor accent) => new(normal,
        normal with { Fill = Colours.Mix(normal.Fill, accent, 0.08f), Border = accent },
        normal with { Fill = Colours.Mix(normal.Fill, accent, 0.22f), Border = accent }, Unavailable);
}

public static class Gauges
{
    public static readonly Gauge
        Life = Bar(Palette.Cinnabar),
        Spirit = Bar(Palette.Spirit),
        Insight = Bar(Palette.Gold),
        Slider = new(Palette.Line, Palette.Jade, Palette.Jade, 10),
        Switch = new(Palette.Line, Palette.Jade, Palette.Card, 36);

    private static Gauge Bar(SKColor fill) => new(Palette.Well, fill, SKColors.Empty, 28);
}
