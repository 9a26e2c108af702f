/*
 * Loads spoilt theme lists through the game's own load panel, with one game and one web server for
 * all cases. A live save button after loading means that the theme was accepted; the trial then
 * saves it, or else closes the panel. CheckAndRemoveTheme compares the cached images with that
 * outcome and clears them away, so that the next case starts without an external theme.
 */
namespace Rolypop.Tools.Soaking;

/// <summary>A spoilt theme list or image gives a whole theme, or leaves the loader ready for another try.</summary>
internal static class ThemeListTrial
{
    private const int Cases = 60;

    public static void Run(Round round)
    {
        using var web = new LocalWeb();
        using var game = TestGame.InNewRun();
        for (var i = 0; i < Cases; i++)
        {
            // One case in four keeps the list sound and spoils an image instead, so that the fault
            // shows only once the images are fetched.
            var list = round.Random.OneIn(4) ? WithSpoiltImage(web, round.Random) : round.Random.Mutate(web.ThemeList);
            round.Begin($"load {list}");

            var loader = Load(game, web.Serve($"/list-{i}.txt", Reply.Text(list)));
            var isAccepted = loader.btnSave.IsLive;

            // The save button takes a tap once it has been in view for a moment, as a player sees it.
            if (isAccepted)
                game.Run(PanelThemeLoad.SaveTapDelay + 0.1);
            (isAccepted ? loader.btnSave : loader.btnClose).Clicked.Run();
            game.WaitUntilClosed(PanelType.THEME_LOAD);

            CheckAndRemoveTheme(isAccepted);
            round.Tally.Count(isAccepted ? "saved" : "refused");
        }
    }

    private static string WithSpoiltImage(LocalWeb web, Random random)
    {
        web.Serve("/spoilt.png", Reply.Bytes(random.Mutate(LocalWeb.Image)));
        // The address that ends in /ball-7.png now ends in /spoilt.png, which serves the mutated
        // bytes.
        return web.ThemeList.Replace("ball-7", "spoilt");
    }

    private static PanelThemeLoad Load(TestGame game, string address)
    {
        var loader = UINavigationController.instance.PushPanel<PanelThemeLoad>(PanelType.THEME_LOAD);
        game.WaitUntilOpened(PanelType.THEME_LOAD);
        loader.lblUrl.Value = address;
        game.Tap("Card/Load");
        // The button may be judged only after the busy sign has gone, when loading has ended
        // either way.
        game.AwaitBackground(() => !loader.widBusy.IsActive);
        return loader;
    }

    private static void CheckAndRemoveTheme(bool isAccepted)
    {
        var theme = GameData.instance.GetAllThemes().Find(theme => theme.isExternal);
        // The file names are looked up by the theme's key, so this comes before the theme is
        // removed. Without a theme the list is empty and the count is 0, as a refusal requires.
        var files = theme is null ? [] : GameData.instance.GetExternalThemeFiles(theme.key);
        var cached = files.Count(RequestUtil.IsCachedFile);
        Round.Require(cached == (isAccepted ? TemplatePool.LevelCount : 0), $"The theme has {cached} images.");

        if (theme is not null)
            GameData.instance.RemoveExternalTheme(theme.key);
        // Later lists name the same image addresses, so images left in the cache would count as
        // present there.
        Array.ForEach(files, ThemeImages.Discard);
    }
}
