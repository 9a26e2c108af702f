using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Quillo.Engine.Drawing;

// How a row of stored samples of each kind of colour becomes premultiplied RGBA, from the palette and the transparent
// key that the chunks held.
internal sealed partial class PngChunks
{
    private uint[]? table;
    private byte[]? highBytes;

    /// <summary>
    /// Grey of eight bits or fewer, or a palette index: few enough values to look each one's pixel up.
    /// </summary>
    private bool IsLookedUp => Kind is PngKind.Palette || (Kind is PngKind.Gray && Depth <= 8);

    /// <summary>Writes a row's first pixels as premultiplied RGBA.</summary>
    /// <remarks>
    /// Compiled at its best at once, as the loops that it calls are, since it runs for a few pictures at most.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ToRgba(ReadOnlySpan<byte> row, int count, Span<byte> pixels)
    {
        // A general path for every kind would read each several times slower. Of sixteen bits only the high byte of
        // each sample is kept, as the drawing library keeps it, so such a row is read as one of eight; but for a
        // transparent key, which compares every bit.
        var output = MemoryMarshal.Cast<byte, uint>(pixels)[..count];
        if (IsLookedUp)
            LookUp(row, output);
        else if (transparent is not null)
            ConvertEach(row, output);
        else
            FromEightBits(Depth == 16 ? HighBytes(row, count * BitsPerPixel / 16) : row, output);
    }

    /// <summary>Grey, colour, or either with alpha, of eight bits a sample, and no transparent key.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FromEightBits(ReadOnlySpan<byte> row, Span<uint> output)
    {
        switch (Kind)
        {
            case PngKind.Gray:
                CopyGray(row, output);
                break;
            case PngKind.Rgb:
                CopyRgb(row, output);
                break;
            case PngKind.Rgba:
                CopyRgba(row, output);
                break;
            default:
                CopyGrayAlpha(row, output);
                break;
        }
    }

    /// <summary>The first byte of each sample of sixteen bits, its high one, sixteen samples at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ReadOnlySpan<byte> HighBytes(ReadOnlySpan<byte> row, int samples)
    {
        Holds(row, samples * 2);
        highBytes ??= new byte[Width * Channels];
        var wide = MemoryMarshal.Cast<byte, ushort>(row);
        var high = highBytes.AsSpan(0, samples);
        var sample = 0;

        // Read as numbers whose low bytes the narrowing keeps, which are their first only on a little-endian machine.
        for (; BitConverter.IsLittleEndian && sample + 16 <= samples; sample += 16)
        {
            var (first, second) = (Vector128.Create(wide[sample..]), Vector128.Create(wide[(sample + 8)..]));
            Vector128.Narrow(first, second).CopyTo(high[sample..]);
        }

        for (; sample < samples; sample++)
            high[sample] = row[2 * sample];
        return high;
    }

    /// <summary>
    /// A grey level or a palette index of eight bits or fewer, through a table of the pixels it stands for.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LookUp(ReadOnlySpan<byte> row, Span<uint> output)
    {
        table ??= Table();
        var pixelsOfTable = table.AsSpan();
        if (Depth == 8)
        {
            for (var pixel = 0; pixel < output.Length; pixel++)
                output[pixel] = pixelsOfTable[row[pixel]];
            return;
        }

        var (perByte, mask) = (8 / Depth, (1 << Depth) - 1);
        for (var pixel = 0; pixel < output.Length; pixel++)
        {
            var shift = 8 - Depth - pixel % perByte * Depth;
            output[pixel] = pixelsOfTable[(row[pixel / perByte] >> shift) & mask];
        }
    }

