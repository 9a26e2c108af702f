using System.Buffers.Binary;
using System.IO.Hashing;

namespace Quillo.Engine.Drawing;

/// <summary>
/// The parts of a PNG that say what its pixels are and where its compressed pixels lie, and how a row of its stored
/// samples becomes premultiplied RGBA. Every other chunk is passed over unread.
/// </summary>
internal sealed partial class PngChunks
{
    private const int Channels = Texture.BytesPerPixel;
    private const int HeaderLength = 13;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>An end chunk of no data, with its checksum.</summary>
    private static ReadOnlySpan<byte> End => [0, 0, 0, 0, 0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82];

    private readonly byte[] palette = new byte[256 * Channels];

    // Runs of whole chunks, which grow when a kept chunk follows the last at once, as the pixels' chunks do: a file of
    // a million small chunks of pixels takes no more room here than one of a single chunk.
    private readonly List<(int Start, int Length)> chunksForLibrary = [];
    private int pixelsEnd;
    private int paletteEntries;
    private long? transparent;
    private bool hasTransparency;

    private PngChunks(int width, int height, int depth, PngKind kind, bool isInterlaced) =>
        (Width, Height, Depth, Kind, IsInterlaced) = (width, height, depth, kind, isInterlaced);

    public int Width { get; }
    public int Height { get; }
    public int Depth { get; }
    public PngKind Kind { get; }
    public bool IsInterlaced { get; }

    /// <summary>
    /// Where the first chunk of compressed pixels starts in the file; the rest follow it at once, and inflate with it
    /// as one stream. 0 before any.
    /// </summary>
    public int PixelsAt { get; private set; }

    public int BitsPerPixel => Depth * Kind switch
    {
        PngKind.Rgb => 3,
        PngKind.GrayAlpha => 2,
        PngKind.Rgba => 4,
        _ => 1,
    };

    public static bool HasSignature(ReadOnlySpan<byte> file) => file.StartsWith(Signature);

    /// <summary>
    /// The chunks of a whole file, or null when the file is cut, claims a size above the largest that is decoded, or
    /// breaks a rule of the format that a reader must keep. The header must come first and only once, since a later
    /// one could claim rows of any other length. A picture of palette indices needs one palette of whole entries
    /// before the pixels, and a palette after them refuses it; a transparency after the pixels is passed over. The
    /// pixels come in one run of chunks.
    /// </summary>
    /// <remarks>
    /// The checksums of the header, the palette and the transparency are checked here, as the drawing library checks
    /// them; those of the compressed pixels are checked as the rows are read, by <see cref="PngRows"/>.
    /// </remarks>
    public static PngChunks? Of(ReadOnlySpan<byte> file)
    {
        if (!HasSignature(file) || ReadHeader(file[Signature.Length..]) is not { } png)
            return null;

        png.chunksForLibrary.Add((Signature.Length, 12 + HeaderLength));
        long at = Signature.Length + 12 + HeaderLength;
        while (at + 12 <= file.Length)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(file[(int)at..]);
            if (at + 12 + length > file.Length)
                return null;

            var chunk = file.Slice((int)at, 12 + (int)length);
            var type = chunk.Slice(4, 4);
            if (!IsChunkType(type) || !png.Take(chunk, (int)at))
                return null;
            if (type.SequenceEqual("IEND"u8))
                return png.IsComplete() ? png : null;
            at += 12 + length;
        }

