using System.Buffers.Binary;

namespace Quillo.Engine.Drawing;

/// <summary>
/// What a JPEG's markers say before its first scan: whether the decoder must hold every block's coefficients at once,
/// and how many bytes they take. It must when the picture comes in several scans, as a progressive one does, and then
/// holds them all whatever the scale it decodes at.
/// </summary>
internal static class JpegFrame
{
    private const int BytesPerBlock = 64 * sizeof(short);

    public static bool HasSignature(ReadOnlySpan<byte> file) => file is [0xFF, 0xD8, 0xFF, ..];

    /// <summary>
    /// The bytes of coefficients that the decoder holds for the whole picture: 0 when it decodes a band of blocks at a
    /// time; null when the markers before the first scan are cut or broken.
    /// </summary>
    public static long? HeldCoefficientBytes(ReadOnlySpan<byte> file)
    {
        var (at, frame) = (2, (Components: 0, IsProgressive: false, Bytes: 0L));
        while (at + 4 <= file.Length)
        {
            var marker = file[at + 1];
            if (file[at] != 0xFF || marker is 0xFF or 0x00)
            {
                // Markers may be padded with any number of 0xFF, and the decoder passes over stray bytes between them.
                at++;
                continue;
            }

            if (marker is >= 0xD0 and <= 0xD7 or 0x01)
            {
                // Markers that stand alone, with no length.
                at += 2;
                continue;
            }

            var length = BinaryPrimitives.ReadUInt16BigEndian(file[(at + 2)..]);
            if (length < 2 || at + 2 + length > file.Length)
                return null;

            var segment = file.Slice(at + 4, length - 2);
            if (IsFrame(marker))
            {
                if (frame.Components > 0 || ReadFrame(segment) is not { } read)
                    return null;
                frame = (read.Components, IsProgressive: (marker & 0x03) == 2, read.Bytes);
            }
            else if (marker == 0xDA)
            {
                // A first scan of fewer components than the frame means more scans follow, each of its own.
                if (frame.Components == 0 || segment.Length < 1)
                    return null;
                return frame.IsProgressive || segment[0] < frame.Components ? frame.Bytes : 0;
            }

            at += 2 + length;
        }

        return null;
    }

    /// <summary>The markers that start a frame; the others of their range define tables.</summary>
    private static bool IsFrame(byte marker) => marker is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC);

    /// <summary>
    /// The frame's components, and the bytes of all their blocks of coefficients. Each component covers the picture
    /// at its own share of the largest sampling, in blocks of eight samples square, rounded up to whole groups of
    /// the blocks that the largest sampling takes.
    /// </summary>
    private static (int Components, long Bytes)? ReadFrame(ReadOnlySpan<byte> frame)
    {
        if (frame.Length < 6)
            return null;

        var (height, width, count) = (BinaryPrimitives.ReadUInt16BigEndian(frame[1..]),
            BinaryPrimitives.ReadUInt16BigEndian(frame[3..]), frame[5]);
        if (count == 0 || frame.Length < 6 + 3 * count)
            return null;

        var components = frame.Slice(6, 3 * count);
        var (widest, tallest) = (1, 1);
        for (var i = 0; i < count; i++)
        {
            var sampling = components[3 * i + 1];
            (widest, tallest) = (Math.Max(widest, sampling >> 4), Math.Max(tallest, sampling & 0x0F));
        }

        var bytes = 0L;
        for (var i = 0; i < count; i++)
        {
            var (across, down) = (components[3 * i + 1] >> 4, components[3 * i + 1] & 0x0F);
            if (across is 0 or > 4 || down is 0 or > 4)
                return null;

            var blocksAcross = RoundUp(DivideUp(DivideUp((long)width * across, widest), 8), across);
            var blocksDown = RoundUp(DivideUp(DivideUp((long)height * down, tallest), 8), down);
            bytes += blocksAcross * blocksDown * BytesPerBlock;
        }

        return (count, bytes);
    }

    private static long DivideUp(long value, long by) => (value + by - 1) / by;

    private static long RoundUp(long value, long to) => DivideUp(value, to) * to;
}
