using System.Diagnostics;
using System.Runtime.InteropServices;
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
            var frame = JpegFrame.Of(file, Texture.MaxJpegScans, Texture.MaxJpegApplicationSegments)!.Value;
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
    /// The decoder keeps every application segment in memory, even an empty one, and goes over every block for each
    /// scan, even one that changes nothing; so there is a bound on each. Scans are counted after a restart and
    /// padding too.
    /// </summary>
    [Theory]
    [InlineData("APP1", 8_000_000, false)]
    [InlineData("APP2", 2_000_000, false)]
    [InlineData("APP1", Texture.MaxJpegApplicationSegments + 1, false)]
    [InlineData("APP2", Texture.MaxJpegApplicationSegments, true)]
    [InlineData("refinement", 98, false)]
    [InlineData("refinement", Texture.MaxJpegScans - 1, false)]
    [InlineData("refinement", Texture.MaxJpegScans - 2, true)]
    [InlineData("padded refinement", Texture.MaxJpegScans - 1, false)]
    [InlineData("padded refinement", Texture.MaxJpegScans - 2, true)]
    public void A_jpeg_of_more_segments_or_scans_than_an_encoder_writes_is_refused_at_once(
        string kind, int count, bool isShown)
    {
        var file = kind switch
        {
            "refinement" => ProgressiveJpeg.WithRefinements(isShown ? 64 : 8192, isShown ? 64 : 4096, count),
            "padded refinement" => WithPaddedScans(ProgressiveJpeg.WithRefinements(64, 64, count)),
            _ => WithEmptySegments(Halves(), kind == "APP1" ? (byte)0xE1 : (byte)0xE2, count - 1),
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

    [Fact]
    public void The_help_for_making_a_theme_names_the_bounds_of_a_jpeg()
    {
        var page = File.ReadAllText(Repository.PathOf("assets", "pages", "make-a-theme.html"));
        page = Regex.Replace(page, @"\s+", " ");

        Assert.Contains($"at most {Texture.MaxJpegScans} scans", page);
        Assert.Contains($"at most {Texture.MaxJpegApplicationSegments} segments", page);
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

    /// <summary>The JPEG with empty segments of a kind before its own, of which the encoder wrote one.</summary>
    private static byte[] WithEmptySegments(byte[] jpeg, byte marker, int count)
    {
        var file = new byte[jpeg.Length + 4 * count];
        jpeg.AsSpan(0, 2).CopyTo(file);
        for (var i = 0; i < count; i++)
            ((ReadOnlySpan<byte>)[0xFF, marker, 0, 2]).CopyTo(file.AsSpan(2 + 4 * i));
        jpeg.AsSpan(2).CopyTo(file.AsSpan(2 + 4 * count));
        return file;
    }
}
