using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace Quillo.Engine.Drawing;

/// <summary>
/// Reads a PNG a row at a time, as premultiplied RGBA, holding no more of its pixels than two rows, and its
/// compressed pixels where they lie in the file. The drawing library writes a PNG whole, or a band of rows after
/// decoding every row above it; and a file of a quarter of a megabyte can hold 256 megabytes of pixels.
/// </summary>
internal static class PngRows
{
    /// <summary>Takes the pixels of a row, the row's number, its first column and the step to the next.</summary>
    public delegate void RowReader(int y, int firstX, int stepX, ReadOnlySpan<byte> pixels);

    private const int Channels = Texture.BytesPerPixel;
    private const int InflatedAtOnce = 1 << 16;

    // An interlaced image comes in seven passes over the whole, each a sparser grid than the next.
    private static readonly (int X, int Y, int StepX, int StepY)[] Interlaced =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    private static readonly (int X, int Y, int StepX, int StepY)[] InOnePass = [(0, 0, 1, 1)];

    /// <summary>False, perhaps after some rows, when the pixels are cut or damaged.</summary>
    public static unsafe bool TryRead(ReadOnlySpan<byte> file, PngChunks png, RowReader read)
    {
        fixed (byte* start = file)
        {
            if (!HasPlainZlibHeader(new ChunkStream(start, file.Length, png.PixelsAt)))
                return false;

            try
            {
                using var compressed = new ChunkStream(start, file.Length, png.PixelsAt);
                using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);

                // The inflater costs much for each call, and a row can be short.
                using var inflated = new BufferedStream(inflater, InflatedAtOnce);
                return ReadRows(inflated, png, read);
            }
            catch (Exception broken) when (broken is InvalidDataException or IOException)
            {
                // Damaged compressed data, or too little of it.
                return false;
            }
        }
    }

    /// <summary>
    /// Whether the compressed pixels begin as the format wants: deflated, with no dictionary agreed beforehand.
    /// The inflater would throw for the other kinds, but only once it had read some rows.
    /// </summary>
    private static bool HasPlainZlibHeader(Stream compressed)
    {
        Span<byte> header = stackalloc byte[2];
        const int Deflate = 8, PresetDictionary = 0x20;
        return compressed.ReadAtLeast(header, 2, throwOnEndOfStream: false) == 2 && (header[0] & 0x0F) == Deflate &&
            (header[1] & PresetDictionary) == 0 && ((header[0] << 8) | header[1]) % 31 == 0;
    }

    // This and the loops it calls run for a few pictures at most, too few times for the runtime to compile them at
    // their best of its own accord, and several times slower until it does; so they are compiled at their best at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool ReadRows(Stream inflated, PngChunks png, RowReader read)
    {
        var bytesPerPixel = Math.Max(1, png.BitsPerPixel / 8);
        var rowBytes = (png.Width * png.BitsPerPixel + 7) / 8;

        // Each row comes after a byte that names its filter.
        var (row, above) = (new byte[rowBytes + 1], new byte[rowBytes + 1]);
        var pixels = new byte[png.Width * Channels];
        foreach (var pass in png.IsInterlaced ? Interlaced : InOnePass)
        {
            var across = (png.Width - pass.X + pass.StepX - 1) / pass.StepX;
            var passRowBytes = (across * png.BitsPerPixel + 7) / 8;
            Array.Clear(above);
            for (var y = pass.Y; y < png.Height && across > 0; y += pass.StepY)
            {
                inflated.ReadExactly(row.AsSpan(0, passRowBytes + 1));
                var samples = row.AsSpan(1, passRowBytes);
                if (!Unfilter(row[0], samples, above.AsSpan(1, passRowBytes), bytesPerPixel))
                    return false;

                png.ToRgba(samples, across, pixels);
                read(y, pass.X, pass.StepX, pixels.AsSpan(0, across * Channels));
                (row, above) = (above, row);
            }
        }

        return true;
    }

    /// <summary>
    /// Undoes the filter that the encoder chose for a row, which predicts each byte from its neighbours. Each byte
    /// depends on the one a pixel before it, so only the filter from above goes many bytes at a time.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe bool Unfilter(int filter, Span<byte> row, ReadOnlySpan<byte> above, int bytesPerPixel)
    {
        if (filter is < 0 or > 4 || above.Length < row.Length)
            return false;

        var (length, first) = (row.Length, Math.Min(bytesPerPixel, row.Length));
        fixed (byte* current = row, up = above)
        {
            switch (filter)
            {
                case 1:
                    for (var i = first; i < length; i++)
                        current[i] += current[i - bytesPerPixel];
                    break;
                case 2:
                    AddAbove(row, above);
                    break;
                case 3:
                    for (var i = 0; i < first; i++)
                        current[i] += (byte)(up[i] >> 1);
                    for (var i = first; i < length; i++)
                        current[i] += (byte)((current[i - bytesPerPixel] + up[i]) >> 1);
                    break;
                case 4:
                    for (var i = 0; i < first; i++)
                        current[i] += up[i];
                    for (var i = first; i < length; i++)
                        current[i] += Paeth(current[i - bytesPerPixel], up[i], up[i - bytesPerPixel]);
                    break;
            }
        }

        return true;
    }

    private static void AddAbove(Span<byte> row, ReadOnlySpan<byte> above)
    {
        var i = 0;
        for (; i + Vector<byte>.Count <= row.Length; i += Vector<byte>.Count)
            (new Vector<byte>(row[i..]) + new Vector<byte>(above[i..])).CopyTo(row[i..]);
        for (; i < row.Length; i++)
            row[i] += above[i];
    }

    /// <summary>Of the left, upper and upper left neighbours, the nearest to what their slope predicts.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte Paeth(int left, int up, int upperLeft)
    {
        // The distances from the prediction, left + up - upperLeft, to each neighbour; ties go left, then up.
        var (fromUp, fromLeft) = (up - upperLeft, left - upperLeft);
        var (toLeft, toUp, toUpperLeft) = (Math.Abs(fromUp), Math.Abs(fromLeft), Math.Abs(fromUp + fromLeft));
        var (nearest, distance) = toUp < toLeft ? (up, toUp) : (left, toLeft);
        return (byte)(toUpperLeft < distance ? upperLeft : nearest);
    }

    /// <summary>
    /// The compressed pixels, read in place from the chunks that hold them, one after the other from the first, until
    /// a chunk of another kind.
    /// </summary>
    private sealed unsafe class ChunkStream(byte* file, int fileLength, int firstChunk) : Stream
    {
        // The next chunk's start, or where in the present one the next byte lies and where the present one's data ends.
        private long next = firstChunk, at, end;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        /// <summary>As much as the buffer holds, across chunks, since the inflater's cost is in its calls.</summary>
        public override int Read(Span<byte> buffer)
        {
            var filled = 0;
            while (filled < buffer.Length && (at < end || NextChunk()))
            {
                var count = (int)Math.Min(buffer.Length - filled, end - at);
                new ReadOnlySpan<byte>(file + at, count).CopyTo(buffer[filled..]);
                (at, filled) = (at + count, filled + count);
            }

            return filled;
        }

        private bool NextChunk()
        {
            if (next == 0 || next + 12 > fileLength)
                return false;
            if (!new ReadOnlySpan<byte>(file + next + 4, 4).SequenceEqual("IDAT"u8))
                return false;

            var length = BinaryPrimitives.ReadUInt32BigEndian(new ReadOnlySpan<byte>(file + next, 4));
            (at, end) = (next + 8, Math.Min(next + 8 + length, fileLength));
            next = end + 4;
            return true;
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
