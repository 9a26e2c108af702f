using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;

namespace Quillo.Engine.Drawing;

/// <summary>
/// Reads a PNG a row at a time, as premultiplied RGBA, holding no more of its pixels than two rows. The drawing
/// library reads a PNG only whole, and a file of a quarter of a megabyte can hold 256 megabytes of pixels.
/// </summary>
internal static class PngRows
{
    /// <summary>Takes the pixels of a row, the row's number, its first column and the step to the next.</summary>
    public delegate void RowReader(int y, int firstX, int stepX, ReadOnlySpan<byte> pixels);

    private const int Channels = Texture.BytesPerPixel;
    private const int SignatureLength = 8;

    // An interlaced image comes in seven passes over the whole, each a sparser grid than the next.
    private static readonly (int X, int Y, int StepX, int StepY)[] Interlaced =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    private static readonly (int X, int Y, int StepX, int StepY)[] InOnePass = [(0, 0, 1, 1)];

    private enum Kind : byte { Gray = 0, Rgb = 2, Palette = 3, GrayAlpha = 4, Rgba = 6 }

    // The header comes first, and says at a fixed place whether the rows come in passes.
    private const int InterlaceFlagAt = SignatureLength + 8 + 12;

    /// <summary>Whether rows come more than once, in passes over a sparser grid, rather than once from the top.</summary>
    public static bool IsInterlaced(ReadOnlySpan<byte> file) => file.Length > InterlaceFlagAt && file[InterlaceFlagAt] != 0;

    /// <summary>False, perhaps after some rows, when the file is cut or is no PNG that this can read.</summary>
    public static bool TryRead(ReadOnlySpan<byte> file, RowReader read)
    {
        try
        {
            return Chunks.Of(file) is { } chunks && ReadRows(file, chunks, read);
        }
        catch (Exception broken) when (broken is InvalidDataException or EndOfStreamException)
        {
            return false;
        }
    }

