/*
 * Checks how themes are owned, selected, downloaded and removed, and what of that survives a
 * relaunch. Built-in themes have ids 0 to 3, and a downloaded one gets 1000 plus its place in the
 * whole list, so the first is 1004. Tests that call Relaunch compare what was stored, not what was
 * still in memory.
 */
namespace Rolypop.Tests.Gameplay;

public sealed class ThemeTests : GameDataFixture
{
    [Fact]
    public void A_player_starts_with_donuts_and_keeps_the_themes_they_gain()
    {
        // Adding 3 twice lists it once, behind the initial theme 1. Theme 0 stays owned after its
        // new flag is cleared, so the two lists differ.
        Data.AddTheme(3);
        Data.AddTheme(3);
        Data.AddTheme(0);
        Data.ClearNewTheme(0);

        Launched.Relaunch();

        Assert.Equal([1, 3, 0], Data.GetThemes());
        Assert.Equal([3], Data.GetNewThemes());
        Assert.Equal(1, Data.GetSelectedTheme());
        Assert.All(Data.GetAllThemes(), theme => Assert.NotNull(GameData.GetUnitTexture(theme.id)));
    }

    [Fact]
    public void A_downloaded_theme_is_selected_and_keeps_its_images()
    {
        Download("A", "B");

        Launched.Relaunch();

        Assert.Equal([0, 1, 2, 3, 1004, 1005], Data.GetAllThemes().Select(theme => theme.id));
        Assert.Equal(("B", 5), (Data.GetSelectedThemeInfo().key, Data.GetSelectedThemeInfo().index));
        Assert.Equal(["B/1.png", "B/2.png"], Data.GetExternalThemeFiles("B"));
    }

    [Theory]
    [InlineData(1006, "A", 1005)]
    [InlineData(1005, "A", 1004)]
    [InlineData(1004, "B", 1004)]
    [InlineData(1005, "B", 0)]
    [InlineData(1, "B", 1)]
    public void Removing_a_theme_keeps_the_selected_one_if_it_still_exists(int before, string removed, int after)
    {
        Download("A", "B", "C");
        // A, B and C have ids 1004 to 1006. Removing A moves a selected C from 1006 to 1005, while
        // removing the selected B itself falls back to 0.
        Data.SetSelectedTheme(before);

        Data.RemoveExternalTheme(removed);

        Assert.Equal(after, Data.GetSelectedTheme());
        Assert.False(Data.IsExistsTheme(removed));
    }

    [Fact]
    public void A_theme_too_long_to_store_changes_nothing()
    {
        Assert.ThrowsAny<ArgumentException>(() => Data.AddExternalTheme(new string('k', 256), ["a"]));
        Assert.ThrowsAny<ArgumentException>(() => Data.AddExternalTheme("k", [new string('a', 256)]));

        Assert.Equal((4, 1), (Data.GetAllThemes().Count, Data.GetSelectedTheme()));
    }

    [Fact]
    public void A_selection_of_nothing_and_a_damaged_owned_list_fall_back()
    {
        Launched.AllowError("Corrupt preference file for _THEMES");
        // Nothing was downloaded, so 1004 names no theme: the lookup gives null, but the selected
        // theme resolves to 0.
        Data.SetSelectedTheme(1004);
        Assert.Null(Data.GetThemeInfo(1004));
        Assert.Equal(0, Data.GetSelectedThemeInfo().id);

        Launched.RelaunchAfter("UPDATE preferences SET value = 'AQMAAAA=' WHERE key = '_THEMES'");

        Assert.Equal([1], Data.GetThemes());
        Assert.Equal(0, Data.GetSelectedTheme());
    }

    [Theory]
    [InlineData(new[] { -4, 7, 2 }, new[] { 2 })]
    [InlineData(new[] { 1004, -1 }, new[] { 1 })]
    public void An_owned_list_keeps_its_built_in_themes_or_else_gives_the_initial_ones(int[] stored, int[] owned)
    {
        // Of -4, 7 and 2 just the 2 is built in. The second list has no built-in id at all, so the
        // initial theme 1 is given.
        EncryptedPrefs.SetIntArray("_THEMES", stored);
        Data.UpdateSecret();

        Launched.Relaunch();

        Assert.Equal(owned, Data.GetThemes());
    }

    private static void Download(params string[] keys) =>
        Array.ForEach(keys, key => Data.AddExternalTheme(key, [$"{key}/1.png", $"{key}/2.png"]));
}
