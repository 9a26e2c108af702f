using SkiaSharp;

namespace Quillo.Engine.Drawing;

// Reading image files, which may come from anywhere. Safe from any thread.
public sealed partial class Texture
{
    /// <summary>The longest side of an image that is decoded, since a small file can claim any size.</summary>
    public const int MaxDecodedSide = 8192;

    /// <summary>
    /// The most memory that a JPEG in several scans, such as a progressive one, may need while it is decoded: the
    /// decoder holds two bytes for every sample of the picture until the last scan, whatever the scale it decodes
    /// at. 64 megabytes: 22 megapixels of the usual colour, sampled at half the detail across and down, as a phone
    /// takes them; 11 megapixels of full colour.
    /// </summary>
    public const long MaxHeldJpegBytes = 64L << 20;

    /// <summary>
    /// The most bytes of coefficients that the scans of a JPEG whose coefficients are held may go over in all, counted
    /// once for each scan. The decoder goes over every held block of a scan's components for each one, so that a file
    /// of a few kilobytes could keep it busy for seconds. 20 scans of the largest picture held take a little less time
    /// than the largest PNG; a smaller picture may have more, such as the 27 of a 2-megapixel photo saved with many.
    /// </summary>
    public const long MaxJpegScannedBytes = 20 * MaxHeldJpegBytes;

    /// <summary>
    /// The most memory that the notes a JPEG's decoder keeps may take. It keeps only the segments that carry the
    /// orientation, descriptions and the colour profile, each with a record of its own, so that millions of empty ones
    /// take a gigabyte; 40 megabytes hold as many full segments as a picture of the largest size downloaded can have.
    /// </summary>
    public const long MaxKeptJpegNoteBytes = 40L << 20;

