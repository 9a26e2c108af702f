namespace Quillo.Widgets;

/// <summary>Ties an element's two corners to points of another element.</summary>
/// <param name="Fractions">The two points, in fractions of the target from its lower left corner.</param>
/// <param name="Offsets">What is added to each point, in the units of the element's parent.</param>
public sealed record Anchor(Element Target, Rect Fractions, Rect Offsets)
{
    /// <summary>Whether the element keeps its size, and only its origin follows the target.</summary>
    public bool KeepsSize { get; private init; }

    /// <summary>Covers the target, and so much more on every side.</summary>
    public static Anchor Fill(Element target, float overhang = 0) =>
        new(target, Rect.Unit, default(Rect).Grown(overhang));

    /// <summary>Keeps the element's origin at a point of the target.</summary>
    public static Anchor At(Element target, Pivot point, Vector2 offset = default) =>
        new(target, new Rect(point.Fraction(), point.Fraction()), new Rect(offset, offset)) { KeepsSize = true };

    /// <summary>Where the element belongs in a parent's space; null while that space is scaled to nothing.</summary>
    internal Rect? AreaIn(Transform? parent)
    {
        if (!Target.IsAlive() || Target.AreaIn(parent) is not { } target)
            return null;

        return new Rect(
            Steady(target.PointAt(Fractions.Min) + Offsets.Min), Steady(target.PointAt(Fractions.Max) + Offsets.Max));
    }

    // The rounding errors of an animated parent must not count as a change of size.
    private static Vector2 Steady(Vector2 point) => Vector2.Round(point * 16) / 16;
}
