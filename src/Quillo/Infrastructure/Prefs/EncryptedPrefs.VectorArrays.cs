/*
 * Reads and writes arrays of vectors, quaternions and colors through one shared number codec per
 * element type. Each codec copies the memory of the elements as it stands, so the layout of the
 * struct is also the stored format. The type byte in front says which struct the words belong to.
 */
namespace Quillo.Infrastructure;

public static partial class EncryptedPrefs
{
    /// <summary>
    /// Reordering, adding or removing a field of an element type changes how arrays already stored
    /// are read, since Decode casts the words straight back to the struct.
    /// </summary>
    private static readonly StoredNumberArray<Vector2> vector2s = new(ArrayType.Vector2);
    /// <summary>
    /// Decode takes only whole elements: with three floats to an element, 24 bytes of words make
    /// two, and 20 bytes are corrupt.
    /// </summary>
    private static readonly StoredNumberArray<Vector3> vector3s = new(ArrayType.Vector3);
    /// <summary>
    /// Where two element types have the same size, as four floats each would, only the type byte
    /// keeps one from being read as the other.
    /// </summary>
    private static readonly StoredNumberArray<Quaternion> quaternions = new(ArrayType.Quaternion);
    private static readonly StoredNumberArray<Color> colors = new(ArrayType.Color);

    [Unreached]
    public static Vector2[] SetVector2Array(string key, Vector2[] values) => vector2s.Set(key, values);

    /// <summary>
    /// A key written by SetVector2 holds a float array, so its type byte does not match this codec
    /// and Decode reports it as unreadable.
    /// </summary>
    [Unreached]
    public static Vector2[] GetVector2Array(string key, Vector2[]? defaultArray = null) =>
        vector2s.Get(key, defaultArray);

    [Unreached]
    public static Vector2[] GetVector2Array(string key, Vector2 defaultValue, int size) =>
        vector2s.Get(key, defaultValue, size);

    [Unreached]
    public static Vector2[] AddVector2Array(string key, Vector2 value, bool unique = false) =>
        vector2s.Add(key, value, unique);

    [Unreached]
    public static Vector3[] SetVector3Array(string key, Vector3[] values) => vector3s.Set(key, values);

    [Unreached]
    public static Vector3[] GetVector3Array(string key, Vector3[]? defaultArray = null) =>
        vector3s.Get(key, defaultArray);

    [Unreached]
    public static Vector3[] GetVector3Array(string key, Vector3 defaultValue, int size) =>
        vector3s.Get(key, defaultValue, size);

    [Unreached]
    public static Vector3[] AddVector3Array(string key, Vector3 value, bool unique = false) =>
        vector3s.Add(key, value, unique);

    /// <summary>
    /// The fields are encoded bit for bit, with no rounding and no normalizing.
    /// </summary>
    [Unreached]
    public static Quaternion[] SetQuaternionArray(string key, Quaternion[] values) => quaternions.Set(key, values);

    [Unreached]
    public static Quaternion[] GetQuaternionArray(string key, Quaternion[]? defaultArray = null) =>
        quaternions.Get(key, defaultArray);

    [Unreached]
    public static Quaternion[] GetQuaternionArray(string key, Quaternion defaultValue, int size) =>
        quaternions.Get(key, defaultValue, size);

    [Unreached]
    public static Quaternion[] AddQuaternionArray(string key, Quaternion value, bool unique = false) =>
        quaternions.Add(key, value, unique);

    [Unreached]
    public static Color[] SetColorArray(string key, Color[] values) => colors.Set(key, values);

    [Unreached]
    public static Color[] GetColorArray(string key, Color[]? defaultArray = null) => colors.Get(key, defaultArray);

    [Unreached]
    public static Color[] GetColorArray(string key, Color defaultValue, int size) =>
        colors.Get(key, defaultValue, size);

    [Unreached]
    public static Color[] AddColorArray(string key, Color value, bool unique = false) => colors.Add(key, value, unique);
}
