namespace Ulmarin.Platform;

/// <summary>How a node's rectangle is painted, and the colour of the plain text on it.</summary>
public sealed record Look(SKColor Fill, float Radius = 0, SKColor Border = default, float BorderWidth = 0)
{
    public static readonly Look None = new(SKColors.Empty);

    /// <summary>Inherited by the labels inside; null leaves them the colour from further out.</summary>
    public SKColor? Text { get; init; }

    /// <summary>A short bar along the bottom edge.</summary>
    public SKColor Underline { get; init; }
}

/// <summary>The looks of a button in its four states.</summary>
public sealed record Skin(Look Normal, Look Hover, Look Pressed, Look Disabled);

/// <summary>Where a node sits, along one axis, in the room that it is given.</summary>
public enum Align
{
    Stretch,

    /// <summary>Left, or top.</summary>
    Start,
    Centre,
    End,

    /// <summary>Centred on its position, which is measured from the bottom left corner.</summary>
    At,
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float x, float y) : this(x, y, x, y)
    {
    }

    public float Width => Left + Right;
    public float Height => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);

    public SKRect Inside(SKRect rect) => new(rect.Left + Left, rect.Top + Top, rect.Right - Right, rect.Bottom - Bottom);
}