        return null;
    }

    /// <summary>
    /// The file with only the chunks that its pixels depend on, for the drawing library, which reads a large chunk
    /// before the pixels, or a large end, in a time that grows with the square of its length: the header, the palette
    /// of a picture of palette indices, a transparency of the length its kind allows, the pixels, and an end of no
    /// data. What comes before the pixels is little more than a kilobyte.
    /// </summary>
    public byte[] OnlyWhatTheLibraryNeeds(ReadOnlySpan<byte> file)
    {
        var kept = new byte[Signature.Length + chunksForLibrary.Sum(chunk => (long)chunk.Length) + End.Length];
        Signature.CopyTo(kept);
        var at = Signature.Length;
        foreach (var (start, length) in chunksForLibrary)
        {
            file.Slice(start, length).CopyTo(kept.AsSpan(at));
            at += length;
        }

        End.CopyTo(kept.AsSpan(at));
        return kept;
    }

    private static PngChunks? ReadHeader(ReadOnlySpan<byte> chunk)
    {
        if (chunk.Length < 12 + HeaderLength || BinaryPrimitives.ReadUInt32BigEndian(chunk) != HeaderLength ||
            !chunk.Slice(4, 4).SequenceEqual("IHDR"u8))
        {
            return null;
        }

        if (!HasItsChecksum(chunk[..(12 + HeaderLength)]))
            return null;

        var data = chunk.Slice(8, HeaderLength);
        var width = BinaryPrimitives.ReadUInt32BigEndian(data);
        var height = BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
        var (depth, kind) = (data[8], (PngKind)data[9]);
        var isKnown = (kind, depth) switch
        {
            (PngKind.Gray, 1 or 2 or 4 or 8 or 16) => true,
            (PngKind.Palette, 1 or 2 or 4 or 8) => true,
            (PngKind.Rgb or PngKind.GrayAlpha or PngKind.Rgba, 8 or 16) => true,
            _ => false,
        };
        var isSane = width is > 0 and <= Texture.MaxDecodedSide && height is > 0 and <= Texture.MaxDecodedSide &&
            data[10] == 0 && data[11] == 0 && data[12] <= 1;
        return isKnown && isSane ? new PngChunks((int)width, (int)height, depth, kind, data[12] == 1) : null;
    }

    /// <summary>Four letters, as the format wants.</summary>
    private static bool IsChunkType(ReadOnlySpan<byte> type)
    {
        foreach (var letter in type)
        {
            if (!char.IsAsciiLetter((char)letter))
                return false;
        }

        return true;
    }

    /// <summary>Takes in a whole chunk after the header; false when the file must be refused for it.</summary>
    private bool Take(ReadOnlySpan<byte> chunk, int at)
    {
        var type = chunk.Slice(4, 4);
        var data = chunk[8..^4];
        var isAfterPixels = PixelsAt > 0;
        if (type.SequenceEqual("IDAT"u8))
        {
            // The pixels come in one run: a chunk of pixels after some other chunk that followed them is broken.
            if (isAfterPixels && pixelsEnd != at)
                return false;
            (PixelsAt, pixelsEnd) = (isAfterPixels ? PixelsAt : at, at + 12 + data.Length);
        }
        else if (type.SequenceEqual("PLTE"u8))
        {
            // Only a picture of palette indices needs one; in any other it is a hint for screens of few colours, and
            // is dropped whatever it holds.
            if (Kind != PngKind.Palette)
                return true;
            if (isAfterPixels || paletteEntries > 0 || !HasItsChecksum(chunk) || !ReadPalette(data))
                return false;
        }
        else if (type.SequenceEqual("tRNS"u8))
        {
            // The drawing library passes over a transparency after the pixels, a second one, one of a length that the
            // kind does not allow, and one whose checksum is wrong; so they are dropped, and it never reads more than
            // 256 bytes of one.
            if (isAfterPixels || hasTransparency || !HasItsChecksum(chunk) || !ReadTransparency(data))
                return true;
            hasTransparency = true;
        }
        else if (type.SequenceEqual("IEND"u8))
        {
            // The library is given an end of its own, of no data, whatever this one holds.
            return true;
        }
        else if (type.SequenceEqual("IHDR"u8) || (type[0] & 0x20) == 0)
        {
            // A second header, or a chunk that no reader may pass over without knowing it, which a capital first
            // letter marks.
            return false;
        }
        else
        {
            return true;
        }

        if (chunksForLibrary is [.., var (start, length)] && start + length == at)
            chunksForLibrary[^1] = (start, length + 12 + data.Length);
        else
            chunksForLibrary.Add((at, 12 + data.Length));
        return true;
    }

    /// <summary>Whether a whole chunk's checksum, over its type and data, is the one stored after them.</summary>
    public static bool HasItsChecksum(ReadOnlySpan<byte> chunk) =>
        Crc32.HashToUInt32(chunk[4..^4]) == BinaryPrimitives.ReadUInt32BigEndian(chunk[^4..]);

    private bool IsComplete() => PixelsAt > 0 && (Kind != PngKind.Palette || paletteEntries > 0);

    /// <summary>A palette of whole entries, 256 at most; false for any other.</summary>
    private bool ReadPalette(ReadOnlySpan<byte> data)
    {
        if (data.Length % 3 != 0 || data.Length / 3 is 0 or > 256)
            return false;

        paletteEntries = data.Length / 3;
        for (var entry = 0; entry < 256; entry++)
        {
            // An index past the palette's end takes its last colour, as the drawing library does.
            data.Slice(Math.Min(entry, paletteEntries - 1) * 3, 3).CopyTo(palette.AsSpan(entry * Channels));
            palette[entry * Channels + 3] = 255;
        }

        return true;
    }

    /// <summary>
    /// The alpha of the first palette entries, after the palette and no more of them than it has; or a grey or a
    /// colour that is transparent, of which only as many low bits count as the samples have. False, and nothing
    /// read, for any other length or kind.
    /// </summary>
    private bool ReadTransparency(ReadOnlySpan<byte> data)
    {
        var sampleMask = (1 << Depth) - 1;
        switch (Kind)
        {
            case PngKind.Palette when data.Length is > 0 && data.Length <= paletteEntries:
                for (var entry = 0; entry < data.Length; entry++)
                    palette[entry * Channels + 3] = data[entry];
                return true;
            case PngKind.Gray when data.Length == 2:
                transparent = BinaryPrimitives.ReadUInt16BigEndian(data) & sampleMask;
                return true;
            case PngKind.Rgb when data.Length == 6:
                transparent = RgbKey(
                    BinaryPrimitives.ReadUInt16BigEndian(data) & sampleMask,
                    BinaryPrimitives.ReadUInt16BigEndian(data[2..]) & sampleMask,
                    BinaryPrimitives.ReadUInt16BigEndian(data[4..]) & sampleMask);
                return true;
            default:
                return false;
        }
    }
}

internal enum PngKind : byte { Gray = 0, Rgb = 2, Palette = 3, GrayAlpha = 4, Rgba = 6 }
