/*
 * Stores a single vector, quaternion or color as a float array of its fields, so it shares the
 * format and the checks of the float arrays. The setters and getters differ only in type and
 * default, and two generic helpers do the work.
 */
using System.Runtime.InteropServices;

namespace Quillo.Infrastructure;

public static partial class EncryptedPrefs
{
    [Unreached]
    public static Vector2 SetVector2(string key, Vector2 v) => SetAsFloats(key, v);

    [Unreached]
    public static Vector2 GetVector2(string key) => GetFromFloats(key, Vector2.Zero);

    [Unreached]
    public static Vector2 GetVector2(string key, Vector2 defaultValue) => GetFromFloats(key, defaultValue);

    [Unreached]
    public static Vector3 SetVector3(string key, Vector3 v) => SetAsFloats(key, v);

    [Unreached]
    public static Vector3 GetVector3(string key) => GetFromFloats(key, Vector3.Zero);

    [Unreached]
    public static Vector3 GetVector3(string key, Vector3 defaultValue) => GetFromFloats(key, defaultValue);

    [Unreached]
    public static Quaternion SetQuaternion(string key, Quaternion v) => SetAsFloats(key, v);

    /// <summary>
    /// With no default given, a missing key stores and returns the identity, not a quaternion of
    /// zeros.
    /// </summary>
    [Unreached]
    public static Quaternion GetQuaternion(string key) => GetFromFloats(key, Quaternion.Identity);

    [Unreached]
    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) => GetFromFloats(key, defaultValue);

    [Unreached]
    public static Color SetColor(string key, Color v) => SetAsFloats(key, v);

    [Unreached]
    public static Color GetColor(string key) => GetFromFloats(key, Color.Clear);

    [Unreached]
    public static Color GetColor(string key, Color defaultValue) => GetFromFloats(key, defaultValue);

    /// <summary>Stores a value that consists of floats as the array of its fields.</summary>
    private static T SetAsFloats<T>(string key, T value)
        where T : unmanaged
    {
        // The span views the parameter itself, and ToArray copies its fields out before the float
        // array is stored.
        SetFloatArray(key, MemoryMarshal.Cast<T, float>(new ReadOnlySpan<T>(in value)).ToArray());
        return value;
    }

    /// <summary>
    /// A key counts as missing when either its value or its check entry is absent, and the default
    /// is then stored under it.
    /// </summary>
    private static T GetFromFloats<T>(string key, T defaultValue)
        where T : unmanaged
    {
        if (!HasKey(key))
            return SetAsFloats(key, defaultValue);
        // The cast keeps whole values only: for a type of three floats, two stored floats give
        // none and so the default, while four give the first three.
        return MemoryMarshal.Cast<float, T>(GetFloatArray(key).AsSpan()) is [var stored, ..] ? stored : defaultValue;
    }
}
