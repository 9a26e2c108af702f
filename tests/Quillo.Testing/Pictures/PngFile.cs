using System.Buffers.Binary;
using System.Text;

namespace Quillo.Testing;

/// <summary>
/// A PNG file around rows that are compressed already, so that a test can make a file of any size from few bytes.
/// </summary>
public static class PngFile
{
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    /// <param name="colourType">0 for grey, 6 for colour with alpha.</param>
    public static byte[] Of(int side, byte bitDepth, byte colourType, byte[] compressedRows)
    {
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        WriteChunk(file, "IHDR", Header(side, bitDepth, colourType));
        WriteChunk(file, "IDAT", compressedRows);
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>The header of a square picture whose rows are not interlaced.</summary>
    public static byte[] Header(int side, byte bitDepth, byte colourType)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, side);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), side);
        (header[8], header[9]) = (bitDepth, colourType);
        return header;
    }

    public static void WriteChunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    private static uint Crc(byte[] bytes) =>
        ~bytes.Aggregate(~0u, (crc, value) => CrcTable[(crc ^ value) & 0xFF] ^ (crc >> 8));

    private static uint CrcOfByte(int value) =>
        Enumerable.Range(0, 8).Aggregate((uint)value, (crc, _) => (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1);
}
