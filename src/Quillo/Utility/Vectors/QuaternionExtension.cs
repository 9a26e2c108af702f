namespace Quillo.Utility;

/// <summary>
/// The helpers of <see cref="Vector3Extension"/>, applied to a rotation's Euler angles.
/// </summary>
[Unreached]
public static class QuaternionExtension
{
    public static int ToDirIndex(this Quaternion r) => r.ToEuler().ToDirIndex();

    /// <summary>Compares the x and z components of the two rotations as if they were grid positions.</summary>
    public static int ToDirIndex(this Quaternion r, Quaternion towards) =>
        new Vector3(r.X, 0, r.Z).ToDirIndex(new Vector3(towards.X, 0, towards.Z));

    public static int To90Y(this Quaternion r) => r.ToEuler().To90Y();

    public static Quaternion To90(this Quaternion r) => r.ToEuler().To90();

    public static Quaternion ToRound(this Quaternion r) => r.ToEuler().ToRound().ToQuaternion();

    /// <summary>The compact code of the angles, or just "1" to "3" for quarter turns about y.</summary>
    public static string ToStringCodeCompact(this Quaternion r) =>
        r.ToEuler().ToPositive().ToStringCodeCompact(",", zeroIsNull: true) switch
        {
            ",90," or ",90.00001," => "1",
            ",180," => "2",
            ",270," => "3",
            var code => code,
        };

    public static Quaternion ToQuaternion(this Quaternion r, COORDINATE_SYSTEM type) =>
        type is COORDINATE_SYSTEM.toQuillo or COORDINATE_SYSTEM.toNormal ? r.ToEuler().ToQuaternion(type) : r;
}
