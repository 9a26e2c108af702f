namespace Quillo.UI;

/// <summary>The part of the screen that cameras use at one resolution.</summary>
/// <param name="offset">In pixels from the upper left or, with <paramref name="isScale"/>, the viewport itself.</param>
public readonly record struct ViewportRule(
    string name, float width, float height, ViewportOrientation orientation, Rect offset, bool isScale = false)
{
    [Unreached]
    internal bool Matches(Vector2 screen) => screen == new Vector2(width, height)
        || (orientation == ViewportOrientation.Both && screen == new Vector2(height, width));

    /// <summary>The viewport, in fractions from the lower left.</summary>
    [Unreached]
    internal Rect ViewportOn(Vector2 screen)
    {
        if (isScale)
            return offset;

        var (left, across) = Fractions(offset.Min.X, offset.Width, screen.X);
        var (top, down) = Fractions(offset.Min.Y, offset.Height, screen.Y);
        return new Rect(left, 1 - top - down, across, down);
    }

    private static (float Start, float Length) Fractions(float start, float length, float whole) =>
        start > 0 || length < whole ? (start / whole, length / whole) : (0, 1);
}
