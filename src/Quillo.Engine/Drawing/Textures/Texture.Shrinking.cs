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

    /// <summary>
    /// As for a PNG, but from a JPEG, which is decoded at a smaller scale where the decoder can scale its kind of
    /// frame.
    /// </summary>
    private static SKBitmap? ShrunkMiddle(SKCodec codec, JpegFrame frame, int leastSide)
    {
        var size = SizeToDecode(codec, frame, leastSide);
        var averages = new BlockAverages(size.Width, size.Height, leastSide, rowsInOrder: true);
        return Finished(averages, TryReadScanlines(codec, size, averages.Add));
    }

    /// <summary>
    /// The size to decode at: for a kind of frame that the decoder scales, the smallest that keeps at least a side
    /// across the picture's short side; for any other, the whole picture, since the decoder answers a smaller size
    /// for it too but writes its rows at full width.
    /// </summary>
    internal static SKSizeI SizeToDecode(SKCodec codec, JpegFrame frame, int leastSide) => frame.IsScalable
        ? codec.GetScaledDimensions((float)leastSide / Math.Min(codec.Info.Width, codec.Info.Height))
        : codec.Info.Size;

    private static SKBitmap? Finished(BlockAverages averages, bool isWhole)
    {
        var shrunk = averages.Shrunk();
        if (isWhole)
            return shrunk;

        shrunk.Dispose();
        return null;
    }

    /// <summary>
    /// Reads the rows at a size; false when the file is cut or damaged, or when the decoder writes a row wider than
    /// asked. The row that it is handed is as long as a row of the whole picture, which is what it writes for a kind
    /// of frame that it does not scale, and what lies past the width asked for is checked after each row.
    /// </summary>
    internal static bool TryReadScanlines(SKCodec codec, SKSizeI size, PixelRowSink read)
    {
        var info = InfoOf(size.Width, size.Height);
        if (codec.StartScanlineDecode(info) != SKCodecResult.Success)
            return false;
        if (codec.ScanlineOrder != SKCodecScanlineOrder.TopDown)
            return false;

        const byte Unwritten = 0xA5;
        var line = GC.AllocateArray<byte>(Math.Max(info.RowBytes, codec.Info.Width * BytesPerPixel), pinned: true);
        var past = line.AsSpan(info.RowBytes);
        for (var y = 0; y < size.Height; y++)
        {
            past.Fill(Unwritten);
            if (codec.GetScanlines(AddressOf(line), 1, info.RowBytes) != 1 || past.ContainsAnyExcept(Unwritten))
                return false;
            read(y, 0, 1, line.AsSpan(0, info.RowBytes));
        }

        return true;
    }

    private static unsafe nint AddressOf(byte[] pinned) => (nint)Unsafe.AsPointer(ref pinned[0]);
}