    private static bool ReadRows(ReadOnlySpan<byte> file, Chunks png, RowReader read)
    {
        // The pixels may be split among chunks, which inflate as one stream. A pool lends the room, which
        // would otherwise be garbage of the large kind that the runtime collects only now and then.
        var length = png.Compressed.Sum(part => part.Length);
        var compressed = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            var at = 0;
            foreach (var (start, partLength) in png.Compressed)
            {
                file.Slice(start, partLength).CopyTo(compressed.AsSpan(at));
                at += partLength;
            }

            return ReadRows(new MemoryStream(compressed, 0, length), png, read);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(compressed);
        }
    }

    private static bool ReadRows(Stream compressed, Chunks png, RowReader read)
    {
        using var inflated = new ZLibStream(compressed, CompressionMode.Decompress);
        var bytesPerPixel = Math.Max(1, png.BitsPerPixel / 8);
        var rowBytes = (png.Width * png.BitsPerPixel + 7) / 8;
        var (row, above) = (new byte[rowBytes], new byte[rowBytes]);
        var pixels = new byte[png.Width * Channels];
        foreach (var pass in png.IsInterlaced ? Interlaced : InOnePass)
        {
            var across = (png.Width - pass.X + pass.StepX - 1) / pass.StepX;
            var passRowBytes = (across * png.BitsPerPixel + 7) / 8;
            Array.Clear(above);
            for (var y = pass.Y; y < png.Height && across > 0; y += pass.StepY)
            {
                var filter = inflated.ReadByte();
                inflated.ReadExactly(row.AsSpan(0, passRowBytes));
                if (!Unfilter(filter, row.AsSpan(0, passRowBytes), above, bytesPerPixel))
                    return false;

                png.ToRgba(row, across, pixels);
                read(y, pass.X, pass.StepX, pixels.AsSpan(0, across * Channels));
                (row, above) = (above, row);
            }
        }

        return true;
    }

    /// <summary>Undoes the filter that the encoder chose for a row, which predicts each byte from its neighbours.</summary>
    private static bool Unfilter(int filter, Span<byte> row, ReadOnlySpan<byte> above, int bytesPerPixel)
    {
        var first = Math.Min(bytesPerPixel, row.Length);
        switch (filter)
        {
            case 0:
                return true;
            case 1:
                for (var i = first; i < row.Length; i++)
                    row[i] += row[i - bytesPerPixel];
                return true;
            case 2:
                for (var i = 0; i < row.Length; i++)
                    row[i] += above[i];
                return true;
            case 3:
                for (var i = 0; i < first; i++)
                    row[i] += (byte)(above[i] / 2);
                for (var i = first; i < row.Length; i++)
                    row[i] += (byte)((row[i - bytesPerPixel] + above[i]) / 2);
                return true;
            case 4:
                for (var i = 0; i < first; i++)
                    row[i] += above[i];
                for (var i = first; i < row.Length; i++)
                    row[i] += Paeth(row[i - bytesPerPixel], above[i], above[i - bytesPerPixel]);
                return true;
            default:
                return false;
        }
    }

    private static byte Paeth(int left, int up, int upperLeft)
    {
        var estimate = left + up - upperLeft;
        var (toLeft, toUp, toUpperLeft) = (Math.Abs(estimate - left), Math.Abs(estimate - up), Math.Abs(estimate - upperLeft));
        return (byte)(toLeft <= toUp && toLeft <= toUpperLeft ? left : toUp <= toUpperLeft ? up : upperLeft);
    }

    /// <summary>The parts of a PNG that say what its pixels are, and its compressed pixels.</summary>
    private sealed class Chunks
    {
        private readonly byte[] palette = new byte[256 * Channels];
        private int depth;
        private Kind kind;
        private long? transparent;

        public int Width { get; private set; }
        public int Height { get; private set; }
        public bool IsInterlaced { get; private set; }
        /// <summary>Where in the file the compressed pixels lie.</summary>
        public List<(int Start, int Length)> Compressed { get; } = [];

        public int BitsPerPixel => depth * kind switch
        {
            Kind.Rgb => 3,
            Kind.GrayAlpha => 2,
            Kind.Rgba => 4,
            _ => 1,
        };

        /// <summary>
        /// The chunks of a whole file, or null when the file is cut or its header is not one to read. The header
        /// must come first and only once: the size that the caller was told is the first header's, and a later one
        /// could claim rows of any other length.
        /// </summary>
        public static Chunks? Of(ReadOnlySpan<byte> file)
        {
            var png = new Chunks();
            var at = SignatureLength;
            while (at + 12 <= file.Length)
            {
                var length = BinaryPrimitives.ReadInt32BigEndian(file[at..]);
                if (length < 0 || at + 12 + length > file.Length)
                    return null;

                var type = file.Slice(at + 4, 4);
                var data = file.Slice(at + 8, length);
                if (type.SequenceEqual("IHDR"u8) != (at == SignatureLength))
                    return null;
                if (type.SequenceEqual("IEND"u8))
                    return png.IsReadable() ? png : null;
                if (type.SequenceEqual("IHDR"u8))
                    png.ReadHeader(data);
                else if (type.SequenceEqual("PLTE"u8))
                    png.ReadPalette(data);
                else if (type.SequenceEqual("tRNS"u8))
                    png.ReadTransparency(data);
                else if (type.SequenceEqual("IDAT"u8))
                    png.Compressed.Add((at + 8, length));
                at += 12 + length;
            }

            return null;
        }

        /// <summary>Writes a row's first pixels as premultiplied RGBA.</summary>
        public void ToRgba(ReadOnlySpan<byte> row, int count, Span<byte> pixels)
        {
            // Most pictures are eight-bit colour, which a general path for every kind would read several times slower.
            if ((kind, depth, transparent) is (Kind.Rgba or Kind.Rgb, 8, null))
            {
                CopyRgba(row, count, kind == Kind.Rgba ? 4 : 3, pixels);
                return;
            }

            for (var pixel = 0; pixel < count; pixel++)
            {
                var (r, g, b, a) = PixelAt(row, pixel);
                var output = pixels.Slice(pixel * Channels, Channels);
                (output[0], output[1], output[2], output[3]) = (Times(r, a), Times(g, a), Times(b, a), (byte)a);
            }
        }

        private static void CopyRgba(ReadOnlySpan<byte> row, int count, int stored, Span<byte> pixels)
        {
            for (var (from, to) = (0, 0); to < count * Channels; (from, to) = (from + stored, to + Channels))
            {
                var alpha = stored == Channels ? row[from + 3] : 255;
                if (alpha == 255)
                {
                    (pixels[to], pixels[to + 1], pixels[to + 2]) = (row[from], row[from + 1], row[from + 2]);
                }
                else
                {
                    (pixels[to], pixels[to + 1], pixels[to + 2]) =
                        (Times(row[from], alpha), Times(row[from + 1], alpha), Times(row[from + 2], alpha));
                }

                pixels[to + 3] = (byte)alpha;
            }
        }

        private (int R, int G, int B, int A) PixelAt(ReadOnlySpan<byte> row, int pixel)
        {
            var sample = pixel * BitsPerPixel / depth;
            switch (kind)
            {
                case Kind.Gray:
                    var gray = Sample(row, sample);
                    return (Byte(gray), Byte(gray), Byte(gray), gray == transparent ? 0 : 255);
                case Kind.Rgb:
                    var (r, g, b) = (Sample(row, sample), Sample(row, sample + 1), Sample(row, sample + 2));
                    return (Byte(r), Byte(g), Byte(b), RgbKey(r, g, b) == transparent ? 0 : 255);
                case Kind.Palette:
                    var entry = palette.AsSpan(Sample(row, sample) * Channels, Channels);
                    return (entry[0], entry[1], entry[2], entry[3]);
                case Kind.GrayAlpha:
                    var level = Byte(Sample(row, sample));
                    return (level, level, level, Byte(Sample(row, sample + 1)));
                default:
                    return (Byte(Sample(row, sample)), Byte(Sample(row, sample + 1)), Byte(Sample(row, sample + 2)),
                        Byte(Sample(row, sample + 3)));
            }
        }

        /// <summary>A sample as stored, of one, two, four, eight or sixteen bits.</summary>
        private int Sample(ReadOnlySpan<byte> row, int index) => depth switch
        {
            8 => row[index],
            16 => (row[2 * index] << 8) | row[2 * index + 1],
            _ => (row[index * depth / 8] >> (8 - depth - index * depth % 8)) & ((1 << depth) - 1),
        };

        private byte Byte(int sample) => (byte)(depth == 16 ? sample >> 8 : sample * 255 / ((1 << depth) - 1));

        private static long RgbKey(int r, int g, int b) => ((long)r << 32) | ((long)g << 16) | (uint)b;

        private static byte Times(int channel, int alpha) => (byte)((channel * alpha + 127) / 255);

        private void ReadHeader(ReadOnlySpan<byte> data)
        {
            if (data.Length < 13)
                return;
            (Width, Height) = (BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]));
            (depth, kind, IsInterlaced) = (data[8], (Kind)data[9], data[12] == 1);
        }

        private void ReadPalette(ReadOnlySpan<byte> data)
        {
            for (var entry = 0; entry < Math.Min(data.Length / 3, 256); entry++)
            {
                data.Slice(entry * 3, 3).CopyTo(palette.AsSpan(entry * Channels));
                palette[entry * Channels + 3] = 255;
            }
        }

        private void ReadTransparency(ReadOnlySpan<byte> data)
        {
            if (kind == Kind.Palette)
            {
                for (var entry = 0; entry < Math.Min(data.Length, 256); entry++)
                    palette[entry * Channels + 3] = data[entry];
            }
            else if (kind == Kind.Gray && data.Length >= 2)
            {
                transparent = BinaryPrimitives.ReadUInt16BigEndian(data);
            }
            else if (kind == Kind.Rgb && data.Length >= 6)
            {
                transparent = RgbKey(
                    BinaryPrimitives.ReadUInt16BigEndian(data),
                    BinaryPrimitives.ReadUInt16BigEndian(data[2..]),
                    BinaryPrimitives.ReadUInt16BigEndian(data[4..]));
            }
        }

        private bool IsReadable() => Width > 0 && Height > 0 && (kind, depth) switch
        {
            (Kind.Gray, 1 or 2 or 4 or 8 or 16) => true,
            (Kind.Palette, 1 or 2 or 4 or 8) => true,
            (Kind.Rgb or Kind.GrayAlpha or Kind.Rgba, 8 or 16) => true,
            _ => false,
        };
    }
}
