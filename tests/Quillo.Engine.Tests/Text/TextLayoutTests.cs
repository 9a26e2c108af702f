namespace Quillo.Engine.Tests.Text;

public sealed class TextLayoutTests : IDisposable
{
    private const float Unbounded = float.PositiveInfinity;

    private readonly TestApp app = new();
    private readonly TextLayout layout = new();

    private static TextStyle Plain => new(Fonts.Default, 40) { UsesMarkup = true };

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("Merge equal balls", 280, "Merge equal|balls")]
    [InlineData("one\n\ntwo\n", 500, "one||two|")]
    [InlineData("Level-up now", 170, "Level-|up now")]
    [InlineData("Rolypop", 110, "Roly|pop")]
    [InlineData("同じボールを合わせよう。", 450, "同じボールを合わせよ|う。")]
    [InlineData("同じ「ボール」", 170, "同じ|「ボー|ル」")]
    [InlineData("같은 공을 합쳐 보세요", 320, "같은 공을 합쳐|보세요")]
    [InlineData("ผู้เล่นทั้งหมดในเกมนี้", 270, "ผู้เล่นทั้งหมดใน|เกมนี้")]
    [InlineData("ความสนุก\u200Bรออยู่\u200Bตรงนี้", 290, "ความสนุก\u200Bรออยู่|ตรงนี้")]
    [InlineData("Merge equal\u00A0balls", 280, "Merge|equal\u00A0balls")]
    public void Lines_end_where_the_script_allows(string text, float width, string lines)
    {
        layout.Set(text, Plain, new Vector2(width, Unbounded));

        Assert.Equal(lines, string.Join('|', layout.Lines));
        Assert.InRange(layout.Size.X, 1, width);
    }

    [Theory]
    [InlineData("top [4F2019][b]12[/b][-]%", "top 12%")]
    [InlineData("[x] [12345G] [-] [b", "[x] [12345G] [-] [b")]
    public void Only_real_tags_are_taken_out(string text, string shown)
    {
        layout.Set(text, Plain, new Vector2(Unbounded));

        Assert.Equal([shown], layout.Lines);
    }

    [Fact]
    public void A_long_word_shrinks_sooner_than_it_splits()
    {
        layout.Set("Einstellungen", Plain with { SmallestSize = 10 }, new Vector2(240, 200));

        Assert.Equal(["Einstellungen"], layout.Lines);
        Assert.InRange(layout.FontSize, 26, 38);
        Assert.InRange(layout.Size.X, 220, 240);
    }

    [Theory]
    [InlineData(200, 0, "Merge equal|balls to…")]
    [InlineData(200, 1, "Merge equ…")]
    [InlineData(0, 0, "…")]
    public void What_does_not_fit_at_the_smallest_size_is_cut(float width, int maxLines, string lines)
    {
        var style = Plain with { SmallestSize = 30, MaxLines = maxLines };

        layout.Set("Merge equal balls to make them grow", style, new Vector2(width + 10, width * 0.4f));

        Assert.Equal((true, 30, lines), (layout.IsCut, layout.FontSize, string.Join('|', layout.Lines)));
    }

    [Theory]
    [InlineData("B", 200, 1, 0)]
    [InlineData("Merge equal balls ", 280, 2, 0)]
    [InlineData("Level合わせ", 280, 2, 0)]
    [InlineData("a😀👨‍👩‍👧 ", 200, 1, 0)]
    [InlineData("ผู้เล่นทั้งหมด\u200B", 200, 2, 0)]
    [InlineData("e\u0301\u0302\u0323", 200, 1, 0)]
    [InlineData("שלום עולם مرحبا ", 200, 1, 0)]
    [InlineData("Merge\n", 280, 2, 0)]
    [InlineData("Merge equal balls ", 200, 0, 20)]
    public void A_text_far_longer_than_its_box_is_shaped_only_as_far_as_the_box_shows_and_ends_as_it_would_whole(
        string repeated, float width, int maxLines, float smallestSize)
    {
        var style = Plain with { MaxLines = maxLines, SmallestSize = smallestSize > 0 ? smallestSize : 40 };
        var box = new Vector2(width, 110);
        layout.Set(string.Concat(Enumerable.Repeat(repeated, 100 / repeated.Length + 1)), style, box);
        var whole = (layout.IsCut, layout.FontSize, layout.Size, string.Join('|', layout.Lines));
        var huge = string.Concat(Enumerable.Repeat(repeated, 4_000_000 / repeated.Length));

        var before = GC.GetAllocatedBytesForCurrentThread();
        layout.Set(huge, style, box);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(whole, (layout.IsCut, layout.FontSize, layout.Size, string.Join('|', layout.Lines)));
        Assert.True(whole.IsCut);
        Assert.InRange(allocated, 0, 1_000_000);
    }

    [Fact]
    public void Every_font_covers_every_shipped_script_and_names_what_it_lacks()
    {
        var font = Font.Reference(Fonts.For("th"));

        Assert.True(font.Covers("Türkçe Tiếng Việt Русский\nไทย 日本語 한국어 简体中文 繁體中文\u202F\u200B"));
        Assert.Equal("😀א", font.Missing("a😀א😀"));
    }

    [Fact]
    public void A_shared_character_comes_from_the_languages_own_face()
    {
        var shared = new System.Text.Rune('合');

        var faces = new[] { "ja", "zh-cn", "zh-tw" }.Select(language => Fonts.For(language).TypefaceFor(shared));

        Assert.Equal(3, faces.OfType<Typeface>().Distinct().Count());
    }
}
