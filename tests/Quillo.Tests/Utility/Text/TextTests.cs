/*
 * Covers the shared string builder behind StringOp, the helpers that format, join and cut texts,
 * and the parsers that turn short codes into numbers, vectors, rotations and colours. Several
 * tests repeat under Cultures.InEach, because a decimal comma or another minus sign would change
 * what is written or read. The thread test also depends on the TestApp, whose log it inspects.
 */
namespace Quillo.Tests.Utility;

public sealed class TextTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The chain is built anew for each culture, so text left from an earlier round would show. The
    /// numbers are appended and not added, hence -3 and 1.5 read as -31.5.
    /// </summary>
    [Fact]
    public void The_shared_builder_chains_values_and_starts_empty_each_time() => Cultures.InEach(() =>
        Assert.Equal("a:True-31.5!7", StringOp.i + "a:" + true + -3 + 1.5f + '!' + (byte)7));

    [Fact]
    public void Another_thread_gets_a_builder_of_its_own_and_an_error()
    {
        app.AllowError("Execute from another thread.");
        var shared = StringOp.i + "kept";

        var thread = new Thread(() => _ = StringOp.i + "other");
        thread.Start();
        // Waiting for the thread ensures that its error is logged, and its use of a builder is
        // over, before the assertions run.
        thread.Join();

        Assert.Equal("kept", shared);
        Assert.Equal(1, app.TimesLogged("Execute from another thread."));
    }

    [Theory]
    [InlineData("  aB 1 \t", "AB 1")]
    [InlineData("ab", "AB")]
    [InlineData("   ", "   ")]
    [InlineData("", "")]
    public void Trimming_leaves_a_blank_text_alone(string text, string expected) =>
        Assert.Equal(expected, (StringOp.small + text).Trim().ToUpper());

    [Fact]
    public void Texts_are_formatted_and_joined() => Cultures.InEach(() =>
    {
        Assert.Equal("-1.50|x", StringUtil.Format("{0:0.00}|{1}", -1.5f, "x"));
        Assert.Equal("", StringUtil.Format("literal", Array.Empty<object>()));
        // Concat skips a null, while Join keeps its place between two separators. Combine omits
        // the separator after an empty first part but not around an empty middle one.
        Assert.Equal("a-1.5", StringUtil.Concat("a", null, -1.5f));
        Assert.Equal("a,,b", StringUtil.Join(",", "a", null, "b"));
        Assert.Equal("a/b", StringUtil.Combine("", "a", "b"));
        Assert.Equal("a//b", StringUtil.Combine("a", "", "b"));
    });

    [Fact]
    public void Texts_are_cut_at_either_end()
    {
        // A negative count is taken by its size, so Left(-2) keeps two characters. int.MinValue
        // has no positive int counterpart and must still give the whole text instead of
        // overflowing.
        Assert.Equal(("ab", "bc", "abc"), ("abc".Left(-2), "abc".Right(2), "abc".Right(int.MinValue)));
        Assert.Null(StringExtension.Left(null, 2));
        Assert.Equal("/a", "//a".EnsureNotStartWith("/"));
    }

    /// <summary>
    /// The limit counts UTF-16 units: a flag takes four, so six leave room for one. A first element
    /// that is too long by itself is cut between its marks, as with the three accents, but a
    /// surrogate pair is not split, so one unit yields an empty text.
    /// </summary>
    [Theory]
    [InlineData("Moon", 8, "Moon")]
    [InlineData("Moon Hop", 4, "Moon")]
    [InlineData("a😀b", 2, "a")]
    [InlineData("ae\u0301b", 2, "a")]
    [InlineData("🇯🇵🇰🇷", 6, "🇯🇵")]
    [InlineData("ผู้เล่น", 5, "ผู้เ")]
    [InlineData("שלום", 2, "של")]
    [InlineData("e\u0301\u0301\u0301", 2, "e\u0301")]
    [InlineData("😀😀", 1, "")]
    public void A_text_is_shortened_after_a_whole_text_element(string text, int most, string shortened) =>
        Assert.Equal(shortened, text.ShortenedTo(most));

    [Fact]
    public void Number_lists_are_read_in_every_culture() => Cultures.InEach(() =>
    {
        Assert.Equal([-1.5f, 2], "-1.5,2".ToFloatArray());
        Assert.Equal([-4, 50], "-4,50".ToIntArray());
        // Without a comma each digit is a number of its own.
        Assert.Equal([4, 5], "45".ToIntArray());
        Assert.Empty("".ToIntArray());
        Assert.Throws<FormatException>(() => "1,,2".ToFloatArray());
    });

    [Fact]
    public void Vector_codes_are_read_in_every_culture()
    {
        // A new code each time, or the cache would answer for all cultures but the first.
        var z = 0;
        Cultures.InEach(() => Assert.Equal(new Vector3(-1.5f, 0, ++z), $"-1.5,,{z}".ToVector3()));

        // A lone digit counts quarter turns about y: 3 * 90 = 270.
        Assert.Equal(new Vector2(0, 270), "3".ToVector2());
        Assert.Equal(Quaternion.Identity, "".ToQuaternion());
        Assert.Equal(Rotations.FromEuler(45, 0, 0), "45,,".ToQuaternion());
        Assert.Throws<FormatException>(() => "1,x,3".ToVector3());
    }

    [Fact]
    public void One_callers_default_is_not_remembered_for_the_next()
    {
        // Blank parts take the caller's default, so a remembered result for the same code must not
        // contain the defaults of an earlier call.
        Assert.Equal(new Vector3(5, 2, 3), "5,,".ToVector3(new Vector3(1, 2, 3)));
        Assert.Equal(new Vector3(5, 0, 0), "5,,".ToVector3());
        Assert.Equal(new Vector3(5, 9, 9), "5,,".ToVector3(new Vector3(9)));

        // Given a default, the 1 is read as x and the default fills y; without one it is a
        // quarter-turn code, 1 * 90.
        Assert.Equal(new Vector2(1, 4), "1".ToVector2(new Vector2(4)));
        Assert.Equal(new Vector2(0, 90), "1".ToVector2());
    }

    /// <summary>
    /// Short forms double each digit, so #F808 is FF8800 with an alpha of 88 in hexadecimal.
    /// Without the # just a colour name is accepted, and the system colour Window is not one.
    /// </summary>
    [Theory]
    [InlineData("#FF000080", 0xFF0000, 128)]
    [InlineData("#4f2019", 0x4F2019, 255)]
    [InlineData("#F80", 0xFF8800, 255)]
    [InlineData("#F808", 0xFF8800, 0x88)]
    [InlineData("Teal", 0x008080, 255)]
    [InlineData("grey", 0x808080, 255)]
    [InlineData("FF0000", 0, 0)]
    [InlineData("#FF000", 0, 0)]
    [InlineData("#FF 000", 0, 0)]
    [InlineData("Window", 0, 0)]
    [InlineData(null, 0, 0)]
    public void A_colour_text_is_read_or_gives_transparent_black(string? text, int rgb, int alpha) =>
        Assert.Equal(Color.FromRgb(rgb, alpha / 255f), text.ToColor());
}
