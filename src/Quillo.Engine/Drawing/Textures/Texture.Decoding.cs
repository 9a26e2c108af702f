using SkiaSharp;

namespace Quillo.Engine.Drawing;

// Reading image files, which may come from anywhere. Safe from any thread.
public sealed partial class Texture
{
    /// <summary>The longest side of an image that is decoded, since a small file can claim any size.</summary>
    public const int MaxDecodedSide = 8192;

    /// <summary>The image in whole PNG or JPEG bytes of a sane size; null for anything else.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes) => WithCodec(bytes, (codec, _) =>
    {
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(texture.Info, texture.Address) == SKCodecResult.Success ? texture : null;
    });

    /// <summary>
    /// As <see cref="Decode"/>, but only the largest square around the image's middle, upright and scaled down to
    /// a side. The image is never held whole: a file of a few hundred kilobytes can hold hundreds of megabytes of
    /// pixels, so they are averaged down as they are read.
    /// </summary>
    public static Texture? DecodeSquare(ReadOnlySpan<byte> bytes, int maxSide) => WithCodec(bytes, (codec, file) =>
    {
        var side = Math.Min(Math.Min(codec.Info.Width, codec.Info.Height), maxSide);
        using var middle = ShrunkMiddle(codec, file.AsSpan(), side);
        if (middle is null)
            return null;

        var square = new Texture(side, side);
        square.Paint(new Rect(0, 0, side, side), canvas =>
        {
            using var image = SKImage.FromPixels(middle.PeekPixels());
            canvas.Translate(side / 2f, side / 2f);
            TurnUpright(canvas, codec.EncodedOrigin);
            canvas.Scale((float)side / middle.Width);
            canvas.DrawImage(image, -middle.Width / 2f, -middle.Height / 2f, BitmapPicture.Smooth);
        });
        return square;
    });

    private static Texture? WithCodec(ReadOnlySpan<byte> bytes, Func<SKCodec, SKData, Texture?> decode)
    {
        if (bytes.IsEmpty)
            return null;

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        var isAcceptable = codec is
        {
            EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg,
            Info: { Width: > 0 and <= MaxDecodedSide, Height: > 0 and <= MaxDecodedSide },
        };
        return isAcceptable ? decode(codec, data) : null;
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
