namespace Quillo.Widgets;

/// <summary>The directions in which a scroll view moves.</summary>
public enum ScrollAxis
{
    Vertical,
    Horizontal,
    Both,
}
