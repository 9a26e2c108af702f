namespace Rolypop.Gameplay;

/// <summary>
/// Converts points of the field's plane between pixels and world units.
/// </summary>
[Unreached]
public static class Vector3Extension
{
    public static Vector3 ToUnitPosition(this Vector3 v) => new(v.AsVector2() * Constants.UPP, 0);

    public static Vector3 ToPixelPosition(this Vector3 v) => new(v.AsVector2() * Constants.PPU, 0);
}
