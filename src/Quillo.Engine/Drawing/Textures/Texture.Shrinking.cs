using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quillo.Engine.Drawing;

// Reading a large image into few pixels, holding no more of it than a row or two.
public sealed partial class Texture
{
    /// <summary>
    /// The largest square around the image's middle as it is stored, at least a side across and less than twice
    /// that. A JPEG is decoded at a smaller scale where it can be. Null when the file is cut or damaged.
    /// </summary>
    private static SKBitmap? ShrunkMiddle(SKCodec codec, ReadOnlySpan<byte> file, int leastSide)
    {
        var isPng = codec.EncodedFormat == SKEncodedImageFormat.Png;
        var size = isPng ? codec.Info.Size : codec.GetScaledDimensions((float)leastSide / ShorterSide(codec.Info.Size));
        var averages = new BlockAverages(size.Width, size.Height, leastSide, !isPng || !PngRows.IsInterlaced(file));
        var isWhole = isPng ? PngRows.TryRead(file, averages.Add) : TryReadScanlines(codec, size, averages.Add);
        var shrunk = averages.Shrunk();
        if (isWhole)
            return shrunk;

        shrunk.Dispose();
        return null;
    }

    private static bool TryReadScanlines(SKCodec codec, SKSizeI size, PngRows.RowReader read)
    {
        var info = InfoOf(size.Width, size.Height);
        if (codec.StartScanlineDecode(info) != SKCodecResult.Success || codec.ScanlineOrder != SKCodecScanlineOrder.TopDown)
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

    private static int ShorterSide(SKSizeI size) => Math.Min(size.Width, size.Height);

    private static unsafe nint AddressOf(byte[] pinned) => (nint)Unsafe.AsPointer(ref pinned[0]);
}
