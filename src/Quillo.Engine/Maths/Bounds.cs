namespace Quillo.Engine.Maths;

/// <summary>An axis-aligned box given by its centre and half its size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;
    public Vector3 Size => Extents * 2;

    /// <summary>The box between two opposite corners, given in any order.</summary>
    public static Bounds Spanning(Vector3 a, Vector3 b) => new((a + b) / 2, Vector3.Abs(b - a) / 2);
}
