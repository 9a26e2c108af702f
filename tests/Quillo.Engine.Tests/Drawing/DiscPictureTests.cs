using SkiaSharp;

namespace Quillo.Engine.Tests.Drawing;

public class DiscPictureTests
{
    private static readonly Color Red = Color.FromRgb(0xFF0000);
    private static readonly Color Blue = Color.FromRgb(0x0000FF);
    private static readonly Color Ground = Color.FromRgb(0xFFFFFF);
    private static readonly Color Rim = Color.FromRgb(0x000000);

    [Theory]
    [InlineData(3000, 600, SKEncodedImageFormat.Png, 256)]
    [InlineData(40, 900, SKEncodedImageFormat.Png, 40)]
    [InlineData(900, 2000, SKEncodedImageFormat.Jpeg, 256)]
    public void The_middle_of_any_image_covers_the_disc_and_nothing_else(
        int width, int height, SKEncodedImageFormat format, int keptSide)
    {
        var square = Texture.DecodeSquare(TwoHalves(width, height, format), maxSide: 256)!;
        var disc = new DiscPicture(square, Ground, Rim).ToTexture(200, 200);

        Assert.Equal(new Vector2(keptSide), square.Size);
        AssertNear(Red, disc.GetPixel(16, 100));
        AssertNear(Red, disc.GetPixel(85, 182));
        AssertNear(Blue, disc.GetPixel(184, 100));
        AssertNear(Rim, disc.GetPixel(100, 2));
        AssertNear(Color.Clear, disc.GetPixel(20, 20));
    }

    [Fact]
    public void A_transparent_image_still_makes_a_solid_disc()
    {
        var square = Texture.DecodeSquare(new Texture(1, 7).EncodePng(), maxSide: 256);

        AssertNear(Ground, new DiscPicture(square, Ground, Rim).ToTexture(64, 64).GetPixel(32, 32));
    }

    [Theory]
    [InlineData(2, 0.9f, 0.5f)]
    [InlineData(5, 0.5f, 0.9f)]
    [InlineData(6, 0.5f, 0.9f)]
    [InlineData(8, 0.5f, 0.1f)]
    public void A_photograph_is_turned_the_way_its_camera_noted(byte orientation, float redU, float redV)
    {
        var jpeg = TwoHalves(96, 64, SKEncodedImageFormat.Jpeg);
        byte[] note =
        [
            0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8,
            0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation, 0, 0, 0, 0, 0, 0,
        ];

        var square = Texture.DecodeSquare([.. jpeg[..2], .. note, .. jpeg[2..]], maxSide: 256)!;

        AssertNear(Red, square.Sample(redU, redV));
        AssertNear(Blue, square.Sample(1 - redU, 1 - redV));
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Jpeg, 0.8)]
    [InlineData(SKEncodedImageFormat.Webp, 1)]
    public void A_cut_file_or_another_format_is_no_image(SKEncodedImageFormat format, double share)
    {
        var file = TwoHalves(800, 800, format);

        Assert.Null(Texture.DecodeSquare(file.AsSpan(0, (int)(file.Length * share)), maxSide: 256));
    }

    /// <summary>A green image whose middle square is red on the left and blue on the right.</summary>
    private static byte[] TwoHalves(int width, int height, SKEncodedImageFormat format)
    {
        var half = Math.Min(width, height) / 2f;
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.Red };
        canvas.Clear(SKColors.Lime);
        canvas.DrawRect(width / 2f - half, height / 2f - half, half, 2 * half, paint);
        paint.Color = SKColors.Blue;
        canvas.DrawRect(width / 2f, height / 2f - half, half, 2 * half, paint);

        using var data = bitmap.Encode(format, 95);
        return data.ToArray();
    }

    private static void AssertNear(Color expected, Color actual) => Assert.True(
        Vector4.Distance(expected.Premultiplied(), actual.Premultiplied()) < 0.1f, $"{actual} is not {expected}");
}
