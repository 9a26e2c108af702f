namespace Rolypop.Templates;

/// <summary>The depths of what covers a scene's panels. Toasts go just above the loading cover.</summary>
public static class Depths
{
    public const int Blocker = 900;
    public const int Loading = 1000;
    public const int Transition = 1100;
}
