using System.Diagnostics;
using SkiaSharp;

namespace Rolypop.Tools.Benchmark;

/// <summary>
/// How long the picture reader that shrinks a theme's pictures takes beside the drawing library's decode of the whole
/// picture, for each kind of PNG, as written by our test encoder, by the drawing library's own encoder and, when its
/// <c>convert</c> is on the PATH, by ImageMagick. The pictures look like photographs: smooth shades with a little
/// noise, or none for ImageMagick, which then chooses mostly Paeth rows as it does for a smooth picture.
/// </summary>
internal static class PictureReading
{
    private const int Side = 1024, LargeSide = 3000, HugeSide = 8192, DrawnSide = 512, Tries = 5;

    /// <summary>Each kind of picture, and the reader's best time over the whole decode's best time.</summary>
    public static (string Kind, double Ratio)[] Ratios()
    {
        List<(string Kind, byte[] Png)> pictures =
        [
            ("palette PNG", Photo.Png(Side, colourType: 3)),
            ("grey PNG", Photo.Png(Side, colourType: 0)),
            ("RGB PNG", Photo.Png(Side, colourType: 2)),
            ("RGBA PNG", Photo.Png(Side, colourType: 6)),
            ("interlaced PNG", Photo.Png(Side, colourType: 2, isInterlaced: true)),
            ("3,000-pixel RGB PNG", Photo.Png(LargeSide, colourType: 2)),
            ("16-bit grey PNG", Photo.Png(Side, colourType: 0, depth: 16)),
            ("16-bit grey and alpha PNG", Photo.Png(Side, colourType: 4, depth: 16)),
            ("16-bit RGB PNG", Photo.Png(Side, colourType: 2, depth: 16)),
            ("16-bit RGBA PNG", Photo.Png(Side, colourType: 6, depth: 16)),
            ("drawing library's 3,000-pixel RGB PNG", Photo.ByDrawingLibrary(LargeSide, hasAlpha: false)),
            ("drawing library's RGBA PNG", Photo.ByDrawingLibrary(Side, hasAlpha: true)),
            (
                "drawing library's 8,192-pixel PNG of Average rows",
                Photo.ByDrawingLibrary(HugeSide, hasAlpha: false, SKPngEncoderFilterFlags.Avg)
            ),
        ];
        pictures.AddRange(ByImageMagick());

        return [.. pictures.Select(picture => (picture.Kind, Ratio(picture.Png)))];
    }

    /// <summary>
    /// The kinds that ImageMagick writes of its own choice for a smooth photograph of each depth and colour, mostly
    /// rows of the Paeth filter; none when it is missing.
    /// </summary>
    private static IEnumerable<(string Kind, byte[] Png)> ByImageMagick()
    {
        using var folder = new ImageMagick();
        if (!folder.IsThere)
        {
            Console.WriteLine("ImageMagick's convert is not on the PATH: the pictures it writes are not measured");
            return [];
        }

        var rgb = Photo.Png(Side, colourType: 2, isSmooth: true);
        return
        [
            ("ImageMagick's 16-bit grey PNG", folder.Convert(Smooth16(colourType: 0), "PNG")),
            ("ImageMagick's 16-bit RGB PNG", folder.Convert(Smooth16(colourType: 2), "PNG48")),
            ("ImageMagick's 16-bit RGBA PNG", folder.Convert(Smooth16(colourType: 6), "PNG64")),
            ("ImageMagick's 3,000-pixel RGB PNG", folder.Convert(rgb, "PNG24", "-resize", $"{LargeSide}")),
        ];

        static byte[] Smooth16(byte colourType) => Photo.Png(Side, colourType, depth: 16, isSmooth: true);
    }

    /// <summary>
    /// Taken in turns, so that both see the machine in the same mood; the best of each drops its worst moments.
    /// </summary>
    private static double Ratio(byte[] png)
    {
        var (whole, reader) = (double.MaxValue, double.MaxValue);
        for (var round = 0; round < Tries; round++)
        {
            whole = Math.Min(whole, Seconds(() => Texture.Decode(png) ?? throw new InvalidOperationException(
                "Not decoded.")));
            reader = Math.Min(reader, Seconds(() => Texture.DecodeSquare(png, DrawnSide) ??
                throw new InvalidOperationException("Not read.")));
        }

        return reader / whole;
    }

    private static double Seconds(Func<Texture> decode)
    {
        var start = Stopwatch.GetTimestamp();
        decode();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
