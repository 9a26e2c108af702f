using SkiaSharp;

namespace Rolypop.Tools.Benchmark;

/// <summary>
/// A picture like a photograph, of smooth shades with a little noise, or with none, as a PNG of any kind.
/// </summary>
internal static class Photo
{
    /// <summary>Through our test encoder, which tries every filter on each row.</summary>
    /// <param name="colourType">0 grey, 2 colour, 3 palette, 4 grey and alpha, 6 colour and alpha.</param>
    public static byte[] Png(
        int side, byte colourType, byte depth = 8, bool isInterlaced = false, bool isSmooth = false)
    {
        (string, byte[])[] palette = colourType == 3 ? [("PLTE", [.. Enumerable.Range(0, 256).SelectMany(Entry)])] : [];
        return PngFile.Encode(side, side, depth, colourType, isInterlaced, Sample, palette);

        int Sample(int x, int y, int channel)
        {
            var (r, g, b) = (Shade(x, y, 0, depth, isSmooth), Shade(x, y, 1, depth, isSmooth),
                Shade(x, y, 2, depth, isSmooth));
            return (colourType, channel) switch
            {
                (0, _) => (r * 3 + g * 6 + b) / 10,
                (3, _) => (r >> 5 << 5) | (g >> 5 << 2) | (b >> 6),
                (4, 1) or (6, 3) => Alpha(x, y, side) * ((1 << depth) - 1) / 255,
                (4, _) => (r * 3 + g * 6 + b) / 10,
                _ => channel switch { 0 => r, 1 => g, _ => b },
            };
        }
    }

    /// <summary>
    /// Through the drawing library's own encoder, which chooses the kind of colour, and the filter of each row from
    /// those allowed, all by default.
    /// </summary>
    public static byte[] ByDrawingLibrary(
        int side, bool hasAlpha, SKPngEncoderFilterFlags filters = SKPngEncoderFilterFlags.AllFilters)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(
            side, side, SKColorType.Rgba8888, hasAlpha ? SKAlphaType.Unpremul : SKAlphaType.Opaque));
        var pixels = bitmap.GetPixelSpan();
        for (var (x, y) = (0, 0); y < side; (x, y) = x + 1 < side ? (x + 1, y) : (0, y + 1))
        {
            var pixel = pixels.Slice((y * side + x) * 4, 4);
            for (var channel = 0; channel < 3; channel++)
                pixel[channel] = (byte)Shade(x, y, channel, 8, isSmooth: false);
            pixel[3] = (byte)(hasAlpha ? Alpha(x, y, side) : 255);
        }

        using var data = bitmap.PeekPixels().Encode(new SKPngEncoderOptions(filters, 6))!;
        return data.ToArray();
    }

    /// <summary>A palette of three bits of red, three of green and two of blue.</summary>
    private static byte[] Entry(int index) =>
        [(byte)((index >> 5) * 255 / 7), (byte)((index >> 2 & 7) * 255 / 7), (byte)((index & 3) * 255 / 3)];

    /// <summary>A channel's value, of a depth's bits: waves, and unless smooth, a little noise.</summary>
    private static int Shade(int x, int y, int channel, int depth, bool isSmooth)
    {
        var wave = MathF.Sin((x + channel * 131) / 97f) * MathF.Cos((y - channel * 71) / 53f);
        var hash = (uint)((x * 73856093) ^ (y * 19349663) ^ (channel * 83492791));
        var scale = (1 << (depth - 8)) * 257 / 256f;
        var noise = isSmooth ? 0 : (int)(hash % (17 << (depth - 8))) - (8 << (depth - 8));
        return Math.Clamp((int)((128 + 100 * wave) * scale) + noise, 0, (1 << depth) - 1);
    }

    /// <summary>Solid in the middle, fading towards the corners.</summary>
    private static int Alpha(int x, int y, int side) =>
        Math.Clamp(255 - (int)(float.Hypot(x - side / 2, y - side / 2) * 300 / side), 0, 255);
}
