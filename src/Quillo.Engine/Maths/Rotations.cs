namespace Quillo.Engine.Maths;

/// <summary>Rotations from and to Euler angles in degrees, applied about z, then x, then y.</summary>
public static partial class Rotations
{
    // Closer than this to straight up or down, yaw and roll turn about the same axis and cannot be told apart.
    private const double PoleSine = 0.999999;

    public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>A turn in the picture's plane, counter-clockwise.</summary>
    public static Quaternion AboutZ(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>The Euler angles of a rotation, each from 0 up to but not including 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var unit = Quaternion.Normalize(rotation);
        double x = unit.X, y = unit.Y, z = unit.Z, w = unit.W;
        var sinPitch = 2 * (w * x - y * z);
        if (Math.Abs(sinPitch) > PoleSine)
        {
            var turn = Math.Atan2(2 * (w * y - x * z), 1 - 2 * (y * y + z * z));
            return new Vector3(sinPitch > 0 ? 90 : 270, ToDegrees(turn), 0);
        }

        var yaw = Math.Atan2(2 * (w * y + x * z), 1 - 2 * (x * x + y * y));
        var roll = Math.Atan2(2 * (w * z + x * y), 1 - 2 * (x * x + z * z));
        return new Vector3(ToDegrees(Math.Asin(sinPitch)), ToDegrees(yaw), ToDegrees(roll));
    }

    private static float ToDegrees(double radians)
    {
        var degrees = (float)((double.RadiansToDegrees(radians) + 360) % 360);
        return degrees >= 360 ? 0 : degrees;
    }
}
