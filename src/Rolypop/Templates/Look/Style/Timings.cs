namespace Rolypop.Templates;

/// <summary>How long the shared motions take, in seconds.</summary>
public static class Timings
{
    public const float Press = 0.05f;
    public const float Release = 0.22f;
    public const float Switch = 0.18f;
    public const float Pop = 0.28f;
    public const float Fade = 0.2f;
    public const float Toast = 2.6f;
    public const float SceneFadeIn = 0.4f;
    public const float SceneFadeOut = 0.3f;
}
