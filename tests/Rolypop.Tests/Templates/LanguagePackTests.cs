using nietras.SeparatedValues;

namespace Rolypop.Tests.Templates;

public class LanguagePackTests
{
    [Fact]
    public void Every_row_has_a_key_of_its_own_and_a_cell_for_English_or_for_every_language()
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { DisableColCountCheck = true })
            .FromFile(Repository.PathOf("assets", Phrasebook.FileName));
        var rows = reader.Enumerate(row => row[..row.ColCount].ToStringsArray()).ToList();

        Assert.Equal(["key", .. DefineLanguages.Codes], reader.Header.ColNames);
        Assert.Empty(rows.CountBy(row => row[0]).Where(key => key.Value > 1 || !key.Key.StartsWith('@')).ToList());
        // A comma outside quotes would cut a text short, and give its rest to the next language.
        Assert.All(rows, row => Assert.Contains(row.Length - 1, new[] { 1, DefineLanguages.Codes.Count }));
    }
}
