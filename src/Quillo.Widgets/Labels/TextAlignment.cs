namespace Quillo.Widgets;

public enum TextAlignment
{
    /// <summary>To the side that the label's pivot is on.</summary>
    Automatic,
    Left,
    Center,
    Right,
}
