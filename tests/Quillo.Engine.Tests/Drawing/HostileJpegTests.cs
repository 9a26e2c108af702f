using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quillo.Engine.Tests.Drawing;

/// <summary>
/// JPEGs that would have the decoder write past the rows that it is handed, or cost far more than their size shows.
/// </summary>
public class HostileJpegTests
{
    /// <summary>Half the short side of each picture of every kind, so that each can be decoded at half scale.</summary>
    private const int Side = 16;

    private const byte Untouched = 0x5A;

    /// <summary>
    /// The same picture, 64 pixels by 32, as each kind of frame: coral on the left and right quarters, and a blue
    /// square in the middle. The arithmetic and progressive ones were written by another encoder.
    /// </summary>
    public static TheoryData<string, byte[]> EveryKindOfFrame
    {
        get
        {
            var kinds = new TheoryData<string, byte[]>();
            foreach (var (kind, file) in FramesOfEveryKind())
                kinds.Add(kind, file);
            return kinds;
        }
    }

    public static IEnumerable<(string Kind, byte[] File)> FramesOfEveryKind() =>
    [
        ("baseline", Halves()),
        ("extended", WithFrameMarker(Halves(), 0xC1)),
        (
            "progressive", Convert.FromBase64String(
                "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAgGBgcGBQgHBwcJCQgKDBQNDAsLDBkSEw8UHRofHh0aHBwgJC4nICIsIxwcKDcpLDAx" +
                "NDQ0Hyc5PTgyPC4zNDL/2wBDAQkJCQwLDBgNDRgyIRwhMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIy" +
                "MjIyMjIyMjL/wgARCAAgAEADASIAAhEBAxEB/8QAFwABAQEBAAAAAAAAAAAAAAAAAAMEBf/EABYBAQEBAAAAAAAAAAAAAAAAAAYA" +
                "Bf/aAAwDAQACEAMQAAAB0DO3uMuVDYLq6QKsgrIuRhYLqoDjr//EABcQAQEBAQAAAAAAAAAAAAAAABEAIBD/2gAIAQEAAQUC4REZ" +
                "IiMkRGSIjv8A/8QAFhEBAQEAAAAAAAAAAAAAAAAAEgAQ/9oACAEDAQE/AZS1Sz//xAAWEQEBAQAAAAAAAAAAAAAAAAASABD/2gAI" +
                "AQIBAT8BlLVLP//EABQQAQAAAAAAAAAAAAAAAAAAAFD/2gAIAQEABj8CA//EABQQAQAAAAAAAAAAAAAAAAAAAFD/2gAIAQEAAT8h" +
                "AAAD/9oADAMBAAIAAwAAABD4EH74AD7/xAAUEQEAAAAAAAAAAAAAAAAAAAAw/9oACAEDAQE/EA//xAAUEQEAAAAAAAAAAAAAAAAA" +
                "AAAw/9oACAECAQE/EAD/xAAUEAEAAAAAAAAAAAAAAAAAAABQ/9oACAEBAAE/EAP/AP8A/9k=")
        ),
        (
            "arithmetic", Convert.FromBase64String(
                "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAgGBgcGBQgHBwcJCQgKDBQNDAsLDBkSEw8UHRofHh0aHBwgJC4nICIsIxwcKDcpLDAx" +
                "NDQ0Hyc5PTgyPC4zNDL/2wBDAQkJCQwLDBgNDRgyIRwhMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIy" +
                "MjIyMjIyMjL/yQARCAAgAEADASIAAhEBAxEB/8wACgAQEAUBEBEF/9oADAMBAAIRAxEAPwDRqpNRjyGSfZ8snL58MB+yo81tSzJP" +
                "FSvcAhZRBtdKBPUU4qpa8RTb0V7sHI+a/9k=")
        ),
        (
            "arithmetic progressive", Convert.FromBase64String(
                "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAgGBgcGBQgHBwcJCQgKDBQNDAsLDBkSEw8UHRofHh0aHBwgJC4nICIsIxwcKDcpLDAx" +
                "NDQ0Hyc5PTgyPC4zNDL/2wBDAQkJCQwLDBgNDRgyIRwhMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIyMjIy" +
                "MjIyMjIyMjL/ygARCAAgAEADASIAAhEBAxEB/8wABgAQARD/2gAMAwEAAhADEAAAAc++16fqCB4QWXLbq2qB7I/DMVTbWIOq9USo" +
                "/8wABBAF/9oACAEBAAEFAutB4vjbOLdJRP/MAAQRBf/aAAgBAwEBPwH894gT/8wABBEF/9oACAECAQE/Afz3iBP/zAAEEAX/2gAI" +
                "AQEABj8CsP/MAAQQBf/aAAgBAQABPyHLeP/aAAwDAQACAAMAAAAQ+mnNAyRc/8wABBEF/9oACAEDAQE/EMj/zAAEEQX/2gAIAQIB" +
                "AT8Qsv/MAAQQBf/aAAgBAQABPxDi/9k=")
        ),
        ("lossless", LosslessJpeg.Make(64, 32, (x, _, channel) => Channel(HalvesColour(x), channel))),
    ];

