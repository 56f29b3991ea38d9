namespace Ulmarin;

/// <summary>A range of whole numbers to draw from, both ends included.</summary>
internal readonly record struct Odds(int Min, int Max)
{
    public static implicit operator Odds((int Min, int Max) range) => new(range.Min, range.Max);

    public int Roll() => Dice.Between(Min, Max);
}
