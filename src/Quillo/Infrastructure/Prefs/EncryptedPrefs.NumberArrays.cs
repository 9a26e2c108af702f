/*
 * Reads and writes int, float and bool arrays by handing each call to one shared codec per element
 * type. Ints and floats go through the general number codec, while bools have their own because it
 * packs them eight to a byte.
 */
namespace Quillo.Infrastructure;

public static partial class EncryptedPrefs
{
    /// <summary>
    /// Int and float elements are both four bytes long, so the length cannot tell them apart;
    /// Decode relies on the type byte given here.
    /// </summary>
    private static readonly StoredNumberArray<int> ints = new(ArrayType.Int32);
    private static readonly StoredNumberArray<float> floats = new(ArrayType.Float);
    /// <summary>
    /// Ten flags take (10 + 7) / 8 = 2 bytes after the five-byte header.
    /// </summary>
    private static readonly StoredBoolArray bools = new();

    public static int[] SetIntArray(string key, int[] values) => ints.Set(key, values);

    public static int[] GetIntArray(string key, int[]? defaultArray = null) => ints.Get(key, defaultArray);

    [Unreached]
    public static int[] GetIntArray(string key, int defaultValue, int size) => ints.Get(key, defaultValue, size);

    [Unreached]
    public static int[] AddIntArray(string key, int value, bool unique = false) => ints.Add(key, value, unique);

    /// <summary>
    /// Single vectors, quaternions and colors are stored through this method too, as the array of
    /// their fields.
    /// </summary>
    public static float[] SetFloatArray(string key, float[] values) => floats.Set(key, values);

    public static float[] GetFloatArray(string key, float[]? defaultArray = null) => floats.Get(key, defaultArray);

    [Unreached]
    public static float[] GetFloatArray(string key, float defaultValue, int size) =>
        floats.Get(key, defaultValue, size);

    [Unreached]
    public static float[] AddFloatArray(string key, float value, bool unique = false) => floats.Add(key, value, unique);

    public static bool[] SetBoolArray(string key, bool[] values) => bools.Set(key, values);

    public static bool[] GetBoolArray(string key, bool[]? defaultArray = null) => bools.Get(key, defaultArray);

    [Unreached]
    public static bool[] GetBoolArray(string key, bool defaultValue, int size) => bools.Get(key, defaultValue, size);
}
