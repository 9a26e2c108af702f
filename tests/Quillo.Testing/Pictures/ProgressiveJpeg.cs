using static Quillo.Testing.JpegFile;

namespace Quillo.Testing;

/// <summary>
/// A progressive JPEG of flat grey, of any size, sampling and number of components, in few bytes: its one scan gives
/// every block the same average and leaves the finer detail of later scans out, which a decoder allows. A decoder
/// holds the coefficients of every block of such a picture until its end.
/// </summary>
public static class ProgressiveJpeg
{
    /// <param name="sampling">Each component's blocks across and down in a unit of the picture, as 0x22 for two by two.</param>
    public static byte[] Make(int width, int height, params byte[] sampling)
    {
        using var file = new MemoryStream();
        file.Write([0xFF, 0xD8]);
        Segment(file, 0xDB, [0, .. Enumerable.Repeat((byte)1, 64)]);
        Segment(file, 0xC2, [8, .. Big(height), .. Big(width), (byte)sampling.Length,
            .. sampling.SelectMany((factors, i) => new[] { (byte)(i + 1), factors, (byte)0 })]);

        // One code, a single bit 0, for the only average there is: no change from the block before.
        Segment(file, 0xC4, [0, 1, .. new byte[15], 0]);
        Segment(file, 0xDA, [(byte)sampling.Length, .. sampling.SelectMany((_, i) => new[] { (byte)(i + 1), (byte)0 }), 0, 0, 0]);
        file.Write(Scan(width, height, sampling));
        file.Write([0xFF, 0xD9]);
        return file.ToArray();
    }

    /// <summary>
    /// Grey, of one component, whose detail comes in a scan of every block's finer coefficients, each block ending at
    /// once, and then in scans that refine them, as many as asked: a decoder goes over every coefficient of every
    /// block for each, and takes them even though each refines what the last already did.
    /// </summary>
    public static byte[] WithRefinements(int width, int height, int refinements)
    {
        using var file = new MemoryStream();
        var flat = Make(width, height, 0x11);
        file.Write(flat.AsSpan(0, flat.Length - 2));

        // The fifteen lengths of a run of ended blocks, from one to 32,767, each a code of four bits and then the
        // length less its highest bit.
        var runLengths = Enumerable.Range(0, 15).Select(n => (byte)(n << 4));
        Segment(file, 0xC4, [0x10, 0, 0, 0, 15, .. new byte[12], .. runLengths]);
        var blocks = DivideUp(width, 8) * DivideUp(height, 8);
        var bits = new Bits();
        for (var left = blocks; left > 0; left -= Math.Min(left, short.MaxValue))
        {
            var run = (int)Math.Min(left, short.MaxValue);
            var n = 31 - int.LeadingZeroCount(run);
            bits.Write(n, 4);
            bits.Write(run - (1 << n), n);
        }

        var ended = bits.Flushed();
        for (var scan = 0; scan <= refinements; scan++)
        {
            Segment(file, 0xDA, [1, 1, 0, 1, 63, scan == 0 ? (byte)0x01 : (byte)0x10]);
            file.Write(ended);
        }

        file.Write([0xFF, 0xD9]);
        return file.ToArray();
    }

    /// <summary>A bit for each block, in units of every component's blocks, padded with ones to a whole byte.</summary>
    private static byte[] Scan(int width, int height, byte[] sampling)
    {
        var (widest, tallest) = (sampling.Max(factors => factors >> 4), sampling.Max(factors => factors & 0x0F));
        long blocks = sampling.Length == 1
            ? DivideUp(width, 8) * DivideUp(height, 8)
            : DivideUp(width, 8 * widest) * DivideUp(height, 8 * tallest) * sampling.Sum(factors => (factors >> 4) * (factors & 0x0F));
        var scan = new byte[DivideUp(blocks, 8)];
        if (blocks % 8 != 0)
            scan[^1] = (byte)(0xFF >> (int)(blocks % 8));
        return scan;
    }

    private static long DivideUp(long value, long by) => (value + by - 1) / by;
}
