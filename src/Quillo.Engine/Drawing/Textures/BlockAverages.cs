using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quillo.Engine.Drawing;

/// <summary>
/// Shrinks the largest square around an image's middle as its pixels come: each block of pixels becomes their
/// average, which keeps a smooth edge smooth. When the rows come in order, only one row of blocks is summed at a time,
/// each column down it first, and the columns of each block once the row of blocks is done. The shrunk pixels are the
/// caller's to dispose of; their memory is freed at once, not at some later collection.
/// </summary>
internal sealed class BlockAverages
{
    // The sums of a block of this many pixels squared still fit in 32 bits.
    private const int LargestBlockSide = 4096;
    private const int Channels = Texture.BytesPerPixel;

    private readonly int left, top, square, blockSide, blocksAcross;
    private readonly bool rowsInOrder;
    private readonly SKBitmap shrunk;
    private readonly uint[] sums, columns;
    private int summedRow;

    // The multiplier that divides by the count of pixels of the blocks last averaged, which most blocks share.
    private uint factorCount, factor;

    /// <summary>For an image of a size, to be shrunk to at least a side across and less than twice that.</summary>
    /// <param name="rowsInOrder">Whether each row comes once, the top one first.</param>
    public BlockAverages(int width, int height, int leastSide, bool rowsInOrder)
    {
        square = Math.Min(width, height);
        (left, top) = ((width - square) / 2, (height - square) / 2);
        blockSide = Math.Clamp(square / leastSide, 1, LargestBlockSide);
        blocksAcross = (square + blockSide - 1) / blockSide;
        this.rowsInOrder = rowsInOrder;
        shrunk = new SKBitmap(new SKImageInfo(blocksAcross, blocksAcross, SKColorType.Rgba8888, SKAlphaType.Premul));
        sums = new uint[rowsInOrder ? 0 : blocksAcross * blocksAcross * Channels];
        columns = new uint[rowsInOrder ? square * Channels : 0];
    }

    /// <summary>Adds a row's premultiplied RGBA pixels, which lie a step apart from a first column.</summary>
    /// <remarks>
    /// Compiled at its best at once, as the loops that it calls are, since it runs for a few pictures at most.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(int y, int firstX, int stepX, ReadOnlySpan<byte> pixels)
    {
        if (y < top || y >= top + square)
            return;

        var blockRow = (y - top) / blockSide;
        if (rowsInOrder)
        {
            if (blockRow != summedRow)
            {
                WriteSummedRow();
                summedRow = blockRow;
            }

            AddColumns(pixels[(left * Channels)..((left + square) * Channels)], columns);
            return;
        }

        var sumsOfRow = sums.AsSpan(blockRow * blocksAcross * Channels, blocksAcross * Channels);
        if (stepX == 1)
            AddRun(pixels[(left * Channels)..((left + square) * Channels)], sumsOfRow);
        else
            AddSpaced(firstX - left, stepX, pixels, sumsOfRow);
    }

    /// <summary>Each block's rounded average. A block at the right or lower edge may hold fewer pixels.</summary>
    public SKBitmap Shrunk()
    {
        if (rowsInOrder)
        {
            WriteSummedRow();
        }
        else
        {
            for (var row = 0; row < blocksAcross; row++)
                WriteAverages(row, sums.AsSpan(row * blocksAcross * Channels, blocksAcross * Channels));
        }

        return shrunk;
    }

    /// <summary>Sums the columns of each block in the row of blocks, and writes their averages.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteSummedRow()
    {
        var pixels = ShrunkRow(summedRow);
        var down = PixelsAlong(summedRow);
        for (var (x, block) = (0, 0); block < blocksAcross; block++)
        {
            // A pixel's four sums are one vector.
            var sum = Vector128<uint>.Zero;
            for (var end = Math.Min(x + blockSide, square); x < end; x++)
                sum += Vector128.Create<uint>(columns.AsSpan(x * Channels, Channels));
            pixels[block] = Average(sum, (uint)(PixelsAlong(block) * down));
        }

        Array.Clear(columns);
    }

