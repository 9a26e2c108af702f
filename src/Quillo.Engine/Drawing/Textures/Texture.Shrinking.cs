using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quillo.Engine.Drawing;

// Reading a large image into few pixels, holding no more of its pixels than a row or two. A JPEG in several scans is
// the exception: its decoder holds the whole picture's coefficients, which the caller bounds.
public sealed partial class Texture
{
    /// <summary>
    /// The largest square around a PNG's middle as it is stored, at least a side across and less than twice that;
    /// null when the file is cut or damaged.
    /// </summary>
    private static SKBitmap? ShrunkMiddle(ReadOnlySpan<byte> file, PngChunks png, int leastSide)
    {
        var averages = new BlockAverages(png.Width, png.Height, leastSide, rowsInOrder: !png.IsInterlaced);
        return Finished(averages, PngRows.TryRead(file, png, averages.Add));
    }

    /// <summary>As for a PNG, but from a JPEG, which is decoded at a smaller scale where it can be.</summary>
    private static SKBitmap? ShrunkMiddle(SKCodec codec, int leastSide)
    {
        var size = codec.GetScaledDimensions((float)leastSide / Math.Min(codec.Info.Width, codec.Info.Height));
        var averages = new BlockAverages(size.Width, size.Height, leastSide, rowsInOrder: true);
        return Finished(averages, TryReadScanlines(codec, size, averages.Add));
    }

    private static SKBitmap? Finished(BlockAverages averages, bool isWhole)
    {
        var shrunk = averages.Shrunk();
        if (isWhole)
            return shrunk;

        shrunk.Dispose();
        return null;
    }

    private static bool TryReadScanlines(SKCodec codec, SKSizeI size, PixelRowSink read)
    {
        var info = InfoOf(size.Width, size.Height);
        if (codec.StartScanlineDecode(info) != SKCodecResult.Success)
            return false;
        if (codec.ScanlineOrder != SKCodecScanlineOrder.TopDown)
            return false;

        var line = GC.AllocateArray<byte>(info.RowBytes, pinned: true);
        for (var y = 0; y < size.Height; y++)
        {
            if (codec.GetScanlines(AddressOf(line), 1, line.Length) != 1)
                return false;
            read(y, 0, 1, line);
        }

        return true;
    }

    private static unsafe nint AddressOf(byte[] pinned) => (nint)Unsafe.AsPointer(ref pinned[0]);
}