    private uint[] Table()
    {
        var table = new uint[256];
        var entries = MemoryMarshal.AsBytes(table.AsSpan());
        if (Kind == PngKind.Palette)
        {
            for (var entry = 0; entry < 256; entry++)
            {
                var colour = palette.AsSpan(entry * Channels, Channels);
                var (r, g, b, a) = (colour[0], colour[1], colour[2], colour[3]);
                Write(entries[(entry * 4)..], Times(r, a), Times(g, a), Times(b, a), a);
            }

            return table;
        }

        for (var gray = 0; gray < 1 << Depth; gray++)
        {
            var level = Byte(gray);
            if (gray == transparent)
                Write(entries[(gray * 4)..], 0, 0, 0, 0);
            else
                Write(entries[(gray * 4)..], level, level, level, 255);
        }

        return table;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void CopyRgb(ReadOnlySpan<byte> row, Span<uint> output)
    {
        Holds(row, output.Length * 3);

        fixed (byte* from = row)
        fixed (uint* to = output)
        {
            var pixel = 0;

            // Four pixels at a time, each gaining an opaque alpha, while sixteen bytes remain to read.
            var spread = Vector128.Create((byte)0, 1, 2, 0xFF, 3, 4, 5, 0xFF, 6, 7, 8, 0xFF, 9, 10, 11, 0xFF);
            var opaque = Vector128.Create(0xFF000000u).AsByte();
            for (; pixel + 5 < output.Length && (pixel + 5) * 3 < row.Length; pixel += 4)
            {
                var stored = Vector128.Load(from + pixel * 3);
                (Vector128.ShuffleNative(stored, spread) | opaque).Store((byte*)(to + pixel));
            }

            for (; pixel < output.Length; pixel++)
            {
                var at = from + pixel * 3;
                var bytes = (byte*)(to + pixel);
                (bytes[0], bytes[1], bytes[2], bytes[3]) = (at[0], at[1], at[2], 255);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void CopyGray(ReadOnlySpan<byte> row, Span<uint> output)
    {
        Holds(row, output.Length);
        for (var pixel = 0; pixel < output.Length; pixel++)
            output[pixel] = 0xFF000000u | (row[pixel] * 0x010101u);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void CopyRgba(ReadOnlySpan<byte> row, Span<uint> output)
    {
        MemoryMarshal.Cast<byte, uint>(row)[..output.Length].CopyTo(output);
        fixed (uint* pixels = output)
        {
            // Four pixels at a time, each channel times its pixel's alpha, and the alpha times 255; unless all four
            // are opaque, as most of a picture often is.
            var pixel = (byte*)pixels;
            var end = (byte*)(pixels + output.Length);
            var alphas = Vector128.Create((byte)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15);
            var opaque = Vector128.Create(0xFF000000u).AsByte();
            for (; pixel + 16 <= end; pixel += 16)
            {
                var stored = Vector128.Load(pixel);
                if ((stored & opaque) != opaque)
                    Premultiplied(stored, Vector128.ShuffleNative(stored, alphas) | opaque).Store(pixel);
            }

            for (; pixel < end; pixel += 4)
            {
                var alpha = pixel[3];
                (pixel[0], pixel[1], pixel[2]) =
                    (Times(pixel[0], alpha), Times(pixel[1], alpha), Times(pixel[2], alpha));
            }
        }
    }

    /// <summary>
    /// Each byte times another over 255, rounded as <see cref="Times"/> rounds: with t the product and 128, the
    /// quotient is (t + t / 256) / 256, exactly, for every pair of bytes.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<byte> Premultiplied(Vector128<byte> channels, Vector128<byte> alphas)
    {
        return Vector128.Narrow(
            Times(Vector128.WidenLower(channels), Vector128.WidenLower(alphas)),
            Times(Vector128.WidenUpper(channels), Vector128.WidenUpper(alphas)));

        static Vector128<ushort> Times(Vector128<ushort> channel, Vector128<ushort> alpha)
        {
            var rounded = channel * alpha + Vector128.Create((ushort)128);
            return (rounded + (rounded >> 8)) >> 8;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void CopyGrayAlpha(ReadOnlySpan<byte> row, Span<uint> output)
    {
        Holds(row, output.Length * 2);

        fixed (byte* from = row)
        fixed (uint* to = output)
        {
            for (var pixel = 0; pixel < output.Length; pixel++)
            {
                var alpha = from[2 * pixel + 1];
                var bytes = (byte*)(to + pixel);
                var level = Times(from[2 * pixel], alpha);
                (bytes[0], bytes[1], bytes[2], bytes[3]) = (level, level, level, alpha);
            }
        }
    }

    /// <summary>Grey or colour with a transparent key: rare enough to read a sample at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ConvertEach(ReadOnlySpan<byte> row, Span<uint> output)
    {
        var bytes = MemoryMarshal.AsBytes(output);
        for (var pixel = 0; pixel < output.Length; pixel++)
        {
            var (r, g, b, a) = PixelAt(row, pixel);
            Write(bytes[(pixel * Channels)..], Times(r, a), Times(g, a), Times(b, a), (byte)a);
        }
    }

    private (int R, int G, int B, int A) PixelAt(ReadOnlySpan<byte> row, int pixel)
    {
        var sample = pixel * BitsPerPixel / Depth;
        switch (Kind)
        {
            case PngKind.Gray:
                var gray = Sample(row, sample);
                return (Byte(gray), Byte(gray), Byte(gray), gray == transparent ? 0 : 255);
            case PngKind.Rgb:
                var (r, g, b) = (Sample(row, sample), Sample(row, sample + 1), Sample(row, sample + 2));
                return (Byte(r), Byte(g), Byte(b), RgbKey(r, g, b) == transparent ? 0 : 255);
            case PngKind.GrayAlpha:
                var level = Byte(Sample(row, sample));
                return (level, level, level, Byte(Sample(row, sample + 1)));
            default:
                return (Byte(Sample(row, sample)), Byte(Sample(row, sample + 1)), Byte(Sample(row, sample + 2)),
                    Byte(Sample(row, sample + 3)));
        }
    }

    /// <summary>A sample as stored, of eight or sixteen bits.</summary>
    private int Sample(ReadOnlySpan<byte> row, int index) =>
        Depth == 16 ? (row[2 * index] << 8) | row[2 * index + 1] : row[index];

    private byte Byte(int sample) => (byte)(Depth == 16 ? sample >> 8 : sample * 255 / ((1 << Depth) - 1));

    /// <summary>
    /// Fails unless a row holds as many bytes as its pixels take. The header fixes the length of every row, so a
    /// shorter one is a fault of this reader, never of a file; the copies that read through pointers would read past
    /// its end.
    /// </summary>
    private static void Holds(ReadOnlySpan<byte> row, int bytes)
    {
        if (row.Length < bytes)
            throw new ArgumentException($"A row of {row.Length} bytes, for pixels of {bytes}.", nameof(row));
    }

    private static void Write(Span<byte> pixel, byte r, byte g, byte b, byte a) =>
        (pixel[3], pixel[0], pixel[1], pixel[2]) = (a, r, g, b);

    private static long RgbKey(int r, int g, int b) => ((long)r << 32) | ((long)g << 16) | (uint)b;

    private static byte Times(int channel, int alpha) => (byte)((channel * alpha + 127) / 255);
}
