using static Quillo.Testing.JpegFile;

namespace Quillo.Testing;

/// <summary>
/// A JPEG of the lossless kind, whose samples are stored exactly, each as its difference from the one to its left (or
/// above it, at the start of a row). A decoder decodes such a frame only at its full size.
/// </summary>
public static class LosslessJpeg
{
    /// <summary>Three components of eight bits, whose samples a function gives by column, row and component.</summary>
    public static byte[] Make(int width, int height, Func<int, int, int, byte> sample)
    {
        var bits = new Bits();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                for (var component = 0; component < 3; component++)
                {
                    var predicted = x > 0 ? sample(x - 1, y, component) : y > 0 ? sample(x, y - 1, component) : 128;
                    WriteDifference(bits, sample(x, y, component) - predicted);
                }
            }
        }

        return File(width, height, Enumerable.Range(0, 9).Select(category => (byte)category).ToArray(), bits.Flushed());
    }

    /// <summary>
    /// Flat grey in 59 bytes: a table of the one difference there is, none, and no coded data, which the decoder reads
    /// as all differences none.
    /// </summary>
    public static byte[] Flat(int width, int height) => File(width, height, [0], []);

    /// <summary>The file, with a table that gives each category a code of four bits, or its only one a bit.</summary>
    private static byte[] File(int width, int height, byte[] categories, byte[] coded)
    {
        using var file = new MemoryStream();
        file.Write([0xFF, 0xD8]);
        Segment(file, 0xC3, [8, .. Big(height), .. Big(width), 3, 1, 0x11, 0, 2, 0x11, 0, 3, 0x11, 0]);
        var lengths = new byte[16];
        lengths[categories.Length == 1 ? 0 : 3] = (byte)categories.Length;
        Segment(file, 0xC4, [0, .. lengths, .. categories]);

        // Each component with that table, each sample predicted from the one to its left, and no point transform.
        Segment(file, 0xDA, [3, 1, 0, 2, 0, 3, 0, 1, 0, 0]);
        file.Write(coded);
        file.Write([0xFF, 0xD9]);
        return file.ToArray();
    }

    /// <summary>The category's code, then the difference in as many bits, less one when it is negative.</summary>
    private static void WriteDifference(Bits bits, int difference)
    {
        var category = difference == 0 ? 0 : 32 - int.LeadingZeroCount(Math.Abs(difference));
        bits.Write(category, 4);
        bits.Write(difference < 0 ? difference - 1 : difference, category);
    }
}
