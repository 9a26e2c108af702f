namespace Quillo.Utility;

/// <summary>The edges of a box, named as on a page: the top is the smaller y.</summary>
public static class BoundsExtension
{
    public static float Top(this Bounds bounds) => bounds.Min.Y;

    [Unreached]
    public static float Bottom(this Bounds bounds) => bounds.Max.Y;

    public static float Left(this Bounds bounds) => bounds.Min.X;

    public static float Right(this Bounds bounds) => bounds.Max.X;
}
