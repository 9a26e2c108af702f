using System.Diagnostics;

namespace Rolypop.Tools.Benchmark;

/// <summary>
/// How long the picture reader that shrinks a theme's pictures takes beside the drawing library's decode of the whole
/// picture, for each kind of PNG. The pictures look like photographs: smooth shades with a little noise.
/// </summary>
internal static class PictureReading
{
    private const int Side = 1024, LargeSide = 3000, DrawnSide = 512, Tries = 5;

    /// <summary>Each kind of picture, and the reader's best time over the whole decode's best time.</summary>
    public static (string Kind, double Ratio)[] Ratios()
    {
        (string Kind, byte[] Png)[] pictures =
        [
            ("palette PNG", Photo(Side, colourType: 3, isInterlaced: false)),
            ("grey PNG", Photo(Side, colourType: 0, isInterlaced: false)),
            ("RGB PNG", Photo(Side, colourType: 2, isInterlaced: false)),
            ("RGBA PNG", Photo(Side, colourType: 6, isInterlaced: false)),
            ("interlaced PNG", Photo(Side, colourType: 2, isInterlaced: true)),
            ("3,000-pixel RGB PNG", Photo(LargeSide, colourType: 2, isInterlaced: false)),
        ];

        return [.. pictures.Select(picture => (picture.Kind, Ratio(picture.Png)))];
    }

    /// <summary>Taken in turns, so that both see the machine in the same mood; the best of each drops its worst moments.</summary>
    private static double Ratio(byte[] png)
    {
        var (whole, reader) = (double.MaxValue, double.MaxValue);
        for (var round = 0; round < Tries; round++)
        {
            whole = Math.Min(whole, Seconds(() => Texture.Decode(png) ?? throw new InvalidOperationException("Not decoded.")));
            reader = Math.Min(reader, Seconds(() => Texture.DecodeSquare(png, DrawnSide) ?? throw new InvalidOperationException("Not read.")));
        }

        return reader / whole;
    }

    private static double Seconds(Func<Texture> decode)
    {
        var start = Stopwatch.GetTimestamp();
        decode();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static byte[] Photo(int side, byte colourType, bool isInterlaced)
    {
        (string, byte[])[] palette = colourType == 3 ? [("PLTE", [.. Enumerable.Range(0, 256).SelectMany(Entry)])] : [];
        return PngFile.Encode(side, side, 8, colourType, isInterlaced, Sample, palette);

        int Sample(int x, int y, int channel)
        {
            var (r, g, b) = (Shade(x, y, 0), Shade(x, y, 1), Shade(x, y, 2));
            return (colourType, channel) switch
            {
                (0, _) => (r * 3 + g * 6 + b) / 10,
                (3, _) => (r >> 5 << 5) | (g >> 5 << 2) | (b >> 6),
                (_, 3) => Math.Clamp(255 - (int)(float.Hypot(x - side / 2, y - side / 2) * 300 / side), 0, 255),
                _ => channel switch { 0 => r, 1 => g, _ => b },
            };
        }
    }

    /// <summary>A palette of three bits of red, three of green and two of blue.</summary>
    private static byte[] Entry(int index) =>
        [(byte)((index >> 5) * 255 / 7), (byte)((index >> 2 & 7) * 255 / 7), (byte)((index & 3) * 255 / 3)];

    private static int Shade(int x, int y, int channel)
    {
        var wave = MathF.Sin((x + channel * 131) / 97f) * MathF.Cos((y - channel * 71) / 53f);
        var noise = (int)((uint)((x * 73856093) ^ (y * 19349663) ^ (channel * 83492791)) % 17) - 8;
        return Math.Clamp(128 + (int)(100 * wave) + noise, 0, 255);
    }
}
