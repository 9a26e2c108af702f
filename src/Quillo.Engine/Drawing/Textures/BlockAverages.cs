namespace Quillo.Engine.Drawing;

/// <summary>
/// Shrinks the largest square around an image's middle as its pixels come, in any order: each block of pixels
/// becomes their average, which keeps a smooth edge smooth. Only the sums of the blocks are held.
/// </summary>
internal sealed class BlockAverages
{
    // The sums of a block of this many pixels squared still fit in 32 bits.
    private const int LargestBlockSide = 4096;
    private const int Channels = Texture.BytesPerPixel;

    private readonly int left, top, square, blockSide, blocksAcross;
    private readonly uint[] sums;

    /// <summary>For an image of a size, to be shrunk to at least a side across and less than twice that.</summary>
    public BlockAverages(int width, int height, int leastSide)
    {
        square = Math.Min(width, height);
        (left, top) = ((width - square) / 2, (height - square) / 2);
        blockSide = Math.Clamp(square / leastSide, 1, LargestBlockSide);
        blocksAcross = (square + blockSide - 1) / blockSide;
        sums = new uint[blocksAcross * blocksAcross * Channels];
    }

    /// <summary>Adds a row's premultiplied RGBA pixels, which lie a step apart from a first column.</summary>
    public void Add(int y, int firstX, int stepX, ReadOnlySpan<byte> pixels)
    {
        if (y < top || y >= top + square)
            return;

        var blockRow = sums.AsSpan((y - top) / blockSide * blocksAcross * Channels, blocksAcross * Channels);
        if (stepX == 1)
            AddRun(pixels[(left * Channels)..((left + square) * Channels)], blockRow);
        else
            AddSpaced(firstX - left, stepX, pixels, blockRow);
    }

    /// <summary>Adds a row of neighbouring pixels, a block's width at a time.</summary>
    private void AddRun(ReadOnlySpan<byte> pixels, Span<uint> blockRow)
    {
        var blockBytes = blockSide * Channels;
        for (var (start, block) = (0, 0); start < pixels.Length; (start, block) = (start + blockBytes, block + Channels))
        {
            var (r, g, b, a) = (0u, 0u, 0u, 0u);
            var inBlock = pixels.Slice(start, Math.Min(blockBytes, pixels.Length - start));
            for (var i = 0; i < inBlock.Length; i += Channels)
                (r, g, b, a) = (r + inBlock[i], g + inBlock[i + 1], b + inBlock[i + 2], a + inBlock[i + 3]);
            (blockRow[block], blockRow[block + 1], blockRow[block + 2], blockRow[block + 3]) =
                (blockRow[block] + r, blockRow[block + 1] + g, blockRow[block + 2] + b, blockRow[block + 3] + a);
        }
    }

    /// <summary>Adds the pixels of one pass over an interlaced image, which lie a few columns apart.</summary>
    private void AddSpaced(int firstX, int stepX, ReadOnlySpan<byte> pixels, Span<uint> blockRow)
    {
        for (var (i, x) = (0, firstX); i < pixels.Length; (i, x) = (i + Channels, x + stepX))
        {
            if (x < 0 || x >= square)
                continue;

            var block = x / blockSide * Channels;
            for (var channel = 0; channel < Channels; channel++)
                blockRow[block + channel] += pixels[i + channel];
        }
    }

    /// <summary>Each block's rounded average. A block at the right or lower edge may hold fewer pixels.</summary>
    public Texture ToTexture()
    {
        var shrunk = new Texture(blocksAcross, blocksAcross);
        var pixels = shrunk.Pixels;
        for (var row = 0; row < blocksAcross; row++)
        {
            for (var column = 0; column < blocksAcross; column++)
            {
                var count = (uint)(PixelsAlong(column) * PixelsAlong(row));
                var block = (row * blocksAcross + column) * Channels;
                for (var channel = 0; channel < Channels; channel++)
                    pixels[block + channel] = (byte)((sums[block + channel] + count / 2) / count);
            }
        }

        shrunk.MarkChanged();
        return shrunk;
    }

    private int PixelsAlong(int block) => Math.Min(blockSide, square - block * blockSide);
}
