using System.Buffers.Binary;

namespace Quillo.Engine.Drawing;

/// <summary>
/// The notes of a JPEG that its decoder keeps in memory while it decodes: the segments of the orientation and the
/// camera's notes, of descriptions of the picture, and of the colour profile. Of these, only the orientation and the
/// profile change what the picture looks like, and a file may carry tens of megabytes of the others.
/// </summary>
internal static class JpegNotes
{
    /// <summary>Notes worth a copy of the file without them; most photos carry a few kilobytes.</summary>
    public const long WorthDropping = 1 << 20;

    private static ReadOnlySpan<byte> ExifHead => "Exif\0\0"u8;

    private static ReadOnlySpan<byte> ProfileHead => "ICC_PROFILE\0"u8;

    /// <summary>
    /// The file without the notes that do not change its pixels, before its first scan: of the segments that the
    /// decoder keeps, only the first that carries the orientation, as that is the one it reads, and the pieces of the
    /// colour profile stay. The rest of the file is copied as it is. The file must be one that
    /// <see cref="JpegFrame.Of"/> walks to a scan.
    /// </summary>
    public static byte[] WithOnlyThoseThatShow(ReadOnlySpan<byte> file)
    {
        List<(int Start, int Length)> parts = [(0, 2)];
        var (at, hasOrientation) = (2, false);
        while (at + 4 <= file.Length && !(file[at] == 0xFF && file[at + 1] == JpegFrame.StartOfScan))
        {
            var size = SegmentSize(file, at);
            if (Shows(file.Slice(at, size), ref hasOrientation))
                parts.Add((at, size));
            at += size;
        }

        parts.Add((at, file.Length - at));
        var kept = new byte[parts.Sum(part => part.Length)];
        var length = 0;
        foreach (var (start, size) in parts)
        {
            file.Slice(start, size).CopyTo(kept.AsSpan(length));
            length += size;
        }

        return kept;
    }

    /// <summary>
    /// The bytes of what starts at a place: a segment with its marker, a lone marker, or a stray byte.
    /// </summary>
    private static int SegmentSize(ReadOnlySpan<byte> file, int at) =>
        JpegFrame.LoneBytesAt(file, at) is > 0 and var lone
            ? lone
            : Math.Min(2 + BinaryPrimitives.ReadUInt16BigEndian(file[(at + 2)..]), file.Length - at);

    private static bool Shows(ReadOnlySpan<byte> segment, ref bool hasOrientation)
    {
        if (segment.Length < 4 || segment[0] != 0xFF)
            return true;

        var data = segment[4..];
        switch (segment[1])
        {
            case JpegFrame.KeptNotes.Exif when data.StartsWith(ExifHead) && !hasOrientation:
                hasOrientation = true;
                return true;
            case JpegFrame.KeptNotes.Exif:
                return false;
            case JpegFrame.KeptNotes.Profile:
                return data.StartsWith(ProfileHead);
            default:
                return true;
        }
    }
}