    /// <summary>Adds each byte of a row to the sum of its column, many at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddColumns(ReadOnlySpan<byte> pixels, Span<uint> columns)
    {
        var i = 0;
        for (; i + Vector<byte>.Count <= pixels.Length; i += Vector<byte>.Count)
        {
            Vector.Widen(new Vector<byte>(pixels[i..]), out var low, out var high);
            Vector.Widen(low, out var first, out var second);
            Vector.Widen(high, out var third, out var fourth);
            var step = Vector<uint>.Count;
            (new Vector<uint>(columns[i..]) + first).CopyTo(columns[i..]);
            (new Vector<uint>(columns[(i + step)..]) + second).CopyTo(columns[(i + step)..]);
            (new Vector<uint>(columns[(i + 2 * step)..]) + third).CopyTo(columns[(i + 2 * step)..]);
            (new Vector<uint>(columns[(i + 3 * step)..]) + fourth).CopyTo(columns[(i + 3 * step)..]);
        }

        for (; i < pixels.Length; i++)
            columns[i] += pixels[i];
    }

    /// <summary>Adds a row of neighbouring pixels, a block's width at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private unsafe void AddRun(ReadOnlySpan<byte> pixels, Span<uint> sumsOfRow)
    {
        // The row of sums is that of the square's blocks, which the row of pixels lies across; a longer row would be
        // summed past its end.
        var pixelCount = pixels.Length / Channels;
        if (sumsOfRow.Length < (pixelCount + blockSide - 1) / blockSide * Channels)
            throw new ArgumentException($"Sums of {sumsOfRow.Length} for {pixelCount} pixels.", nameof(sumsOfRow));

        fixed (byte* row = pixels)
        fixed (uint* sums = sumsOfRow)
        {
            var block = sums;
            for (var x = 0; x < pixelCount; x += blockSide, block += Channels)
            {
                var (r, g, b, a) = (0u, 0u, 0u, 0u);
                var end = row + Math.Min(x + blockSide, pixelCount) * Channels;
                for (var pixel = row + x * Channels; pixel < end; pixel += Channels)
                    (r, g, b, a) = (r + pixel[0], g + pixel[1], b + pixel[2], a + pixel[3]);
                (block[0], block[1], block[2], block[3]) = (block[0] + r, block[1] + g, block[2] + b, block[3] + a);
            }
        }
    }

    /// <summary>Adds the pixels of one pass over an interlaced image, which lie a few columns apart.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddSpaced(int firstX, int stepX, ReadOnlySpan<byte> pixels, Span<uint> sumsOfRow)
    {
        for (var (i, x) = (0, firstX); i < pixels.Length; (i, x) = (i + Channels, x + stepX))
        {
            if (x < 0 || x >= square)
                continue;

            var block = x / blockSide * Channels;
            for (var channel = 0; channel < Channels; channel++)
                sumsOfRow[block + channel] += pixels[i + channel];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteAverages(int row, ReadOnlySpan<uint> sumsOfRow)
    {
        var pixels = ShrunkRow(row);
        for (var block = 0; block < blocksAcross; block++)
        {
            var sums = Vector128.Create(sumsOfRow.Slice(block * Channels, Channels));
            pixels[block] = Average(sums, (uint)(PixelsAlong(block) * PixelsAlong(row)));
        }
    }

    private Span<uint> ShrunkRow(int row) =>
        MemoryMarshal.Cast<byte, uint>(shrunk.GetPixelSpan().Slice(row * shrunk.RowBytes, blocksAcross * Channels));

    /// <summary>
    /// A block's four sums over its count of pixels, rounded, as one pixel. For up to 256 pixels, by a
    /// multiplication and a shift, which are many times quicker than a division: with a shift of 24 bits the
    /// product still fits in 32, and its excess over the exact quotient stays below the quotient's least step.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private uint Average(Vector128<uint> sums, uint count)
    {
        var rounded = sums + Vector128.Create(count / 2);
        Vector128<uint> quotient;
        if (count <= 256)
        {
            if (count != factorCount)
                (factorCount, factor) = (count, (1u << 24) / count + 1);
            quotient = (rounded * factor) >> 24;
        }
        else
        {
            quotient = Vector128.Create(rounded[0] / count, rounded[1] / count, rounded[2] / count, rounded[3] / count);
        }

        var bytes = Vector128.Narrow(quotient, quotient);
        return Vector128.Narrow(bytes, bytes).AsUInt32().ToScalar();
    }

    private int PixelsAlong(int block) => Math.Min(blockSide, square - block * blockSide);
}
