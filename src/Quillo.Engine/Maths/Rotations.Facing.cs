namespace Quillo.Engine.Maths;

public static partial class Rotations
{
    /// <summary>The rotation that turns +z along the direction and keeps +y as upright as it can.</summary>
    public static Quaternion Facing(Vector3 direction) => Facing(direction, Vector3.UnitY);

    /// <summary>The rotation that turns +z along the direction and +y towards <paramref name="up"/>.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3 up)
    {
        var forward = direction.UnitOrZero();
        if (forward == Vector3.Zero)
            return Quaternion.Identity;

        // Looking straight along "up" leaves the roll open, so take none.
        if (Vector3.Cross(up, forward).UnitOrZero() == Vector3.Zero)
        {
            var pitch = -MathF.Asin(Math.Clamp(forward.Y, -1, 1));
            return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), pitch, 0);
        }

        // The standard library's objects look along -z.
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
    }
}
