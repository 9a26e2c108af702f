using System.IO.Compression;

namespace Quillo.Testing;

/// <summary>
/// A PNG of one flat disc on a clear ground, of any size up to the largest a decoder accepts. It is written a row at
/// a time, so that a picture of 8,000 pixels across costs its few hundred kilobytes, not the pixels' 256 megabytes.
/// </summary>
public static class FlatDiscPng
{
    private const int BytesPerPixel = 4;
    private const byte ColorTypeRgba = 6;

    public static byte[] Make(int side, Color disc) => PngFile.Of(side, 8, ColorTypeRgba, Rows(side, disc));

    /// <summary>The same file with a second header before its end, which claims another size.</summary>
    public static byte[] WithSecondHeader(byte[] png, int side)
    {
        const int EndChunkLength = 12;
        using var file = new MemoryStream();
        file.Write(png.AsSpan(0, png.Length - EndChunkLength));
        PngFile.WriteChunk(file, "IHDR", PngFile.Header(side, 8, ColorTypeRgba));
        file.Write(png.AsSpan(png.Length - EndChunkLength));
        return file.ToArray();
    }

    /// <summary>The compressed rows, each led by the byte that says it is stored unfiltered.</summary>
    private static byte[] Rows(int side, Color disc)
    {
        var row = new byte[1 + side * BytesPerPixel];
        var filled = new byte[side * BytesPerPixel];
        for (var x = 0; x < filled.Length; x += BytesPerPixel)
            (filled[x], filled[x + 1], filled[x + 2], filled[x + 3]) = (Channel(disc.R), Channel(disc.G), Channel(disc.B), 255);
        var radius = side / 2f;
        using var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            for (var y = 0; y < side; y++)
            {
                var across = y + 0.5f - radius;
                var halfChord = MathF.Sqrt(MathF.Max(0, radius * radius - across * across));
                var (start, end) = ((int)MathF.Round(radius - halfChord), (int)MathF.Round(radius + halfChord));
                row.AsSpan(1).Clear();
                filled.AsSpan(start * BytesPerPixel, (end - start) * BytesPerPixel).CopyTo(row.AsSpan(1 + start * BytesPerPixel));
                zlib.Write(row);
            }
        }

        return compressed.ToArray();
    }

    private static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
