namespace Quillo.Services;

/// <summary>A part of an image, in fractions: what to keep of a screenshot, or where an overlay goes on it.</summary>
public sealed record ScreenShotOption
{
    public enum AnchorHorizontal
    {
        Left = 0,
        Center = 1,
        Right = 2,
    }

    public enum AnchorVertical
    {
        Top = 0,
        Middle = 1,
        Bottom = 2,
    }

    public static ScreenShotOption Whole { get; } = new() { width = 1, height = 1 };

    public float width { get; init; } = 0.6f;
    public float height { get; init; } = 0.4f;
    public AnchorHorizontal anchorX { get; init; } = AnchorHorizontal.Center;
    public float offsetX { get; init; }
    public AnchorVertical anchorY { get; init; } = AnchorVertical.Middle;
    public float offsetY { get; init; }
}
