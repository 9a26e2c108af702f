using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Quillo.Engine.Drawing;

/// <summary>
/// Reads a PNG a row at a time, as premultiplied RGBA, holding no more of its pixels than two rows, and its
/// compressed pixels where they lie in the file. The drawing library writes a PNG whole, or a band of rows after
/// decoding every row above it; and a file of a quarter of a megabyte can hold 256 megabytes of pixels.
/// </summary>
internal static partial class PngRows
{
    private const int Channels = Texture.BytesPerPixel;
    private const int InflatedAtOnce = 1 << 16;

    // An interlaced image comes in seven passes over the whole, each a sparser grid than the next.
    private static readonly (int X, int Y, int StepX, int StepY)[] Interlaced =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    private static readonly (int X, int Y, int StepX, int StepY)[] InOnePass = [(0, 0, 1, 1)];

    /// <summary>
    /// False, perhaps after some rows, when the pixels are cut or damaged, or a checksum of a chunk of them is wrong,
    /// as the drawing library refuses them then.
    /// </summary>
    public static unsafe bool TryRead(ReadOnlySpan<byte> file, PngChunks png, PixelRowSink read)
    {
        fixed (byte* start = file)
        {
            try
            {
                using var compressed = new ChunkStream(start, file.Length, png.PixelsAt);
                using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);

                // The inflater costs much for each call, and a row can be short.
                using var inflated = new BufferedStream(inflater, InflatedAtOnce);

                if (!ReadRows(inflated, png, read))
                    return false;

                // The inflater may stop short of the last chunks, which hold no more than the end of the stream.
                compressed.PassTheRest();
                return true;
            }
            catch (Exception broken) when (broken is InvalidDataException or IOException)
            {
                // Damaged compressed data, or too little of it, or a chunk of it whose checksum is wrong.
                return false;
            }
        }
    }

    // This and the loops it calls run for a few pictures at most, too few times for the runtime to compile them at
    // their best of its own accord, and several times slower until it does; so they are compiled at their best at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool ReadRows(Stream inflated, PngChunks png, PixelRowSink read)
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
    /// Undoes the filter that the encoder chose for a row, which predicts each byte from its neighbours. Each pixel
    /// depends on the one before it, so only the filter from above goes many pixels at a time; the others go a pixel
    /// at a time, all its bytes at once.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe bool Unfilter(int filter, Span<byte> row, ReadOnlySpan<byte> above, int bytesPerPixel)
    {
        if (filter is < 0 or > 4 || above.Length < row.Length)
            return false;

        fixed (byte* current = row, up = above)
        {
            switch (filter)
            {
                case 1:
                    ByPixel<FromLeft>(current, up, row.Length, bytesPerPixel);
                    break;
                case 2:
                    AddAbove(row, above);
                    break;
                case 3:
                    ByPixel<Average>(current, up, row.Length, bytesPerPixel);
                    break;
                case 4:
                    ByPixel<Paeth>(current, up, row.Length, bytesPerPixel);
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

    /// <summary>
    /// Adds a prediction from the left, upper and upper left neighbours to each byte of a row, a pixel at a time as
    /// one vector of its bytes, widened, while eight bytes remain to be read; then a byte at a time. A predictor of
    /// its own type is compiled into the loop, which a delegate would not be.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void ByPixel<TPredictor>(byte* current, byte* up, int length, int bytesPerPixel)
        where TPredictor : IPredictor
    {
        var (left, upperLeft, low) = (Vector128<short>.Zero, Vector128<short>.Zero, Vector128.Create((short)0xFF));
        var i = 0;
        for (; i + sizeof(ulong) <= length; i += bytesPerPixel)
        {
            var upHere = Widened(up + i);
            left = (Widened(current + i) + TPredictor.Predict(left, upHere, upperLeft)) & low;
            var bytes = Vector128.Narrow(left.AsUInt16(), left.AsUInt16()).AsUInt64().ToScalar();
            StoreFirst(bytes, current + i, bytesPerPixel);
            upperLeft = upHere;
        }

        for (; i < length; i++)
        {
            var (leftByte, upperLeftByte) =
                i >= bytesPerPixel ? (current[i - bytesPerPixel], up[i - bytesPerPixel]) : (0, 0);
            current[i] += (byte)TPredictor.Predict(leftByte, up[i], upperLeftByte);
        }
    }

    /// <summary>Eight bytes as eight lanes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe Vector128<short> Widened(byte* bytes) =>
        Vector128.WidenLower(Vector128.CreateScalarUnsafe(Unsafe.ReadUnaligned<ulong>(bytes)).AsByte()).AsInt16();

    /// <summary>Writes a pixel's bytes from the first of eight, and no more, since the next pixel is unread.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe void StoreFirst(ulong bytes, byte* to, int count)
    {
        switch (count)
        {
            case 1:
                *to = (byte)bytes;
                break;
            case 2:
                Unsafe.WriteUnaligned(to, (ushort)bytes);
                break;
            case 3:
                Unsafe.WriteUnaligned(to, (ushort)bytes);
                to[2] = (byte)(bytes >> 16);
                break;
            case 4:
                Unsafe.WriteUnaligned(to, (uint)bytes);
                break;
            case 6:
                Unsafe.WriteUnaligned(to, (uint)bytes);
                Unsafe.WriteUnaligned(to + 4, (ushort)(bytes >> 32));
                break;
            case 8:
                Unsafe.WriteUnaligned(to, bytes);
                break;
            default:
                throw new UnreachableException($"A pixel of {count} bytes.");
        }
    }

    /// <summary>
    /// The compressed pixels, read in place from the chunks that hold them, one after the other from the first, until
    /// a chunk of another kind. Each chunk's checksum is checked before any of its bytes are read, in one pass over
    /// the chunk; one that is wrong throws.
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

        /// <summary>Passes over the chunks that are left, checking the checksum of each as of those before.</summary>
        public void PassTheRest()
        {
            while (NextChunk())
                at = end;
        }

        private bool NextChunk()
        {
            if (next == 0 || next + 12 > fileLength)
                return false;
            if (!new ReadOnlySpan<byte>(file + next + 4, 4).SequenceEqual("IDAT"u8))
                return false;

            // The chunk reader refuses a file whose chunk runs past its end before this; so would this.
            var length = BinaryPrimitives.ReadUInt32BigEndian(new ReadOnlySpan<byte>(file + next, 4));
            if (next + 12 + length > fileLength || !PngChunks.HasItsChecksum(new(file + next, 12 + (int)length)))
                throw new InvalidDataException("A chunk of pixels that is cut, or whose checksum is wrong.");

            (at, end, next) = (next + 8, next + 8 + length, next + 12 + length);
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
