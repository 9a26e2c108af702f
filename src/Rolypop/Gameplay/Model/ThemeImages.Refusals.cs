using System.Buffers.Binary;

namespace Rolypop.Gameplay;

// Why a file was refused, in words for the log. The picture reader says only that it was, so the parts of the file
// that a theme's maker can mend are looked at again here: its kind, its size and the bounds that a JPEG's
// markers must keep.
public static partial class ThemeImages
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Why the picture reader refused a file, in a few words; never an exception, whatever it holds.</summary>
    internal static string RefusalOf(byte[]? file) => file switch
    {
        null => "it cannot be read",
        [] => "it is empty",
        _ when file.AsSpan().StartsWith(PngSignature) => RefusalOfPng(file),
        [0xFF, 0xD8, 0xFF, ..] => RefusalOfJpeg(file),
        _ when file.AsSpan().TrimStart(" \t\r\n"u8) is [(byte)'<', ..] => "it is no PNG or JPEG file but a web page",
        _ => "it is no PNG or JPEG file",
    };

    private static string RefusalOfPng(byte[] file)
    {
        // The header comes first: its length and its name, then the width and the height.
        var hasHeader = file.Length >= 24 && file.AsSpan(12, 4).SequenceEqual("IHDR"u8);
        var size = hasHeader
            ? SizeRefusal(BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(16)),
                BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(20)))
            : null;
        return size ?? "it is a damaged PNG file, or one of a kind that is not read";
    }

    private static string RefusalOfJpeg(byte[] file) =>
        (Texture.JpegSize(file) is var (width, height) ? SizeRefusal(width, height) : null)
        ?? Texture.JpegBoundRefusal(file)
        ?? "it is a damaged JPEG file, or one of a kind that is not read";

    private static string? SizeRefusal(long width, long height) =>
        width == 0 || height == 0 ? "it has no pixels"
        : Math.Max(width, height) > Texture.MaxDecodedSide
            ? $"it is {width} × {height} pixels, more than {Texture.MaxDecodedSide} on a side"
        : null;
}
