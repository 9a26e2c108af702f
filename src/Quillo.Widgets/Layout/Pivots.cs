namespace Quillo.Widgets;

public static class Pivots
{
    /// <summary>Where the point lies, in fractions from the lower left corner.</summary>
    public static Vector2 Fraction(this Pivot pivot) => new((int)pivot % 3 / 2f, 1 - (int)pivot / 3 / 2f);
}
