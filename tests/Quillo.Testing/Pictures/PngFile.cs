using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Quillo.Testing;

/// <summary>
/// A PNG file around rows that are compressed already, so that a test can make a file of any size from few bytes;
/// or a whole PNG of any kind, written as an encoder does.
/// </summary>
public static class PngFile
{
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    // Each pass over an interlaced picture: its first column and row, and the steps to the next.
    private static readonly (int X, int Y, int StepX, int StepY)[] Passes =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    /// <summary>
    /// A PNG whose rows are filtered as a common encoder filters them: each row the way whose bytes sum the smallest.
    /// </summary>
    /// <param name="colourType">0 grey, 2 colour, 3 palette, 4 grey and alpha, 6 colour and alpha.</param>
    /// <param name="sample">The stored value of a pixel's channel, from its column, row and channel.</param>
    /// <param name="before">Chunks that come before the pixels, such as the palette.</param>
    public static byte[] Encode(
        int width, int height, byte bitDepth, byte colourType, bool isInterlaced, Func<int, int, int, int> sample,
        params (string Type, byte[] Data)[] before) =>
        Encode(width, height, bitDepth, colourType, isInterlaced, sample, filterOfRow: null, before);

    /// <summary>
    /// As <see cref="Encode(int, int, byte, byte, bool, Func{int, int, int, int}, ValueTuple{string, byte[]}[])"/>,
    /// but with the rows filtered by each of the five filters in turn, so that a small picture holds them all.
    /// </summary>
    public static byte[] EncodeWithEveryFilter(
        int width, int height, byte bitDepth, byte colourType, Func<int, int, int, int> sample) =>
        Encode(width, height, bitDepth, colourType, isInterlaced: false, sample, y => y % 5, []);

    private static byte[] Encode(
        int width, int height, byte bitDepth, byte colourType, bool isInterlaced, Func<int, int, int, int> sample,
        Func<int, int>? filterOfRow, (string Type, byte[] Data)[] before)
    {
        var channels = colourType switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };
        var bitsPerPixel = channels * bitDepth;
        using var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            foreach (var (x0, y0, stepX, stepY) in isInterlaced ? Passes : [(0, 0, 1, 1)])
            {
                var across = (width - x0 + stepX - 1) / stepX;
                var above = new byte[(across * bitsPerPixel + 7) / 8];
                for (var y = y0; y < height && across > 0; y += stepY)
                {
                    var row = new byte[above.Length];
                    for (var (i, x) = (0, x0); i < across; (i, x) = (i + 1, x + stepX))
                    {
                        for (var channel = 0; channel < channels; channel++)
                            Put(row, (i * channels + channel) * bitDepth, bitDepth, sample(x, y, channel));
                    }

                    zlib.Write(Filtered(row, above, Math.Max(1, bitsPerPixel / 8), filterOfRow?.Invoke(y)));
                    above = row;
                }
            }
        }

        var header = Header(width, bitDepth, colourType);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[12] = (byte)(isInterlaced ? 1 : 0);
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        WriteChunk(file, "IHDR", header);
        foreach (var (type, data) in before)
            WriteChunk(file, type, data);
        WriteChunk(file, "IDAT", compressed.ToArray());
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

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

    /// <summary>The file with one bit of the checksum of its first chunk of a type turned over.</summary>
    public static byte[] WithDamagedChecksum(byte[] png, string type)
    {
        var damaged = png.ToArray();
        var at = 8;
        while (Encoding.ASCII.GetString(png, at + 4, 4) != type)
            at += 12 + BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
        damaged[at + 11 + BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at))] ^= 1;
        return damaged;
    }

    private static void Put(byte[] row, int bit, int bitDepth, int value)
    {
        if (bitDepth == 16)
            BinaryPrimitives.WriteUInt16BigEndian(row.AsSpan(bit / 8), (ushort)value);
        else
            row[bit / 8] |= (byte)((value & ((1 << bitDepth) - 1)) << (8 - bitDepth - bit % 8));
    }

    /// <summary>
    /// The row led by its filter byte, filtered in a given way, or else in the way that leaves the smallest bytes.
    /// </summary>
    private static byte[] Filtered(byte[] row, byte[] above, int bytesPerPixel, int? only)
    {
        byte[] best = [];
        for (var filter = only ?? 0; filter <= (only ?? 4); filter++)
        {
            var candidate = new byte[row.Length + 1];
            candidate[0] = (byte)filter;
            for (var i = 0; i < row.Length; i++)
            {
                var (left, up) = (i >= bytesPerPixel ? row[i - bytesPerPixel] : 0, above[i]);
                var upperLeft = i >= bytesPerPixel ? above[i - bytesPerPixel] : 0;
                var predicted = filter switch
                {
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upperLeft),
                    _ => 0,
                };
                candidate[i + 1] = (byte)(row[i] - predicted);
            }

            if (best.Length == 0 || Cost(candidate) < Cost(best))
                best = candidate;
        }

        return best;

        static int Cost(byte[] filtered)
        {
            var sum = 0;
            for (var i = 1; i < filtered.Length; i++)
                sum += Math.Abs((int)(sbyte)filtered[i]);
            return sum;
        }
    }

    private static int Paeth(int left, int up, int upperLeft)
    {
        var estimate = left + up - upperLeft;
        var (toLeft, toUp, toUpperLeft) = (Math.Abs(estimate - left), Math.Abs(estimate - up), Math.Abs(estimate - upperLeft));
        return toLeft <= toUp && toLeft <= toUpperLeft ? left : toUp <= toUpperLeft ? up : upperLeft;
    }

    private static uint Crc(byte[] bytes) =>
        ~bytes.Aggregate(~0u, (crc, value) => CrcTable[(crc ^ value) & 0xFF] ^ (crc >> 8));

    private static uint CrcOfByte(int value) =>
        Enumerable.Range(0, 8).Aggregate((uint)value, (crc, _) => (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1);
}
