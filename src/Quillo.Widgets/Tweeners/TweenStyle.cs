namespace Quillo.Widgets;

/// <summary>What a tweener does when it reaches an end.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
