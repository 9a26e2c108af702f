using System.Buffers.Binary;

namespace Quillo.Engine.Drawing;

/// <summary>
/// What a JPEG's markers say about the cost of decoding it, before the decoder sees it: whether the decoder must hold
/// every block's coefficients at once, and how many bytes they take; how many scans it goes through; how much memory
/// the notes that it keeps take; and whether the decoder can decode the frame at a smaller scale. The decoder must
/// hold the coefficients when the picture comes in several scans, as a progressive one does, and then holds them all
/// whatever the scale it decodes at.
/// </summary>
/// <param name="IsScalable">
/// Whether the frame is sequential or progressive, of either coding: coded by blocks of transformed samples, which the
/// decoder scales as it transforms them back. It decodes a lossless frame only at full scale, whatever scale it is
/// asked for, and refuses a hierarchical one.
/// </param>
/// <param name="Width">0 when the walk ended before the frame's header.</param>
/// <param name="HeldCoefficientBytes">0 when the decoder decodes a band of blocks at a time.</param>
/// <param name="Scans">
/// Each one a pass of the decoder over the blocks of its components, when it holds them; otherwise the first has them
/// all, and it reads no other.
/// </param>
/// <param name="KeptNoteBytes">
/// The memory that the decoder takes for the segments of notes that it keeps: those of the kinds that carry the
/// orientation, the descriptions and the colour profile, each its bytes and a record of its own. It passes over the
/// other kinds, which cost it nothing.
/// </param>
internal readonly record struct JpegFrame(
    int Width, int Height, bool IsScalable, long HeldCoefficientBytes, int Scans, long KeptNoteBytes)
{
    private const int BytesPerBlock = 64 * sizeof(short);
    internal const byte StartOfScan = 0xDA;
    private const byte EndOfImage = 0xD9;

    /// <summary>What the decoder takes for each segment that it keeps, besides the segment's bytes.</summary>
    private const int KeptSegmentRecordBytes = 138;

    /// <summary>
    /// The bytes of coefficients that the decoder goes over in all: those it holds, once for each scan. It never goes
    /// back over a picture that it decodes a band at a time, whose first scan is its whole.
    /// </summary>
    public long ScannedCoefficientBytes => HeldCoefficientBytes * Scans;

    public static bool HasSignature(ReadOnlySpan<byte> file) => file is [0xFF, 0xD8, 0xFF, ..];

    /// <summary>
    /// The frame of a file with the JPEG signature. Null when the file is cut or ends before its first scan, when a
    /// segment claims a length shorter than the length itself, when the frame's header is cut, has no components or
    /// samples a component more than four times or none across or down, when a scan comes before the frame or has
    /// an empty header, or when the file has a second frame. The walk ends at the end of the image, or where the file
    /// is cut after the first scan, as the decoder's does. It also ends once the scans would go over more bytes of
    /// coefficients, or the notes kept take more bytes, than the bounds given, which the frame then counts, so that a
    /// file of millions of them costs no more than one at the bounds.
    /// </summary>
    public static JpegFrame? Of(ReadOnlySpan<byte> file, long mostScannedBytes, long mostKeptNoteBytes)
    {
        var (at, isFromBlocks) = (2, false);
        var frame = (Width: 0, Height: 0, Components: 0, IsProgressive: false, Bytes: 0L);
        var (scans, keptNoteBytes, isHeldWhole) = (0, 0L, false);
        while (at + 4 <= file.Length)
        {
            if (LoneBytesAt(file, at) is > 0 and var lone)
            {
                at += lone;
                continue;
            }

            var marker = file[at + 1];
            if (marker == EndOfImage)
                break;

            var length = BinaryPrimitives.ReadUInt16BigEndian(file[(at + 2)..]);
            if (length < 2)
                return null;
            if (at + 2 + length > file.Length)
            {
                if (scans == 0)
                    return null;
                break;
            }

            var segment = file.Slice(at + 4, length - 2);
            if (IsFrame(marker))
            {
                if (frame.Components > 0 || ReadFrame(segment) is not { } read)
                    return null;
                frame = (read.Width, read.Height, read.Components, IsProgressive: (marker & 0x03) == 2, read.Bytes);
                isFromBlocks = marker is 0xC0 or 0xC1 or 0xC2 or 0xC9 or 0xCA;
            }
            else if (marker is KeptNotes.Exif or KeptNotes.Profile)
            {
                keptNoteBytes += KeptSegmentRecordBytes + segment.Length;
                if (keptNoteBytes > mostKeptNoteBytes)
                    break;
            }
            else if (marker == StartOfScan)
            {
                if (frame.Components == 0 || segment.Length < 1)
                    return null;

                // A first scan of fewer components than the frame means more scans follow, each of its own.
                isHeldWhole |= scans == 0 && (frame.IsProgressive || segment[0] < frame.Components);
                if (++scans * (isHeldWhole ? frame.Bytes : 0) > mostScannedBytes)
                    break;
                at = AfterCodedData(file, at + 2 + length);
                continue;
            }

            at += 2 + length;
        }

        return scans == 0 && keptNoteBytes <= mostKeptNoteBytes
            ? null
            : new(frame.Width, frame.Height, isFromBlocks, isHeldWhole ? frame.Bytes : 0, scans, keptNoteBytes);
    }

    /// <summary>
    /// How many bytes at a place of a file stand on their own, with no length: 1 for a stray byte or padding, since
    /// markers may be padded with any number of 0xFF and the decoder passes over stray bytes between them; 2 for a
    /// marker that stands alone; 0 where a marker with a length begins.
    /// </summary>
    internal static int LoneBytesAt(ReadOnlySpan<byte> file, int at) =>
        file[at] != 0xFF || file[at + 1] is 0xFF or 0x00 ? 1
        : file[at + 1] is >= 0xD0 and <= 0xD7 or 0x01 ? 2
        : 0;

    /// <summary>The kinds of application segment that the decoder keeps.</summary>
    internal static class KeptNotes
    {
        /// <summary>The orientation and the camera's notes, and descriptions of the picture.</summary>
        public const byte Exif = 0xE1;

        /// <summary>The colour profile, cut into pieces, and the list of pictures in the file.</summary>
        public const byte Profile = 0xE2;
    }

    /// <summary>
    /// Where the coded data of a scan ends: at the first marker that is not a restart. In the data a 0xFF is followed
    /// by a 0, and a marker may be padded with any number of 0xFF.
    /// </summary>
    private static int AfterCodedData(ReadOnlySpan<byte> file, int at)
    {
        while (at < file.Length)
        {
            var found = file[at..].IndexOf((byte)0xFF);
            if (found < 0 || at + found + 1 >= file.Length)
                return file.Length;

            at += found + 1;
            var next = file[at];
            if (next is not (0x00 or 0xFF or >= 0xD0 and <= 0xD7))
                return at - 1;
        }

        return file.Length;
    }

    /// <summary>The markers that start a frame; the others of their range define tables.</summary>
    private static bool IsFrame(byte marker) => marker is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC);

    /// <summary>
    /// The frame's size and components, and the bytes of all their blocks of coefficients. Each component covers the
    /// picture at its own share of the largest sampling, in blocks of eight samples square, rounded up to whole
    /// groups of the blocks that the largest sampling takes.
    /// </summary>
    private static (int Width, int Height, int Components, long Bytes)? ReadFrame(ReadOnlySpan<byte> frame)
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

        return (width, height, count, bytes);
    }

    private static long DivideUp(long value, long by) => (value + by - 1) / by;

    private static long RoundUp(long value, long to) => DivideUp(value, to) * to;
}
