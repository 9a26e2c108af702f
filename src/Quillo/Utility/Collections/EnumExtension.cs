using System.Globalization;

namespace Quillo.Utility;

/// <summary>
/// Flag arithmetic and conversions for enumerations that fit in 32 bits.
/// </summary>
[Unreached]
public static class EnumExtension
{
    public static T SetFlag<T>(this T flags, T flag) where T : struct, Enum => ConvertTo<T>(Bits(flags) | Bits(flag));

    public static T UnsetFlag<T>(this T flags, T flag) where T : struct, Enum =>
        ConvertTo<T>(Bits(flags) & ~Bits(flag));

    public static T ToggleFlag<T>(this T flags, T flag) where T : struct, Enum =>
        ConvertTo<T>(Bits(flags) ^ Bits(flag));

    public static bool HasFlag<T>(T flags, T flag) where T : struct, Enum => flags.HasFlag(flag);

    /// <summary>The member with that name.</summary>
    public static T ConvertTo<T>(string key) where T : struct, Enum => Enum.Parse<T>(key);

    public static T ConvertTo<T>(int value) where T : struct, Enum => (T)Enum.ToObject(typeof(T), value);

    private static int Bits(Enum value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);
}
