using SkiaSharp;

namespace Quillo.Engine.Drawing;

/// <summary>
/// Shrinks the largest square around an image's middle as its pixels come: each block of pixels becomes their
/// average, which keeps a smooth edge smooth. When the rows come in order, only one row of blocks is summed at a time.
/// The shrunk pixels are the caller's to dispose of; their memory is freed at once, not at some later collection.
/// </summary>
internal sealed class BlockAverages
{
    // The sums of a block of this many pixels squared still fit in 32 bits.
    private const int LargestBlockSide = 4096;
    private const int Channels = Texture.BytesPerPixel;

    private readonly int left, top, square, blockSide, blocksAcross;
    private readonly bool rowsInOrder;
    private readonly SKBitmap shrunk;
    private readonly uint[] sums;
    private int summedRow;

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
        sums = new uint[(rowsInOrder ? 1 : blocksAcross) * blocksAcross * Channels];
    }

    /// <summary>Adds a row's premultiplied RGBA pixels, which lie a step apart from a first column.</summary>
    public void Add(int y, int firstX, int stepX, ReadOnlySpan<byte> pixels)
    {
        if (y < top || y >= top + square)
            return;

        var blockRow = (y - top) / blockSide;
        if (rowsInOrder && blockRow != summedRow)
        {
            WriteAverages(summedRow, sums);
            (summedRow, blockRow) = (blockRow, 0);
            Array.Clear(sums);
        }
        else if (rowsInOrder)
        {
            blockRow = 0;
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
            WriteAverages(summedRow, sums);
        }
        else
        {
            for (var row = 0; row < blocksAcross; row++)
                WriteAverages(row, sums.AsSpan(row * blocksAcross * Channels, blocksAcross * Channels));
        }

        return shrunk;
    }

    /// <summary>Adds a row of neighbouring pixels, a block's width at a time.</summary>
    private void AddRun(ReadOnlySpan<byte> pixels, Span<uint> sumsOfRow)
    {
        var blockBytes = blockSide * Channels;
        for (var (start, block) = (0, 0); start < pixels.Length; (start, block) = (start + blockBytes, block + Channels))
        {
            var (r, g, b, a) = (0u, 0u, 0u, 0u);
            var inBlock = pixels.Slice(start, Math.Min(blockBytes, pixels.Length - start));
            for (var i = 0; i < inBlock.Length; i += Channels)
                (r, g, b, a) = (r + inBlock[i], g + inBlock[i + 1], b + inBlock[i + 2], a + inBlock[i + 3]);
            (sumsOfRow[block], sumsOfRow[block + 1], sumsOfRow[block + 2], sumsOfRow[block + 3]) =
                (sumsOfRow[block] + r, sumsOfRow[block + 1] + g, sumsOfRow[block + 2] + b, sumsOfRow[block + 3] + a);
        }
    }

    /// <summary>Adds the pixels of one pass over an interlaced image, which lie a few columns apart.</summary>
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

    private void WriteAverages(int row, ReadOnlySpan<uint> sumsOfRow)
    {
        var pixels = shrunk.GetPixelSpan().Slice(row * shrunk.RowBytes, blocksAcross * Channels);
        for (var column = 0; column < blocksAcross; column++)
        {
            var count = (uint)(PixelsAlong(column) * PixelsAlong(row));
            for (var channel = column * Channels; channel < (column + 1) * Channels; channel++)
                pixels[channel] = (byte)((sumsOfRow[channel] + count / 2) / count);
        }
    }

    private int PixelsAlong(int block) => Math.Min(blockSide, square - block * blockSide);
}
