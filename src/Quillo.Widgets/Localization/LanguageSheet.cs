using nietras.SeparatedValues;

namespace Quillo.Widgets;

/// <summary>
/// A language pack: a UTF-8 CSV sheet with a row for each key and a column for each language.
/// A row may stop short or leave cells empty, and <c>\n</c> in a cell is a line break.
/// </summary>
public sealed class LanguageSheet
{
    private readonly Dictionary<string, string[]> rows = [];
    private readonly List<string> languages = [];

    public LanguageSheet(byte[] content)
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .From(content);
        foreach (var row in reader)
        {
            var cells = row[..].ToStringsArray();
            if (languages.Count == 0)
                languages.AddRange(cells[1..]);
            else if (cells is [{ Length: > 0 } key, .. var texts])
                rows[key] = Array.ConvertAll(texts, text => text.Replace(@"\n", "\n"));
        }
    }

    /// <summary>The codes that head the columns. The first language stands in wherever another has no text.</summary>
    public IReadOnlyList<string> Languages => languages;

    public IReadOnlyCollection<string> Keys => rows.Keys;

    /// <summary>The text of a key, or null when the sheet has none.</summary>
    public string? Find(string key, string language) => rows.TryGetValue(key, out var texts)
        ? Cell(texts, languages.IndexOf(language)) ?? Cell(texts, 0)
        : null;

    private static string? Cell(string[] texts, int column) =>
        column >= 0 && column < texts.Length && texts[column].Length > 0 ? texts[column] : null;
}