    /// <summary>The image in whole PNG or JPEG bytes of a sane size; null for anything else.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        if (PngChunks.HasSignature(bytes))
            return PngChunks.Of(bytes) is { } png ? DecodeWhole(png.OnlyWhatTheLibraryNeeds(bytes)) : null;
        return JpegToDecode(bytes) is { } frame ? DecodeWhole(WhatTheLibraryNeeds(bytes, frame)) : null;
    }

    /// <summary>
    /// As <see cref="Decode"/>, but only the largest square around the image's middle, upright and scaled down to
    /// a side; null, never an exception, for any file that is no image to show. A file of a few hundred kilobytes
    /// can hold hundreds of megabytes of pixels, so they are averaged down a row at a time as they are read. The
    /// image is held whole only as the coefficients of a JPEG in several scans, which <see cref="MaxHeldJpegBytes"/>
    /// bounds.
    /// </summary>
    public static Texture? DecodeSquare(ReadOnlySpan<byte> bytes, int maxSide)
    {
        if (maxSide < 1)
            return null;
        if (PngChunks.HasSignature(bytes))
        {
            if (PngChunks.Of(bytes) is not { } png)
                return null;

            // The drawing library reads no orientation from a PNG, so its rows are read here without it.
            var side = SideOf(png.Width, png.Height, maxSide);
            return Upright(ShrunkMiddle(bytes, png, side), side, SKEncodedOrigin.TopLeft);
        }

        return JpegToDecode(bytes) is { } frame ? WithCodec(WhatTheLibraryNeeds(bytes, frame), codec =>
        {
            var side = SideOf(codec.Info.Width, codec.Info.Height, maxSide);
            return Upright(ShrunkMiddle(codec, frame, side), side, codec.EncodedOrigin);
        }) : null;
    }

    /// <summary>
    /// Why a file with the JPEG signature is refused before it reaches the decoder, in a few words for a log; null
    /// when its markers keep within the bounds, which does not yet mean that it decodes.
    /// </summary>
    public static string? JpegBoundRefusal(ReadOnlySpan<byte> bytes) => FrameOf(bytes) switch
    {
        null => "it is a damaged JPEG file",
        { HeldCoefficientBytes: > MaxHeldJpegBytes } =>
            $"it is a JPEG file in several scans that needs more than {MaxHeldJpegBytes >> 20} MB to be read",
        { ScannedCoefficientBytes: > MaxJpegScannedBytes, HeldCoefficientBytes: var held } =>
            $"it is a JPEG file in more scans than the {MaxJpegScannedBytes / held} that its size allows",
        { KeptNoteBytes: > MaxKeptJpegNoteBytes } =>
            $"it is a JPEG file whose notes take more than {MaxKeptJpegNoteBytes >> 20} MB",
        _ => null,
    };

    /// <summary>
    /// The width and height that a JPEG's frame claims, read by the same walk as decides whether it is decoded; null
    /// when the walk ends before the frame.
    /// </summary>
    public static (int Width, int Height)? JpegSize(ReadOnlySpan<byte> bytes) =>
        FrameOf(bytes) is { Width: > 0 } frame ? (frame.Width, frame.Height) : null;

    private static JpegFrame? FrameOf(ReadOnlySpan<byte> bytes) =>
        JpegFrame.Of(bytes, MaxJpegScannedBytes, MaxKeptJpegNoteBytes);

    private static int SideOf(int width, int height, int maxSide) => Math.Min(Math.Min(width, height), maxSide);

    private static JpegFrame? JpegToDecode(ReadOnlySpan<byte> bytes) =>
        JpegFrame.HasSignature(bytes) && FrameOf(bytes) is
        {
            HeldCoefficientBytes: <= MaxHeldJpegBytes, ScannedCoefficientBytes: <= MaxJpegScannedBytes,
            KeptNoteBytes: <= MaxKeptJpegNoteBytes,
        } frame ? frame : null;

    /// <summary>
    /// The JPEG, or a copy of it without the notes that do not show, when the decoder would keep a megabyte of them
    /// for nothing: a file of thirty megabytes of them would cost as much again while it is decoded.
    /// </summary>
    private static ReadOnlySpan<byte> WhatTheLibraryNeeds(ReadOnlySpan<byte> bytes, JpegFrame frame) =>
        frame.KeptNoteBytes > JpegNotes.WorthDropping ? JpegNotes.WithOnlyThoseThatShow(bytes) : bytes;

    private static Texture? DecodeWhole(ReadOnlySpan<byte> file) => WithCodec(file, codec =>
    {
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(texture.Info, texture.Address) == SKCodecResult.Success ? texture : null;
    });

    private static unsafe Texture? WithCodec(ReadOnlySpan<byte> file, Func<SKCodec, Texture?> decode)
    {
        fixed (byte* start = file)
        {
            // The library reads the file where it lies, and is done with it before it is let go.
            using var data = SKData.Create((nint)start, file.Length);
            using var codec = SKCodec.Create(data);
            var isAcceptable = codec is
            {
                EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg,
                Info: { Width: > 0 and <= MaxDecodedSide, Height: > 0 and <= MaxDecodedSide },
            };
            return isAcceptable ? decode(codec!) : null;
        }
    }

    /// <summary>The square of a side, from the shrunk middle as it was stored, which it disposes of.</summary>
    private static Texture? Upright(SKBitmap? shrunk, int side, SKEncodedOrigin origin)
    {
        if (shrunk is null)
            return null;

        using (shrunk)
        {
            var square = new Texture(side, side);
            square.Paint(new Rect(0, 0, side, side), canvas =>
            {
                using var image = SKImage.FromPixels(shrunk.PeekPixels());
                canvas.Translate(side / 2f, side / 2f);
                TurnUpright(canvas, origin);
                canvas.Scale((float)side / shrunk.Width);
                canvas.DrawImage(image, -shrunk.Width / 2f, -shrunk.Height / 2f, BitmapPicture.Smooth);
            });
            return square;
        }
    }

    /// <summary>A camera stores its rows as the sensor lay, and notes which way was up.</summary>
    private static void TurnUpright(SKCanvas canvas, SKEncodedOrigin origin)
    {
        var (degrees, isMirrored) = origin switch
        {
            SKEncodedOrigin.TopRight => (0, true),
            SKEncodedOrigin.BottomRight => (180, false),
            SKEncodedOrigin.BottomLeft => (180, true),
            SKEncodedOrigin.LeftTop => (90, true),
            SKEncodedOrigin.RightTop => (90, false),
            SKEncodedOrigin.RightBottom => (270, true),
            SKEncodedOrigin.LeftBottom => (270, false),
            _ => (0, false),
        };
        canvas.Scale(isMirrored ? -1 : 1, 1);
        canvas.RotateDegrees(degrees);
    }
}
