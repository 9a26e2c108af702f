/*
 * Reads a collider's centre, changes it and assigns the whole vector back.
 */
namespace Quillo.Utility;

/// <summary>Moves the centre of a sphere or a box, one axis at a time.</summary>
[Unreached]
public static class ColliderExtension
{
    /// <summary>
    /// The copy made by the with expression keeps Y and Z as they were.
    /// </summary>
    public static void SetCenterX(this Solid collider, float v) => collider.Center = collider.Center with { X = v };
    public static void SetCenterY(this Solid collider, float v) => collider.Center = collider.Center with { Y = v };
    public static void SetCenterZ(this Solid collider, float v) => collider.Center = collider.Center with { Z = v };
    /// <summary>
    /// The unit vector confines the shift to one axis: (1, 2, 3) with v = 5 becomes (6, 2, 3).
    /// </summary>
    public static void AddCenterX(this Solid collider, float v) => collider.Center += Vector3.UnitX * v;
    public static void AddCenterY(this Solid collider, float v) => collider.Center += Vector3.UnitY * v;
    public static void AddCenterZ(this Solid collider, float v) => collider.Center += Vector3.UnitZ * v;
    public static void AddCenter(this Solid collider, Vector3 v) => collider.Center += v;
}
