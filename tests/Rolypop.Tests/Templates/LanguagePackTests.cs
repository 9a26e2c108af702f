/*
 * Checks the sheet of translations against the languages, the fonts and the source of the game.
 * The sheet is read once into a static list whose first row is the header; Rows skips that, and
 * Keys takes the first cell of each row.
 */
using System.Text.RegularExpressions;
using nietras.SeparatedValues;

namespace Rolypop.Tests.Templates;

public partial class LanguagePackTests
{
    // Read cell by cell, since the game's own reader forgives gaps and repeated keys.
    private static readonly List<string[]> sheet = ReadSheet();

    private static IEnumerable<string[]> Rows => sheet.Skip(1);

    private static IEnumerable<string> Keys => Rows.Select(row => row[0]);

    [Fact]
    public void Every_key_has_one_row_with_a_text_in_every_language_and_the_same_placeholders()
    {
        // Fixes the column order too: the glyph test takes the text of language n from cell n + 1.
        Assert.Equal(["key", .. DefineLanguages.Codes], sheet[0]);
        Assert.Distinct(Keys);
        Assert.All(Rows, row =>
        {
            // The reader lets uneven rows through, so a missing or extra cell is caught here.
            Assert.Equal(sheet[0].Length, row.Length);
            Assert.DoesNotContain(row, string.IsNullOrWhiteSpace);
            Assert.Single(row[1..].Select(PlaceholdersOf).Distinct());
        });
    }

    [Fact]
    public void Every_text_has_its_glyphs_in_the_face_made_for_its_language()
    {
        using var game = TestGame.Launched();

        // Without the other scripts to fall back on: a Japanese text must not borrow a Chinese glyph.
        Assert.All(DefineLanguages.Codes.Index(), language => Assert.Equal(
            "", Fonts.OwnFacesOf(language.Item).Missing(string.Concat(Rows.Select(row => row[language.Index + 1])))));
    }

    [Fact]
    public void The_sheet_holds_the_keys_that_the_game_uses_and_no_others()
    {
        var written = Directory.EnumerateFiles(Repository.PathOf("src", "Rolypop"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeyLiteral().Matches(File.ReadAllText(file)))
            .Select(match => match.Value);
        string[] used =
        [
            .. written,
            .. Enumerable.Range(1, VfxUIComboShow.BannerCount).Select(number => $"@combo_{number:00}"),
            .. Constants.THEME_IDS_WITH_DEFAULT.Select(id => $"@g.theme.name.{id}"),
        ];

        // The first check finds keys without a row, the second rows that nothing uses.
        Assert.Empty(used.Except(Keys));
        Assert.Empty(Keys.Except(used));
    }

    private static List<string[]> ReadSheet()
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromFile(Repository.PathOf("assets", Phrasebook.FileName));
        return [.. reader.Enumerate(row => row[..row.ColCount].ToStringsArray())];
    }

    /// <summary>
    /// Sorted, so a translation may reorder its placeholders: "{0} of {1}" and "{1}: {0}" both give
    /// "{0}{1}". Repeats count, and a stray brace is matched by itself, so it shows as a
    /// difference.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Concat(PlaceholderOrTag().Matches(text).Select(match => match.Value).Order());

    [GeneratedRegex(@"\{[^}]*\}|\[[^\]]*\]|[{}]")]
    private static partial Regex PlaceholderOrTag();

    /// <summary>
    /// The quotes stay outside the match, and a key may also end at a bar, with more text after it
    /// in the literal.
    /// </summary>
    [GeneratedRegex("""(?<=")@[\w.]+(?=["|])""")]
    private static partial Regex KeyLiteral();
}
