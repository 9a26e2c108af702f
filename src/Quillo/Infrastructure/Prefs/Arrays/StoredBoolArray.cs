using System.Buffers.Binary;
using System.Collections;

namespace Quillo.Infrastructure;

/// <summary>
/// Flags stored as the type byte, their count, and eight to a byte with the lowest bit first.
/// </summary>
internal sealed class StoredBoolArray() : StoredArray<bool>("GetBoolArray")
{
    private const int HeaderLength = 1 + sizeof(int);

    // Flags beyond the stored bits read as false, but a wild count must not take all the memory there is.
    private const int MaxUnstoredFlags = 1 << 20;

    protected override string Encode(bool[] values)
    {
        var bytes = new byte[HeaderLength + (values.Length + 7) / 8];
        bytes[0] = (byte)ArrayType.Bool;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1), values.Length);
        new BitArray(values).CopyTo(bytes, HeaderLength);
        return Convert.ToBase64String(bytes);
    }

    protected override bool[] Decode(string key, string text)
    {
        var bytes = ArrayText.BytesOf(text);
        if (bytes.Length < HeaderLength)
            return Corrupt(key);

        var count = BinaryPrimitives.ReadInt32LittleEndian(bytes[1..]);
        var bits = new BitArray(bytes[HeaderLength..].ToArray());
        if (count < 0 || count - bits.Length > MaxUnstoredFlags)
            return Corrupt(key);

        bits.Length = count;
        return [.. bits.Cast<bool>()];
    }
}
