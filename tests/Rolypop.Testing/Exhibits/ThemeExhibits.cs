/*
 * Describes how to reach the shop, the theme loader, the theme viewer and a filled jar in every
 * theme. Downloaded themes are either installed straight into the cache or fetched from a loopback
 * server that lives as long as one recipe. Pictures load in the background, so these recipes wait
 * for them before the final short run.
 */
namespace Rolypop.Testing;

internal static class ThemeExhibits
{
    /// <summary>
    /// The id that the first installed theme gets in a new run. With two installed it still means
    /// the first, so the order of installation matters.
    /// </summary>
    private const int FirstDownloaded = 1004;

    /// <summary>A ball of every level, to fall into a pile that nearly fills the jar.</summary>
    private static readonly SavedBall[] EveryLevel =
    [
        Piles.OnFloor(11, -1.3f), Piles.OnFloor(10, 1.47f), Piles.Ball(9, 0.2f, -0.97f), Piles.Ball(8, -1.77f, -0.3f),
        Piles.Ball(7, 1.9f, -0.05f), Piles.Ball(6, 0.3f, 1), Piles.Ball(5, -1, 1.4f), Piles.Ball(4, -2.2f, 1.3f),
        Piles.Ball(3, 1.5f, 1.4f), Piles.Ball(2, 2.4f, 1.3f), Piles.Ball(1, 2, 2),
    ];

    public static Exhibit[] All { get; } =
    [
        new("shop", game =>
        {
            GameData.instance.AddTheme(0);
            game.OpenShop().Run(0.5);
        }),
        new("shop_offline", game =>
        {
            game.Host.Device.IsOnline = false;
            game.OpenShop().Run(0.5);
        }),
        new("shop_downloaded", game => OpenShopWithDownloads(game).Run(0.5)),
        new("theme_load", game => game.OpenShop().OpenThemeLoader()),
        new("theme_load_busy", game => InLoader(game, server =>
        {
            var images = server.ServeImages();
            // Serves the addresses of levels 8 to 11 again, now without an answer. Of the eleven
            // pictures seven can load, which is the count awaited below; the loader is caught
            // halfway.
            for (var level = 8; level <= images.Length; level++)
                server.Serve($"/sample/{level}.png", Reply.Silence);
            game.PasteAddress(server.ServeList(images)).Tap("Card/Load");
            game.AwaitBackground(() => Previews().Count(preview => preview.isLoaded) == 7);
            game.Run(0.4);
        })),
        new("theme_load_failed", game => InLoader(game, server => game.LoadTheme(server.Address + "/gone.txt"))),
        new("theme_load_ready", game => InLoader(game, server =>
            game.LoadTheme(server.ServeList(server.ServeImages())).Run(0.2))),
        new("theme_view", game =>
        {
            OpenShopWithDownloads(game).OpenThemeViewer(FirstDownloaded);
            game.AwaitBackground(() => Previews().All(preview => preview.isLoaded));
            game.Run(0.5);
        }),
        .. Constants.THEME_IDS_WITH_DEFAULT.Select(id => new Exhibit($"theme_jar_{id}", game => FillJar(game, id))),
        new("theme_jar_downloaded", game =>
        {
            // The theme must exist before the run that uses its id is resumed.
            SampleTheme.Install();
            FillJar(game, FirstDownloaded);
        }),
    ];

    private static IEnumerable<WidgetThemePreview> Previews() => SceneTree.FindAll<WidgetThemePreview>();

    private static TestGame OpenShopWithDownloads(TestGame game)
    {
        GameData.instance.AddTheme(3);
        SampleTheme.Install("first");
        SampleTheme.Install("second");
        return game.OpenShop().WaitForThemeImages();
    }

    /// <summary>
    /// The server is disposed as soon as play returns, so play has to do its own waiting for
    /// whatever it loads.
    /// </summary>
    private static void InLoader(TestGame game, Action<LoopbackServer> play)
    {
        using var server = new LoopbackServer();
        game.OpenShop().OpenThemeLoader();
        play(server);
    }

    /// <summary>
    /// Waits for the pictures first, then gives the balls two seconds to fall into place.
    /// </summary>
    private static void FillJar(TestGame game, int theme) =>
        game.ResumeWith(EveryLevel, score: 2140, theme: theme).WaitForThemeImages().Run(2);
}
