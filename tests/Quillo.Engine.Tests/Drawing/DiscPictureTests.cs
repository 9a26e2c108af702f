using System.IO.Compression;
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

    [Fact]
    public void A_huge_image_is_scaled_down_as_it_is_read_and_is_never_held_whole()
    {
        const int HugeSide = 8000, DrawnSide = 512;
        var png = FlatDiscPng.Make(HugeSide, Red);
        Texture? square = null;

        var rise = ResidentMemory.PeakRiseOfBytes(() => square = Texture.DecodeSquare(png, DrawnSide));

        Assert.Equal(new Vector2(DrawnSide), square!.Size);
        Assert.InRange(rise, 0, HugeSide * HugeSide * Texture.BytesPerPixel / 8);
        AssertNear(Red, square.Sample(0.5f, 0.5f));
        AssertNear(Color.Clear, square.Sample(0.02f, 0.02f));
        AssertSmoothEdge(Enumerable.Range(0, DrawnSide / 2).Select(step => square.GetPixel(step, step).A));
    }

    [Fact]
    public void The_compressed_rows_are_read_where_they_lie_in_the_file()
    {
        const int Side = 4096;
        var png = NoisePng(Side);
        Texture? square = null;

        var rise = ResidentMemory.PeakRiseOfBytes(() => square = Texture.DecodeSquare(png, maxSide: 512));

        Assert.NotNull(square);
        Assert.InRange(rise, 0, png.Length / 4);
    }

    /// <summary>
    /// Such a JPEG is held whole as coefficients, at any scale: a phone's photo of 12 megapixels, at half the colour
    /// detail, is 36 MB of them, and a picture of the largest size in full colour would be 400 MB.
    /// </summary>
    [Theory]
    [InlineData(4000, 3000, new byte[] { 0x22, 0x11, 0x11 }, true)]
    [InlineData(3000, 4000, new byte[] { 0x21, 0x11, 0x11 }, true)]
    [InlineData(8192, 8192, new byte[] { 0x11, 0x11, 0x11 }, false)]
    [InlineData(6000, 6000, new byte[] { 0x22, 0x11, 0x11 }, false)]
    public void A_progressive_jpeg_is_read_only_while_its_coefficients_fit_the_bound(
        int width, int height, byte[] sampling, bool isRead)
    {
        var jpeg = ProgressiveJpeg.Make(width, height, sampling);
        Texture? square = null;

        var rise = ResidentMemory.PeakRiseOfBytes(() => square = Texture.DecodeSquare(jpeg, maxSide: 512));

        Assert.Equal(isRead, square is not null);
        Assert.InRange(rise, 0, 100 << 20);
    }

    public static TheoryData<string, byte[]> PngsOfEveryKind => new()
    {
        { "grey", Gradient(SKColorType.Gray8, SKAlphaType.Opaque) },
        { "colour", Gradient(SKColorType.Rgb888x, SKAlphaType.Opaque) },
        { "colour and alpha", Gradient(SKColorType.Rgba8888, SKAlphaType.Unpremul) },
        { "sixteen bits", Gradient(SKColorType.Rgba16161616, SKAlphaType.Unpremul) },
        {
            "interlaced palette with alpha", Convert.FromBase64String(
                "iVBORw0KGgoAAAANSUhEUgAAABcAAAAXCAMAAAGg8xQEAAAAKlBMVEUAAADzAAvRAypnexukC09Qfy5DeEMuf1B/AH9XA6Qbe2c" +
                "lNaQqA9ELAPOzVAtEAAAAAXRSTlMAQObYZgAAANBJREFUKM9VUYEWhCAImymihf//u8ew1NvLF60JA4CUABFA1cPkYcGjBlw5Xx" +
                "dprQ0Yw2yACurffyJUu0Rq5+vufs+Ga/FKU7qoRxHJknMpLqeeV2pr8THRPQPMbsdjxgRjYWeLZCszwkmmGXeDHDXkYg2ZKCvWy" +
                "jZQWXu2hLOy3oHpIsJlwj4Pp5/DUTq9uSPiczUx+ZI3yuYzRxPH3VeOqAQvG+qnlvbyKuuplVNswbMr3ag9egFu/UP/eHvenr+R" +
                "c3nkuemHJAOzOYdzHQs/8O0LN2qF4D4AAAAASUVORK5CYII=")
        },
        {
            "interlaced two-bit grey", Convert.FromBase64String(
                "iVBORw0KGgoAAAANSUhEUgAAABcAAAAXAgAAAAH49qNLAAAAwklEQVQI12P4w/CAoYPhD8MOBh+Ghx8YPh5g+PGB4T+Q8YHhRQF" +
                "D2wOGNwUMT4Ei6/8z/NywnyEn+zxD19H7DB/uxTP8v1fP8P//H4Z/9X8Y/nP/YfhzcA/D1D0hDF/zBRh8pN4w7GezYMj9XMNwXw" +
                "coN7uG4f9roLq/8iAt/79mg3V+jFqz/w/D7yeiWRv+MNyJPxC2eg3DXqn/jPF/GFxEV3/QeMNwXSBq/fo9DNczZua/Beo7/mRiN" +
                "ZD6Xyd4/w8Awtxm5ZFh5KwAAAAASUVORK5CYII=")
        },
        { "grey and alpha", Encoded(8, 4) },
        {
            "four-bit palette with transparency", Encoded(4, 3,
                ("PLTE", [.. Enumerable.Range(0, 48).Select(i => (byte)(i * 5))]), ("tRNS", [0, 90, 255, 30]))
        },
        { "one-bit grey", Encoded(1, 0) },
        { "sixteen-bit grey with a transparent key", Encoded(16, 0, ("tRNS", [0x1A, 0x1A])) },
        { "colour with a transparent key", Encoded(8, 2, ("tRNS", [0, 13, 0, 84, 0, 155])) },
        { "interlaced colour of sixteen bits", Encoded(16, 2, isInterlaced: true) },

        // The drawing library passes over a transparency of a length that the kind does not allow, a second one, and
        // one whose checksum is damaged; and it reads only as many bits of a transparent key as the samples have.
        {
            "a palette with more transparency than colours", Encoded(4, 3,
                ("PLTE", [.. Enumerable.Range(0, 48).Select(i => (byte)(i * 5))]), ("tRNS", [.. new byte[17]]))
        },
        { "grey with two transparent keys", Encoded(8, 0, ("tRNS", [0, 26]), ("tRNS", [0, 39])) },
        { "grey with a transparency too short and then one", Encoded(8, 0, ("tRNS", [26]), ("tRNS", [0, 39])) },
        { "colour with a key wider than its samples", Encoded(8, 2, ("tRNS", [1, 13, 1, 84, 1, 155])) },
        { "two-bit grey with a key wider than its samples", Encoded(2, 0, ("tRNS", [0, 6])) },

        // Rows of each filter, at every width of pixel from one byte to eight, and sixteen-bit samples whose low byte
        // differs from their high one.
        { "grey, rows of every filter", EveryFilter(8, 0) },
        { "grey and alpha, rows of every filter", EveryFilter(8, 4) },
        { "sixteen-bit grey, rows of every filter", EveryFilter(16, 0) },
        { "colour, rows of every filter", EveryFilter(8, 2) },
        { "colour and alpha, rows of every filter", EveryFilter(8, 6) },
        { "sixteen-bit grey and alpha, rows of every filter", EveryFilter(16, 4) },
        { "sixteen-bit colour, rows of every filter", EveryFilter(16, 2) },
        { "sixteen-bit colour and alpha, rows of every filter", EveryFilter(16, 6) },
        {
            "colour with a transparent key whose checksum is damaged",
            PngFile.WithDamagedChecksum(Encoded(8, 2, ("tRNS", [0, 13, 0, 84, 0, 155])), "tRNS")
        },
    };

    [Theory]
    [MemberData(nameof(PngsOfEveryKind))]
    public void A_png_of_any_kind_is_read_as_the_drawing_library_reads_it(string kind, byte[] png)
    {
        var whole = Texture.Decode(png)!;

        var square = Texture.DecodeSquare(png, whole.Width)!;

        Assert.True(whole.Pixels.SequenceEqual(square.Pixels), kind);
    }

    /// <summary>The header fixes each row's length, so a row that is short is a fault of the reader.</summary>
    [Theory]
    [InlineData(8, 2)]
    [InlineData(8, 4)]
    [InlineData(16, 0)]
    [InlineData(16, 6)]
    public void A_row_shorter_than_its_pixels_is_not_passed_over(byte depth, byte colourType)
    {
        var png = PngChunks.Of(Encoded(depth, colourType))!;
        var row = new byte[(png.Width * png.BitsPerPixel + 7) / 8 - 1];

        Assert.Throws<ArgumentException>(() => png.ToRgba(row, png.Width, new byte[png.Width * Texture.BytesPerPixel]));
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

    /// <summary>
    /// Colour and alpha of random bytes, stored uncompressed, so that the file is as large as its pixels.
    /// </summary>
    private static byte[] NoisePng(int side)
    {
        var (random, row) = (new Random(5), new byte[1 + side * Texture.BytesPerPixel]);
        using var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionLevel.NoCompression, leaveOpen: true))
        {
            for (var y = 0; y < side; y++)
            {
                random.NextBytes(row.AsSpan(1));
                zlib.Write(row);
            }
        }

        return PngFile.Of(side, 8, 6, compressed.ToArray());
    }

    /// <summary>
    /// A square of many values in every channel, through the test encoder, for the kinds that the drawing library
    /// does not write.
    /// </summary>
    private static byte[] Encoded(byte depth, byte colourType, params (string, byte[])[] before) =>
        Encoded(depth, colourType, isInterlaced: false, before);

    private static byte[] Encoded(byte depth, byte colourType, bool isInterlaced, params (string, byte[])[] before) =>
        PngFile.Encode(19, 19, depth, colourType, isInterlaced,
            (x, y, channel) => (x * 13 + y * 29 + channel * 71) * (depth == 16 ? 257 : 1) % (1 << depth), before);

    /// <summary>
    /// Rows of noise of five levels, whose neighbours often tie in the Paeth filter's weighing of them, each row
    /// filtered in its own way; at sixteen bits, with a low byte of noise of its own.
    /// </summary>
    private static byte[] EveryFilter(byte depth, byte colourType) =>
        PngFile.EncodeWithEveryFilter(23, 23, depth, colourType, (x, y, channel) =>
        {
            var noise = (uint)((x * 73856093) ^ (y * 19349663) ^ (channel * 83492791));
            var level = (int)(noise % 5 * 60);
            return depth == 16 ? (level << 8) | (int)(noise >> 16 & 0xFF) : level;
        });

    /// <summary>A square of every shade and alpha, in a given form, written with every way of filtering rows.</summary>
    private static byte[] Gradient(SKColorType colorType, SKAlphaType alphaType)
    {
        const int Side = 19;
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, colorType, alphaType));
        for (var (x, y) = (0, 0); y < Side; (x, y) = x + 1 < Side ? (x + 1, y) : (0, y + 1))
        {
            var colour = new SKColor((byte)(x * 13), (byte)(y * 13), (byte)(255 - x * y), (byte)(255 - x * 7));
            bitmap.SetPixel(x, y, colour);
        }

        using var data = bitmap.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 6))!;
        return data.ToArray();
    }

    /// <summary>
    /// From clear to solid in steps, with a few pixels part covered: an edge that is neither cut nor noisy.
    /// </summary>
    private static void AssertSmoothEdge(IEnumerable<float> alphas)
    {
        var steps = alphas.ToArray();
        Assert.Equal(steps.Order(), steps);
        Assert.InRange(steps.Count(alpha => alpha is > 0.05f and < 0.95f), 1, 3);
    }

    private static void AssertNear(Color expected, Color actual) => Assert.True(
        Vector4.Distance(expected.Premultiplied(), actual.Premultiplied()) < 0.1f, $"{actual} is not {expected}");
}
