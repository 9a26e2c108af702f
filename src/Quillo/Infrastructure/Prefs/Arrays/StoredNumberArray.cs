using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillo.Infrastructure;

/// <summary>
/// Elements that consist of nothing but four-byte numbers, stored as the type byte and one little-endian word
/// for each number, in the order of the element's fields.
/// </summary>
internal sealed class StoredNumberArray<T>(ArrayType type) : StoredArray<T>("GetArray<T>")
    where T : unmanaged
{
    protected override string Encode(T[] values)
    {
        byte[] bytes = [(byte)type, .. MemoryMarshal.AsBytes(values.AsSpan())];
        SwapOnBigEndianHost(bytes.AsSpan(1));
        return Convert.ToBase64String(bytes);
    }

    protected override T[] Decode(string key, string text)
    {
        if (ArrayText.BytesOf(text) is not [var storedType, .. var words] || words.Length % Unsafe.SizeOf<T>() != 0)
            return Corrupt(key);
        if (storedType != (byte)type)
            return Unreadable($"{key} is not a {type} array");

        var values = MemoryMarshal.Cast<byte, T>(words).ToArray();
        SwapOnBigEndianHost(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }

    private static void SwapOnBigEndianHost(Span<byte> bytes)
    {
        var words = MemoryMarshal.Cast<byte, int>(bytes);
        if (!BitConverter.IsLittleEndian)
            BinaryPrimitives.ReverseEndianness(words, words);
    }
}
