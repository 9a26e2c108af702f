/*
 * Stages the exhibits and gathers the faults of their labels, language by language; an empty list
 * is a pass. InEachLanguage drives the checks: it hands each code to a finder and puts the code
 * before each fault found. A finder either switches the language of a game already staged or
 * stages a new one, as stagedInEachLanguage decides.
 */
namespace Rolypop.Tests.Templates;

/// <summary>Every screen of the gallery, read in every language.</summary>
public class ExhibitTests
{
    // These word a label once, as they open, so a change of language would leave it as it was.
    private static readonly string[] stagedInEachLanguage = [PanelType.GAME_OVER, PanelType.ATTEND];

    public static TheoryData<string> Names => [.. Exhibit.All.Select(exhibit => exhibit.Name)];

    /// <summary>
    /// Except looks one way: a panel without an exhibit fails, an exhibit without a panel does not.
    /// </summary>
    [Fact]
    public void Every_panel_has_an_exhibit_named_after_it()
    {
        using var game = TestGame.Launched();

        var panels = PanelTemplates.instance.templates.Select(template => template.name);

        Assert.Empty(panels.Except(Exhibit.All.Select(exhibit => exhibit.Name)));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void An_exhibit_reads_well_in_every_language(string name)
    {
        var exhibit = Named(name);

        Assert.Empty(
            stagedInEachLanguage.Contains(name) ? FaultsWhenStagedInEach(exhibit) : FaultsWhenSwitched(exhibit));
    }

    /// <summary>
    /// Keys are split at the spaces, and each is put into the label at the path in every language.
    /// </summary>
    [Theory]
    [InlineData("game_combo", "Cheer", "@combo_01 @combo_02 @combo_03 @combo_04 @combo_05 @combo_06")]
    [InlineData("theme_load_failed", "Toast/Message", "@g.theme.url.error @g.theme.url.long @g.theme.exists")]
    [InlineData("theme_load_failed", "Toast/Message", "@g.theme.failed @g.theme.data.error @g.theme.image.error")]
    [InlineData("theme_load_failed", "Toast/Message", "@g.theme.success")]
    [InlineData("theme_load_failed", "Toast/Message", "@g.theme.url.user @g.theme.folder.long @g.theme.data.picture")]
    [InlineData("theme_load_failed", "Toast/Message", "@g.theme.data.packed @g.theme.data.text")]
    public void Every_passing_message_fits_its_label(string exhibit, string path, string keys)
    {
        using var game = Named(exhibit).Stage("en");
        var label = game.Find<Label>(path);

        Assert.All(keys.Split(' '), key => Assert.Empty(InEachLanguage(language =>
        {
            // Applied before the key is looked up, so that the text comes in the language under
            // test.
            LanguageSettings.instance.Apply(language);
            label.Text = Localization2.Get(key);
            return game.BadLabels();
        })));
    }

    /// <summary>
    /// Single throws when no exhibit has the name, and also when two share it.
    /// </summary>
    private static Exhibit Named(string name) => Exhibit.All.Single(exhibit => exhibit.Name == name);

    private static List<string> FaultsWhenSwitched(Exhibit exhibit)
    {
        using var game = exhibit.Stage("en");
        return InEachLanguage(language =>
        {
            LanguageSettings.instance.Apply(language);
            return game.BadLabels();
        });
    }

    /// <summary>
    /// The game is disposed as the lambda returns, so one language's game is gone before the next
    /// is staged.
    /// </summary>
    private static List<string> FaultsWhenStagedInEach(Exhibit exhibit) => InEachLanguage(language =>
    {
        using var game = exhibit.Stage(language);
        return game.BadLabels();
    });

    /// <summary>
    /// Spread into a list at once: FaultsWhenSwitched disposes its game on returning, and a lazy
    /// query would read it too late.
    /// </summary>
    private static List<string> InEachLanguage(Func<string, List<string>> findFaults) =>
        [.. from language in DefineLanguages.Codes from fault in findFaults(language) select $"{language}: {fault}"];
}
