/*
 * Checks that a picture file which cannot be used is refused, and that RefusalOf puts the reason
 * in words. Most of the bad files are made from two small valid ones, Png and Jpeg, by cutting
 * them or overwriting a few bytes at known places. One test goes through the known kinds of fault,
 * and the other feeds in thousands of random ones to show that an answer comes each time and
 * quickly.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Rolypop.Tests.Gameplay;

/// <summary>The words in the log for a picture of a theme that the picture reader refused.</summary>
public sealed class ThemeImageRefusalTests
{
    private static readonly byte[] Png = FlatDiscPng.Make(24, Color.White);
    private static readonly byte[] Jpeg = ProgressiveJpeg.Make(40, 24, 0x22, 0x11, 0x11);

    /// <summary>
    /// Each row holds a label for failures, the file, and the start of the expected words. In the
    /// overrunning JPEG, bytes 4 and 5 are the first segment's length, raised to 65535. A length
    /// counts its own two bytes, so 0 is impossible and 2 means an empty segment. The 400,000 empty
    /// notes fill only 1.6 MB of the file, so the 40 MB limit cannot be on their bytes there.
    /// </summary>
    public static TheoryData<string, byte[], string> Refused => new()
    {
        { "nothing", [], "it is empty" },
        { "a web page", "\r\n <!DOCTYPE html>"u8.ToArray(), "it is no PNG or JPEG file but a web page" },
        { "another kind of picture", "GIF89a"u8.ToArray(), "it is no PNG or JPEG file" },
        { "the start of a PNG", Png[..20], "it is a damaged PNG file" },
        { "a PNG of no pixels", WithSide(Png, 0), "it has no pixels" },
        { "a PNG too wide", WithSide(Png, 9000), "it is 9000 × 9000 pixels, more than 8192 on a side" },
        { "a PNG as wide as can be", WithSide(Png, -1), "it is 4294967295 × 4294967295 pixels" },
        { "the start of a JPEG", [0xFF, 0xD8, 0xFF], "it is a damaged JPEG file" },
        { "a JPEG of fill bytes", [0xFF, 0xD8, .. Enumerable.Repeat((byte)0xFF, 40)], "it is a damaged JPEG file" },
        { "a JPEG whose segment overruns", [.. Jpeg[..4], 0xFF, 0xFF, .. Jpeg[6..]], "it is a damaged JPEG file" },
        { "a JPEG whose segments are empty", [0xFF, 0xD8, .. Repeat([0xFF, 0xE0, 0, 0], 20)], "it is a damaged JPEG" },
        { "a JPEG too tall", ProgressiveJpeg.Make(10, 9000, 0x11), "it is 10 × 9000 pixels" },
        {
            "a JPEG too much to hold", ProgressiveJpeg.Make(6000, 6000, 0x11, 0x11, 0x11),
            "it is a JPEG file in several scans that needs more than 64 MB to be read"
        },
        {
            "a JPEG of many scans", ProgressiveJpeg.WithRefinements(8192, 4096, 30),
            "it is a JPEG file in more scans than the 20 that its size allows"
        },
        {
            "a JPEG of many notes",
            [0xFF, 0xD8, .. Repeat([0xFF, 0xE1, 0, 2], 400_000), .. LosslessJpeg.Flat(8, 8)[2..]],
            "it is a JPEG file whose notes take more than 40 MB"
        },
        {
            "a hierarchical JPEG", WithFrame(Jpeg, 0xC5),
            "it is a damaged JPEG file, or one of a kind that is not read"
        },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_refused_file_is_told_by_its_kind_size_or_damage(string what, byte[] file, string refusal)
    {
        Assert.Null(Texture.DecodeSquare(file, 512));
        var told = ThemeImages.RefusalOf(file);
        // Only the start is compared, as some rows leave out the end of the message. The label
        // shows which row failed.
        Assert.True(told.StartsWith(refusal, StringComparison.Ordinal), $"{what}: {told}");
    }

    [Fact]
    public void Damaged_files_are_told_in_words_in_good_time()
    {
        // The fixed seed makes the same files on each run, so a failure can be repeated.
        var random = new Random(11);
        var watch = Stopwatch.StartNew();

        for (var round = 0; round < 20_000; round++)
        {
            // A copy, since the two arrays are shared by all tests.
            var file = (round % 2 == 0 ? Png : Jpeg).ToArray();
            // Overwrites 1 to 5 bytes, as the upper bound of Next is exclusive. The cut below may
            // leave anything from no bytes to the whole file.
            for (var change = random.Next(1, 6); change > 0; change--)
                file[random.Next(file.Length)] = (byte)random.Next(256);
            Assert.StartsWith("it ", ThemeImages.RefusalOf(file[..random.Next(file.Length + 1)]));
        }

        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 10);
    }

    /// <summary>
    /// Width and height stand at bytes 16 and 20, after the 8-byte signature and the length and
    /// name of the first chunk. The checksum is left as it was, so the size has to be reported even
    /// though the checksum no longer fits. A side of -1 is written as four 0xFF bytes, which read
    /// as 4294967295.
    /// </summary>
    private static byte[] WithSide(byte[] png, int side)
    {
        byte[] changed = [.. png];
        BinaryPrimitives.WriteInt32BigEndian(changed.AsSpan(16), side);
        BinaryPrimitives.WriteInt32BigEndian(changed.AsSpan(20), side);
        return changed;
    }

    /// <summary>
    /// Changes the kind of frame by replacing the marker 0xC2 of a progressive JPEG. The file must
    /// contain that marker, or the first byte would be overwritten instead.
    /// </summary>
    private static byte[] WithFrame(byte[] jpeg, byte marker)
    {
        byte[] changed = [.. jpeg];
        changed[changed.AsSpan().IndexOf([(byte)0xFF, (byte)0xC2]) + 1] = marker;
        return changed;
    }

    private static IEnumerable<byte> Repeat(byte[] bytes, int times) =>
        Enumerable.Repeat(bytes, times).SelectMany(copy => copy);
}
