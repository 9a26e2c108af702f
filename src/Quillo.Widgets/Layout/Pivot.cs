namespace Quillo.Widgets;

/// <summary>One of the nine reference points of a rectangle, in reading order.</summary>
public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