    /// <summary>
    /// Each row is handed to the decoder at the size that the reader asks for, with a guard after it as long as a row
    /// of the whole picture, which is what the decoder may write; and the reader's square is the picture's middle.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryKindOfFrame))]
    public void No_kind_of_frame_is_written_past_the_row_asked_for(string kind, byte[] file)
    {
        using (var data = SKData.CreateCopy(file))
        using (var codec = SKCodec.Create(data))
        {
            var frame = JpegFrame.Of(file, Texture.MaxJpegScannedBytes, Texture.MaxKeptJpegNoteBytes)!.Value;
            var size = Texture.SizeToDecode(codec, frame, Side);
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            Assert.Equal(SKCodecResult.Success, codec.StartScanlineDecode(info));
            var row = GC.AllocateArray<byte>(info.RowBytes + codec.Info.Width * Texture.BytesPerPixel, pinned: true);
            var guard = row.AsSpan(info.RowBytes);
            for (var y = 0; y < size.Height; y++)
            {
                guard.Fill(Untouched);
                Assert.Equal(1, codec.GetScanlines(Marshal.UnsafeAddrOfPinnedArrayElement(row, 0), 1, info.RowBytes));
                Assert.False(guard.ContainsAnyExcept(Untouched), $"The {kind} frame wrote past row {y}.");
            }
        }

        var square = Texture.DecodeSquare(file, Side)!;
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
                Assert.True(square.GetPixel(x, y) is { B: > 0.6f, R: < 0.4f }, $"{kind}: {square.GetPixel(x, y)}");
        }
    }

    /// <summary>
    /// A lossless frame of a megapixel in 59 bytes: the decoder would write each row at full width, four times the
    /// width of a row at the scale that it answers for such a picture.
    /// </summary>
    [Fact]
    public void A_lossless_picture_of_59_bytes_is_shown_however_often()
    {
        var file = LosslessJpeg.Flat(1024, 1024);
        Assert.Equal(59, file.Length);

        for (var i = 0; i < 100; i++)
        {
            var square = Texture.DecodeSquare(file, maxSide: 256)!;
            Assert.Equal(256, square.Width);
            Assert.Equal(new Color(128 / 255f, 128 / 255f, 128 / 255f, 1), square.GetPixel(i, 255 - i));
        }
    }

    /// <summary>
    /// The reader hands the decoder a row as wide as the whole picture, and refuses what spills past the width asked.
    /// </summary>
    [Fact]
    public void Rows_wider_than_asked_for_are_refused()
    {
        var file = LosslessJpeg.Flat(1024, 1024);
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        var quarter = codec.GetScaledDimensions(0.25f);
        Assert.Equal(256, quarter.Width);

        var rows = 0;
        Assert.False(Texture.TryReadScanlines(codec, quarter, (_, _, _, _) => rows++));
        Assert.Equal(0, rows);
    }

    /// <summary>
    /// The decoder keeps the segments of two kinds of notes in memory, each with a record even when it is empty, and
    /// goes over every held block for each scan, even one that changes nothing; so there is a bound on the memory of
    /// the one and on the blocks gone over by the other. Notes of other kinds cost nothing. Scans are counted after a
    /// restart and padding too.
    /// </summary>
    [Theory]
    [InlineData("APP1", 8_000_000, false)]
    [InlineData("APP2", 2_000_000, false)]
    [InlineData("APP0", 2_000_000, true)]
    [InlineData("APP15", 2_000_000, true)]
    [InlineData("refinement", 98, false)]
    [InlineData("refinement", 19, false)]
    [InlineData("padded refinement", 19, false)]
    public void A_jpeg_whose_notes_or_scans_cost_more_than_a_sound_one_is_refused_at_once(
        string kind, int count, bool isShown)
    {
        var file = kind switch
        {
            "refinement" => ProgressiveJpeg.WithRefinements(8192, 4096, count),
            "padded refinement" => WithPaddedScans(ProgressiveJpeg.WithRefinements(8192, 4096, count)),
            _ => WithSegments(Halves(), MarkerOf(kind), count, length: 0),
        };
        var (square, whole) = ((Texture?)null, (Texture?)null);
        var start = Stopwatch.GetTimestamp();

        var rise = ResidentMemory.PeakRiseOfBytes(() =>
            (square, whole) = (Texture.DecodeSquare(file, maxSide: Side), Texture.Decode(file)));

        Assert.Equal(isShown, square is not null);
        Assert.Equal(isShown, whole is not null);
        Assert.InRange(Stopwatch.GetElapsedTime(start).TotalSeconds, 0, 0.5);
        Assert.InRange(rise, 0, 50 << 20);
    }

    /// <summary>
    /// The largest picture whose coefficients the decoder may hold may come in 20 scans, and not one more, wherever
    /// its scans begin; its notes may fill 638 segments of the two kinds kept, and not one more.
    /// </summary>
    [Theory]
    [InlineData("refinement", 18, null)]
    [InlineData("refinement", 19, "it is a JPEG file in more scans than the 20 that its size allows")]
    [InlineData("APP1", 638, null)]
    [InlineData("APP2", 639, "it is a JPEG file whose notes take more than 40 MB")]
    public void The_bounds_count_the_blocks_that_scans_go_over_and_the_memory_of_notes_kept(
        string kind, int count, string? refusal)
    {
        var file = kind == "refinement"
            ? ProgressiveJpeg.WithRefinements(8192, 4096, count)
            : WithSegments(Halves(), MarkerOf(kind), count, length: ushort.MaxValue - 2);

        Assert.Equal(refusal, Texture.JpegBoundRefusal(file));
        Assert.Equal(refusal, Texture.JpegBoundRefusal(WithPaddedScans(file)));
    }

    /// <summary>
    /// Pictures as an encoder or an editor writes them, which cost the decoder no more than a photo's time and
    /// memory: a progressive one of many scans, descriptions of the picture laid out over hundreds of segments, and
    /// segments as full as they can be. Each is shown as the drawing library decodes it.
    /// </summary>
    [Theory]
    [InlineData("27 scans")]
    [InlineData("21 MB of extended descriptions")]
    [InlineData("480 full APP1")]
    public void A_sound_jpeg_of_many_scans_or_notes_is_shown_as_the_library_decodes_it(string kind)
    {
        var file = kind switch
        {
            "27 scans" => ProgressiveJpeg.WithRefinements(1600, 1200, 25),
            "21 MB of extended descriptions" => WithExtendedDescription(Halves(), 22_100_000),
            _ => WithSegments(Halves(), 0xE1, 480, length: ushort.MaxValue - 2),
        };
        var start = Stopwatch.GetTimestamp();
        Texture? whole = null;

        var rise = ResidentMemory.PeakRiseOfBytes(() => whole = Texture.Decode(file));

        Assert.InRange(Stopwatch.GetElapsedTime(start).TotalSeconds, 0, 0.5);
        Assert.InRange(rise, 0, 100 << 20);
        Assert.Equal(DecodedByTheLibrary(file), whole!.Pixels.ToArray());
        Assert.NotNull(Texture.DecodeSquare(file, maxSide: Side));
    }

    /// <summary>
    /// The decoder would hold every note of the kinds it keeps, so those that do not show are left out of what it
    /// reads; the note that turns the picture stays.
    /// </summary>
    [Fact]
    public void A_photo_of_many_notes_is_turned_as_noted_and_decoded_without_holding_the_rest()
    {
        byte[] turn =
        [
            .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, 6, 0, 0, 0, 0, 0, 0,
        ];
        var turned = WithSegments(LeftAndRight(), [(0xE1, turn)]);
        var flooded = WithSegments(turned, 0xE1, 480, length: ushort.MaxValue - 2);
        Texture? square = null;

        var rise = ResidentMemory.PeakRiseOfBytes(() => square = Texture.DecodeSquare(flooded, maxSide: Side));

        Assert.InRange(rise, 0, 16 << 20);
        Assert.Equal(Texture.DecodeSquare(turned, maxSide: Side)!.Pixels.ToArray(), square!.Pixels.ToArray());
        Assert.NotEqual(Texture.DecodeSquare(LeftAndRight(), maxSide: Side)!.Pixels.ToArray(), square.Pixels.ToArray());
    }

    [Fact]
    public void The_help_for_making_a_theme_names_the_bounds_of_a_jpeg()
    {
        var page = File.ReadAllText(Repository.PathOf("assets", "pages", "make-a-theme.html"));
        page = Regex.Replace(page, @"\s+", " ");

        Assert.Contains($"at most {Texture.MaxJpegScannedBytes / Texture.MaxHeldJpegBytes} scans", page);
        Assert.Contains($"at most {Texture.MaxKeptJpegNoteBytes >> 20} MB of notes", page);
    }

    private static byte[] Halves()
    {
        using var bitmap = new SKBitmap(64, 32);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
                bitmap.SetPixel(x, y, HalvesColour(x));
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        return data.ToArray();
    }

    private static byte[] LeftAndRight()
    {
        using var bitmap = new SKBitmap(64, 64);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
                bitmap.SetPixel(x, y, x < 32 ? new SKColor(240, 110, 80) : new SKColor(40, 160, 200));
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        return data.ToArray();
    }

    private static SKColor HalvesColour(int x) => x is >= 16 and < 48 ? new(40, 160, 200) : new(240, 110, 80);

    private static byte Channel(SKColor colour, int channel) =>
        channel switch { 0 => colour.Red, 1 => colour.Green, _ => colour.Blue };

    /// <summary>The same JPEG with its frame marked as of another kind, which its coding also fits.</summary>
    private static byte[] WithFrameMarker(byte[] jpeg, byte marker)
    {
        var frame = jpeg.AsSpan().IndexOf((ReadOnlySpan<byte>)[0xFF, 0xC0]);
        var marked = jpeg.ToArray();
        marked[frame + 1] = marker;
        return marked;
    }

    /// <summary>The JPEG with a restart and a byte of padding before each scan after the first.</summary>
    private static byte[] WithPaddedScans(byte[] jpeg)
    {
        List<byte> padded = [jpeg[0]];
        var scans = 0;
        for (var at = 1; at < jpeg.Length; at++)
        {
            if (jpeg[at - 1] == 0xFF && jpeg[at] == 0xDA && scans++ > 0)
                padded.InsertRange(padded.Count - 1, [0xFF, 0xD0, 0xFF]);
            padded.Add(jpeg[at]);
        }

        return [.. padded];
    }

    private static byte MarkerOf(string kind) => (byte)(0xE0 + int.Parse(kind["APP".Length..]));

    /// <summary>The picture's pixels as the drawing library alone decodes the whole of it.</summary>
    private static byte[] DecodedByTheLibrary(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(info, bitmap.GetPixels()));
        return bitmap.GetPixelSpan().ToArray();
    }

    /// <summary>The JPEG with segments of a kind before its own, each of a length of data.</summary>
    private static byte[] WithSegments(byte[] jpeg, byte marker, int count, int length) =>
        WithSegments(jpeg, Enumerable.Repeat((marker, new byte[length]), count));

    private static byte[] WithSegments(byte[] jpeg, IEnumerable<(byte Marker, byte[] Data)> segments)
    {
        using var file = new MemoryStream();
        file.Write(jpeg.AsSpan(0, 2));
        foreach (var (marker, data) in segments)
        {
            file.Write([0xFF, marker, (byte)((data.Length + 2) >> 8), (byte)(data.Length + 2)]);
            file.Write(data);
        }

        file.Write(jpeg.AsSpan(2));
        return file.ToArray();
    }

    /// <summary>
    /// The JPEG with a description of the picture that is too long for one segment: a short one that names the rest
    /// by its digest, and the rest in pieces of at most 65,400 bytes, each led by its namespace, the digest, the whole
    /// length and its own place in the whole.
    /// </summary>
    private static byte[] WithExtendedDescription(byte[] jpeg, int length)
    {
        const int Piece = 65_400;
        var digest = "8F2A5C0D6B1E47A39C0F2D5E8B1A4C7D"u8.ToArray();
        var main = Encoding.UTF8.GetBytes("http://ns.adobe.com/xap/1.0/\0<x:xmpmeta xmlns:x='adobe:ns:meta/'>" +
            "<rdf:RDF xmlns:rdf='http://www.w3.org/1999/02/22-rdf-syntax-ns#'><rdf:Description " +
            "xmlns:xmpNote='http://ns.adobe.com/xmp/note/' " +
            $"xmpNote:HasExtendedXMP='{Encoding.ASCII.GetString(digest)}'/></rdf:RDF></x:xmpmeta>");
        const string Note = "<rdf:li>a note</rdf:li>";
        var whole = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(Note, length / Note.Length + 1)));
        var head = "http://ns.adobe.com/xmp/extension/\0"u8.ToArray();
        List<(byte, byte[])> segments = [(0xE1, main)];
        for (var at = 0; at < length; at += Piece)
        {
            var piece = whole.AsSpan(at, Math.Min(Piece, length - at));
            var data = new byte[head.Length + digest.Length + 8 + piece.Length];
            head.CopyTo(data, 0);
            digest.CopyTo(data, head.Length);
            BinaryPrimitives.WriteInt32BigEndian(data.AsSpan(head.Length + digest.Length), length);
            BinaryPrimitives.WriteInt32BigEndian(data.AsSpan(head.Length + digest.Length + 4), at);
            piece.CopyTo(data.AsSpan(head.Length + digest.Length + 8));
            segments.Add((0xE1, data));
        }

        Assert.Equal(339, segments.Count);
        return WithSegments(jpeg, segments);
    }
}
