/*
 * Feeds Texture.DecodeSquare and Texture.Decode with PNG and JPEG files that are malformed,
 * oversized or randomly damaged, and expects a picture or null, not an exception. The files are
 * built in memory: Header and Png assemble chunks, Zlib packs the rows, and NoPictures lists
 * broken files made mostly from those pieces. The random test starts from the sound pictures of
 * SmallPngsOfEveryKind or SmallJpegs and passes them through Mutated, which uses Chunks to find
 * its targets in a PNG. Offsets rest on the PNG layout: an 8-byte signature, then chunks of a
 * 4-byte length, a 4-byte type, data and a 4-byte checksum.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Compression;
using Xunit.Abstractions;

namespace Quillo.Engine.Tests.Drawing;

/// <summary>Files that anyone can put on the web as a theme's pictures, made to break the reader.</summary>
public class HostilePictureTests(ITestOutputHelper output)
{
    private static readonly byte[] Signature = [0x89, .. "PNG\r\n\x1A\n"u8];
    /// <summary>
    /// The one row of a 1 by 1 picture of 8-bit grey: filter byte 0, then the sample 0x80. Its
    /// first two bytes are the zlib header, which is why some cases keep [2..] and put other bytes
    /// before it.
    /// </summary>
    private static readonly byte[] OneGreyPixel = Zlib([0, 0x80]);

    /// <summary>
    /// Png ends its file with an empty IEND chunk of 12 bytes, so [..^12] takes off just that. A
    /// zlib header is sound when its two bytes, read as one number, divide by 31: 0x78BB is 30907,
    /// or 31 * 997, so that case fails for its dictionary bit alone, while 0x789D leaves a
    /// remainder of 1 and fails the check itself. int.MinValue as a width is written as the bytes
    /// 80 00 00 00, which is 2^31 when read unsigned.
    /// </summary>
    public static TheoryData<string, byte[]> NoPictures => new()
    {
        { "cut in its pixels", Gradient(64, 2, isInterlaced: false) is var whole ? whole[..(whole.Length / 2)] : [] },
        { "a second header after the pixels", FlatDiscPng.WithSecondHeader(FlatDiscPng.Make(64, Color.White), 16) },
        {
            "a second header of any length",
            FlatDiscPng.WithSecondHeader(FlatDiscPng.Make(64, Color.White), int.MaxValue)
        },
        { "a chunk before the header", Png(("tEXt", "a\0b"u8.ToArray()), Header(1, 1, 8, 0), ("IDAT", OneGreyPixel)) },
        {
            "a chunk after the pixels that claims 2 GB",
            [.. Png(Header(1, 1, 8, 0), ("IDAT", OneGreyPixel))[..^12], 0x7F, 0xFF, 0xFF, 0xFF, .. "abCd"u8, 0, 0, 0, 0]
        },

        // The four ways in which the two bytes before the compressed pixels can be wrong, each alone.
        {
            "pixels that want a preset dictionary",
            Png(Header(1, 1, 8, 0), ("IDAT", [0x78, 0xBB, 0, 0, 0, 1, .. OneGreyPixel[2..]]))
        },
        { "pixels compressed in another way", OneGreyPixelAfter(0x79, 0x94) },
        { "pixels of a window wider than allowed", OneGreyPixelAfter(0x88, 0x98) },
        { "pixels whose first two bytes fail their check", OneGreyPixelAfter(0x78, 0x9D) },
        { "a filter that does not exist", Png(Header(1, 1, 8, 0), ("IDAT", Zlib([5, 0x80]))) },
        { "damaged compressed pixels", Png(Header(1, 1, 8, 0), ("IDAT", [0x78, 0x9C, 0xFF, 0xFF, 0xFF, 0xFF])) },
        { "fewer rows than the header claims", Png(Header(4, 4, 8, 0), ("IDAT", Zlib([0, 1, 2, 3, 4]))) },
        {
            "pixels whose checksum is damaged",
            PngFile.WithDamagedChecksum(Gradient(64, 2, isInterlaced: false), "IDAT")
        },
        {
            "a last chunk of pixels, long after their end, whose checksum is damaged",
            PixelsWithALastChunk(isDamaged: true)
        },
        { "no pixels", Png(Header(1, 1, 8, 0)) },
        { "an empty chunk of pixels", Png(Header(1, 1, 8, 0), ("IDAT", [])) },
        {
            "pixels split by another chunk",
            Png(Header(1, 1, 8, 0), ("IDAT", OneGreyPixel[..3]), ("tEXt", [1]), ("IDAT", OneGreyPixel[3..]))
        },
        { "no end", Png(Header(1, 1, 8, 0), ("IDAT", OneGreyPixel))[..^12] },
        { "wider than is decoded", Png(Header(Texture.MaxDecodedSide + 1, 1, 8, 0), ("IDAT", OneGreyPixel)) },
        { "a width past 2^31", Png(Header(int.MinValue, 1, 8, 0), ("IDAT", OneGreyPixel)) },
        { "no height", Png(Header(1, 0, 8, 0), ("IDAT", OneGreyPixel)) },
        { "colour of four bits", Png(Header(1, 1, 4, 2), ("IDAT", OneGreyPixel)) },
        { "an interlacing that does not exist", Png(Header(1, 1, 8, 0, interlace: 2), ("IDAT", OneGreyPixel)) },
        { "palette indices and no palette", Png(Header(1, 1, 8, 3), ("IDAT", Zlib([0, 0]))) },
        { "a palette of 257 colours", Png(Header(1, 1, 8, 3), ("PLTE", new byte[257 * 3]), ("IDAT", Zlib([0, 0]))) },
        {
            "a header whose checksum is damaged",
            PngFile.WithDamagedChecksum(Gradient(4, 2, isInterlaced: false), "IHDR")
        },
        {
            "a palette whose checksum is damaged",
            PngFile.WithDamagedChecksum(Png(Header(1, 1, 8, 3), ("PLTE", [1, 2, 3]), ("IDAT", Zlib([0, 0]))), "PLTE")
        },
        { "an unknown chunk that must be understood", Png(Header(1, 1, 8, 0), ("ABCD", []), ("IDAT", OneGreyPixel)) },
        { "a JPEG cut before its pixels", ProgressiveJpeg.Make(64, 64, 0x11)[..40] },
        {
            "a JPEG frame of no components",
            [0xFF, 0xD8, 0xFF, 0xC2, 0, 8, 8, 0, 64, 0, 64, 0, 0xFF, 0xDA, 0, 6, 0, 0, 0, 0, 0xFF, 0xD9]
        },
        {
            "a progressive JPEG of 8,192 pixels in four colours",
            ProgressiveJpeg.Make(8192, 8192, 0x11, 0x11, 0x11, 0x11)[..600]
        },
    };

    /// <summary>
    /// Both ways of decoding must refuse the file by returning null; an exception from either fails
    /// the test too. The name of the case serves as the failure message.
    /// </summary>
    [Theory]
    [MemberData(nameof(NoPictures))]
    public void A_file_that_is_no_picture_to_show_is_refused(string what, byte[] file)
    {
        Assert.True(Texture.DecodeSquare(file, maxSide: 64) is null, what);
        Assert.True(Texture.Decode(file) is null, what);
    }

    [Fact]
    public void Bytes_after_the_end_of_the_compressed_pixels_are_passed_over()
    {
        var png = PixelsWithALastChunk(isDamaged: false);

        // The picture is a single pixel, so a square of side 1 needs no scaling or cropping and
        // can be compared with the whole. The same file with a damaged last checksum is among
        // NoPictures, so the trailing chunk is passed over as pixels but still checked.
        Assert.Equal(Texture.Decode(png)!.Pixels.ToArray(), Texture.DecodeSquare(png, maxSide: 1)!.Pixels.ToArray());
    }

    /// <summary>
    /// The drawing library reads a large chunk before the pixels, or a large end, in a time that grows with the square
    /// of its length, whether it is of a kind it knows, such as the palette or the transparency, or not.
    /// </summary>
    [Theory]
    [InlineData("abCd", 6)]
    [InlineData("tRNS", 0)]
    [InlineData("tRNS", 2)]
    [InlineData("tRNS", 3)]
    [InlineData("PLTE", 2)]
    [InlineData("PLTE", 0)]
    [InlineData("IEND", 0)]
    public void A_large_chunk_costs_no_more_than_reading_it(string type, byte colourType)
    {
        // Colour type 3 holds indices, so it needs a palette: 768 bytes make 256 colours, enough
        // for any 8-bit index.
        byte[][] palette = colourType == 3 ? [[.. Enumerable.Range(0, 768).Select(i => (byte)i)]] : [];
        var plain = PngFile.Encode(64, 64, 8, colourType, isInterlaced: false, (x, y, channel) =>
            (x * 13 + y * 7 + channel * 50) % 256, [.. palette.Select(colours => ("PLTE", colours))]);
        // Png wraps the 20 MB chunk in a signature and an empty end; the slice removes both and
        // leaves the chunk alone, with its length, type and checksum.
        var large = Png((type, new byte[20 << 20]))[Signature.Length..^12];
        // Start is the offset of the chunk's length field, so bytes put in there form a chunk of
        // their own before the pixels, and after the palette if there is one.
        var pixelsAt = Chunks(plain).Single(chunk => chunk.Type == "IDAT").Start;
        // A large IEND takes the place of the empty one, since it must close the file; the other
        // types go before the pixels.
        byte[] padded = type == "IEND"
            ? [.. plain[..^12], .. large]
            : [.. plain[..pixelsAt], .. large, .. plain[pixelsAt..]];

        var start = Stopwatch.GetTimestamp();
        var (whole, square) = (Texture.Decode(padded)!, Texture.DecodeSquare(padded, maxSide: 64)!);

        // The limit covers both decodes together.
        Assert.InRange(Stopwatch.GetElapsedTime(start).TotalSeconds, 0, 2);
        // The large chunk must leave no trace in the pixels, even where it is a transparency or
        // palette chunk full of zeros.
        Assert.Equal(Texture.Decode(plain)!.Pixels.ToArray(), whole.Pixels.ToArray());
        Assert.Equal(Texture.DecodeSquare(plain, maxSide: 64)!.Pixels.ToArray(), square.Pixels.ToArray());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_square_of_no_side_is_refused(int maxSide)
    {
        // A PNG and a JPEG are both tried, so that the refusal is shown to hold for either format.
        Assert.Null(Texture.DecodeSquare(Gradient(16, 6, isInterlaced: false), maxSide));
        Assert.Null(Texture.DecodeSquare(SmallJpegs()[0], maxSide));
    }

    /// <summary>
    /// Damages small PNGs of every kind, and JPEGs, at random, in the ways a careless or a hostile writer would. The
    /// count can be raised through PICTURE_MUTATIONS for a longer run, and PICTURE_MUTATION_SEED chooses other damage
    /// than the suite's; the run writes how many pictures were shown, how long the slowest took and the rise in memory.
    /// </summary>
    [Theory]
    [InlineData("PNG", 3000)]
    [InlineData("JPEG", 1000)]
    public void Random_damage_to_a_picture_of_any_kind_ends_in_a_picture_or_a_refusal(string format, int count)
    {
        count = NumberFromEnvironment("PICTURE_MUTATIONS") ?? count;
        var seed = NumberFromEnvironment("PICTURE_MUTATION_SEED") ?? 7;
        // One generator picks the picture and all its damage, so a seed repeats a run exactly. A
        // draw added or removed anywhere in the loop or in Mutated changes the files that follow.
        var random = new Random(seed);
        var pictures = format == "PNG" ? SmallPngsOfEveryKind() : SmallJpegs();
        var (slowest, shown) = (0.0, 0);
        var rise = ResidentMemory.PeakRiseOfBytes(() =>
        {
            for (var i = 0; i < count; i++)
            {
                var picture = pictures[random.Next(pictures.Length)];
                // JPEGs get just the damage that works on plain bytes, as the other ways look for
                // PNG chunks.
                var file = format == "PNG" ? Mutated(picture, random) : Damaged(picture, random);
                var start = Stopwatch.GetTimestamp();
                Texture? square = null;
                // The exception is caught here so that the message below can carry the file in
                // Base64, from which the failure can be replayed. A null square is a refusal and
                // counts as a pass.
                var broken = Record.Exception(() => square = Texture.DecodeSquare(file, maxSide: 16));
                slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(start).TotalSeconds);
                Assert.True(broken is null, $"{broken} from {Convert.ToBase64String(file)}");
                shown += square is null ? 0 : 1;
            }
        });

        output.WriteLine($"{count} damaged {format} files from seed {seed}: {shown} shown, the slowest in " +
            $"{slowest * 1000:F1} ms, resident memory {rise / (1 << 20)} MB higher at its peak");
        // The bound is one second for the slowest single decode, without the time spent on
        // damaging the file. The rise in memory is written out but not asserted.
        Assert.InRange(slowest, 0, 1);
    }

    /// <summary>
    /// Gives null when the variable is unset or is not a whole number, so the caller's ?? falls
    /// back to its default.
    /// </summary>
    private static int? NumberFromEnvironment(string name) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var number) ? number : null;

    /// <summary>
    /// Fifteen pairs of depth and colour type, each plain and interlaced, make 30 files. At 13
    /// pixels wide, rows of low depth end partway through a byte: at one bit a pixel, 13 bits take
    /// two bytes.
    /// </summary>
    private static byte[][] SmallPngsOfEveryKind()
    {
        (byte Depth, byte ColourType)[] kinds =
        [
            (1, 0), (2, 0), (4, 0), (8, 0), (16, 0), (8, 2), (16, 2), (1, 3), (2, 3), (4, 3), (8, 3), (8, 4), (16, 4),
            (8, 6), (16, 6),
        ];
        return [.. kinds.SelectMany(kind => new[] { false, true }.Select(isInterlaced =>
            PngFile.Encode(13, 7, kind.Depth, kind.ColourType, isInterlaced,
                (x, y, channel) => (x * 37 + y * 11 + channel * 5) * 97, [.. Extras(kind.ColourType, kind.Depth)])))];

        static IEnumerable<(string, byte[])> Extras(byte colourType, byte depth)
        {
            // A palette has 2^depth colours of three bytes, so 3 << depth is 6 bytes at depth 1
            // and 768 at depth 8. It is yielded first because PNG wants it before the
            // transparency.
            if (colourType == 3)
                yield return ("PLTE", [.. Enumerable.Range(0, 3 << depth).Select(i => (byte)(i * 29))]);
            // Types 4 and 6 carry their own alpha and may not have this chunk. For type 2 it names
            // one colour as three 16-bit samples, 1, 2 and 3; for type 0 one grey of 1; for type 3
            // it gives the first two palette entries the alphas 0 and 1.
            if (colourType is 0 or 2 or 3)
                yield return ("tRNS", colourType == 2 ? [0, 1, 0, 2, 0, 3] : [0, 1]);
        }
    }

    private static byte[][] SmallJpegs()
    {
        using var bitmap = new SkiaSharp.SKBitmap(13, 7);
        bitmap.Erase(SkiaSharp.SKColors.Coral);
        using var data = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Jpeg, 90);
        // The library's own JPEG comes first, and the test of a square without a side takes it by
        // that index.
        return
        [
            data.ToArray(), ProgressiveJpeg.Make(13, 7, 0x22, 0x11, 0x11), ProgressiveJpeg.Make(40, 24, 0x11),
            ProgressiveJpeg.WithRefinements(24, 16, 2),
            .. HostileJpegTests.FramesOfEveryKind().Select(kind => kind.File),
        ];
    }

    /// <summary>The file with bytes changed, cut off, taken out or put in at random.</summary>
    private static byte[] Damaged(byte[] file, Random random) => Mutated(file, random, ways: 4);

    /// <summary>
    /// Ways 0 to 3 treat the file as plain bytes; 4 to 6 need a sound PNG with chunks to find. A
    /// caller with another format must therefore pass at most 4.
    /// </summary>
    private static byte[] Mutated(byte[] png, Random random, int ways = 7)
    {
        // The list is a copy, so the shared picture stays whole for later rounds.
        var file = png.ToList();
        var at = random.Next(file.Count);
        switch (random.Next(ways))
        {
            case 0:
                for (var i = random.Next(1, 5); i > 0; i--)
                    file[random.Next(file.Count)] = (byte)random.Next(256);
                break;
            case 1:
                // The cut may fall at 0, which leaves an empty file.
                file.RemoveRange(at, file.Count - at);
                break;
            case 2:
                // Takes out 0 to 64 bytes, capped by what is left: at the last byte, 0 or 1.
                file.RemoveRange(at, random.Next(Math.Min(64, file.Count - at) + 1));
                break;
            case 3:
                file.InsertRange(at, Enumerable.Range(0, random.Next(1, 64)).Select(_ => (byte)random.Next(256)));
                break;
            case 4:
                // Offsets found in png also hold for file, which is still an unchanged copy at
                // this point.
                var chunk = Chunks(png)[random.Next(Chunks(png).Count)].Start;
                // Zero, any size, the largest, one with all bits set, and one below 65,536 that
                // may look plausible.
                var lengths = new[] { 0, random.Next(), int.MaxValue, -1, random.Next(1 << 16) };
                var length = new byte[4];
                BinaryPrimitives.WriteInt32BigEndian(length, lengths[random.Next(lengths.Length)]);
                // Four bytes go out and four come in, so just the claimed length changes and the
                // rest of the file keeps its place.
                file.RemoveRange(chunk, 4);
                file.InsertRange(chunk, length);
                break;
            case 5:
                // The header's sizes, depth, colour, methods and interlacing.
                var value = random.Next(2) == 0 ? random.Next(256) : random.Next(8);
                // The 13 bytes of header data begin after the signature and the chunk's length and
                // type, at 8 + 8 = 16, and end at 28. Half of the draws stay below 8, where values
                // for the small fields are likelier to be valid.
                file[Signature.Length + 8 + random.Next(13)] = (byte)value;
                break;
            default:
                return WithDamagedRows(png, random);
        }

        return [.. file];
    }

    /// <summary>
    /// The file with its inflated rows damaged and compressed again, so that the damage reaches the filters.
    /// </summary>
    private static byte[] WithDamagedRows(byte[] png, Random random)
    {
        var chunks = Chunks(png);
        // Single throws unless the pixels lie in exactly one chunk, so pictures given to this
        // method must not split them.
        var pixels = chunks.Single(chunk => chunk.Type == "IDAT");
        using var compressed = new MemoryStream(png, pixels.Start + 8, pixels.Length);
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        using var rows = new MemoryStream();
        inflater.CopyTo(rows);
        var damaged = rows.ToArray().ToList();
        var at = random.Next(damaged.Count);
        // One time in three a run of bytes is taken out, which can leave the rows short; otherwise
        // one byte is overwritten, which may be a sample or the filter byte that leads a row.
        if (random.Next(3) == 0)
            damaged.RemoveRange(at, random.Next(damaged.Count - at + 1));
        else
            damaged[at] = (byte)random.Next(256);

        // The old end is dropped because Png adds one, and the new pixels go after all the other
        // chunks, so a palette still precedes them. Compressing again gives the stream a checksum
        // that fits the damaged rows, so it is not refused for that.
        return Png([.. chunks.Where(chunk => chunk.Type is not ("IDAT" or "IEND")).Select(chunk =>
            (chunk.Type, png.AsSpan(chunk.Start + 8, chunk.Length).ToArray())), ("IDAT", Zlib([.. damaged]))]);
    }

    private static List<(int Start, string Type, int Length)> Chunks(byte[] png)
    {
        List<(int, string, int)> chunks = [];
        // Each step skips the 12 bytes around the data and the data itself: after the signature, a
        // header of 13 bytes at 8 leads to the next chunk at 33. The lengths are taken as they
        // stand, so callers pass the file before it is damaged.
        for (var at = Signature.Length; at + 12 <= png.Length; at += 12 + chunks[^1].Item3)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            chunks.Add((at, System.Text.Encoding.ASCII.GetString(png, at + 4, 4), length));
        }
        return chunks;
    }

    private static (string, byte[]) Header(int width, int height, byte depth, byte colourType, byte interlace = 0)
    {
        var header = PngFile.Header(width, depth, colourType);
        // In the header the width fills bytes 0 to 3, the height 4 to 7, and the interlacing is
        // byte 12. These are written over what PngFile.Header gave, so values that no valid
        // picture has can be set.
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[12] = interlace;
        return ("IHDR", header);
    }

    /// <summary>The chunks after the signature, and an end.</summary>
    private static byte[] Png(params (string Type, byte[] Data)[] chunks)
    {
        using var file = new MemoryStream();
        file.Write(Signature);
        foreach (var (type, data) in chunks)
            PngFile.WriteChunk(file, type, data);
        PngFile.WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// One grey pixel, whose compressed pixels are followed in their chunk by more bytes than the inflater reads ahead,
    /// then by a chunk of one byte more, which the inflater never reaches.
    /// </summary>
    private static byte[] PixelsWithALastChunk(bool isDamaged)
    {
        var png = Png(Header(1, 1, 8, 0), ("IDAT", [.. OneGreyPixel, .. new byte[1 << 17]]), ("IDAT", [0]));
        // The end chunk is the last 12 bytes, so the 13th from the end is the last byte of the
        // checksum before it. Flipping its lowest bit damages it; XOR with 0 leaves it whole.
        png[^13] ^= (byte)(isDamaged ? 1 : 0);
        return png;
    }

    /// <summary>One grey pixel, whose compressed pixels begin with other bytes than the usual two.</summary>
    private static byte[] OneGreyPixelAfter(byte first, byte second) =>
        Png(Header(1, 1, 8, 0), ("IDAT", [first, second, .. OneGreyPixel[2..]]));

    /// <summary>
    /// The samples depend on column, row and channel, so misplaced pixels or swapped channels would
    /// show: at x 1, y 2, channel 1 the value is 13 + 14 + 50 = 77.
    /// </summary>
    private static byte[] Gradient(int side, byte colourType, bool isInterlaced) =>
        PngFile.Encode(
            side, side, 8, colourType, isInterlaced, (x, y, channel) => (x * 13 + y * 7 + channel * 50) % 256);

    private static byte[] Zlib(byte[] bytes)
    {
        using var compressed = new MemoryStream();
        // The compressor must be disposed before the bytes are taken, because that is when it
        // writes its last block and the checksum.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
            zlib.Write(bytes);
        return compressed.ToArray();
    }
}
