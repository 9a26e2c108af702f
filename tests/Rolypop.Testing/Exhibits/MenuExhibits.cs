/*
 * Describes how to reach the splash, agreement and title screens and the panels that open over the
 * title or a run. The small helpers chain: they change the device or relaunch into a scene, then
 * run the game until the picture is ready. Order matters in these recipes, because a scene or
 * panel is prepared for its picture by what was set before it opened, while changes to live
 * widgets come after the relaunch.
 */
namespace Rolypop.Testing;

internal static class MenuExhibits
{
    private const string ConsentLawCountry = "DE";

    public static Exhibit[] All { get; } =
    [
        new("splash", game => Splash(game).Run(1.6)),
        new("agreement", Agreement),
        new("agreement_consent_law", game => Agreement(InCountry(game, ConsentLawCountry))),
        new("title", game =>
        {
            // Clears the saved run first, so that the title opens without one to resume.
            GameData.instance.ClearGameData();
            Title(game);
        }),
        new("title_resume", game =>
        {
            game.ResumeWith(Piles.HalfFull, score: 2480);
            GameData.instance.UpdateBestScore();
            Title(game);
        }),
        new("title_promotion", game =>
        {
            Title(game);
            ShowPromotionStill();
            game.Run(1);
        }),
        OverTitle(PanelType.SOCIAL_LOGIN),
        OverTitle(PanelType.OPTION),
        OverTitle(PanelType.PRIVACY_POLICY),
        new("privacy_policy_consent_law", game =>
            OverTitle(PanelType.PRIVACY_POLICY).Reach(InCountry(game, ConsentLawCountry))),
        OverTitle(PanelType.BOOK),
        OverRun(PanelType.PAUSE),
        new("pause_every_button", game =>
        {
            // Set before the panel is pushed. The extra buttons also depend on the build with
            // links that this exhibit asks for.
            GameSettings.instance.useDebugControls = true;
            OverRun(PanelType.PAUSE).Reach(game);
        }) { Settings = TestGame.WithLinks },
        OverRun(PanelType.CONFIRM_RESTART),
        OverRun(PanelType.CONFIRM_CHANGE),
        OverRun(PanelType.RESUME),
        OverRun(PanelType.TUTORIAL),
        OverRun(PanelType.REVIEW),
        new("review_rated", game =>
        {
            OverRun(PanelType.REVIEW).Reach(game);
            game.Tap("Star4");
            game.Run(0.7);
        }),
    ];

    /// <summary>
    /// Pushes the panel over the scene that is current, since the default scene causes no relaunch.
    /// That lets other recipes prepare a scene and then call this one's Reach. No init is passed,
    /// so the base type is enough.
    /// </summary>
    private static Exhibit OverRun(string key) => Exhibit.OfPanel<PanelBase>(key);

    private static Exhibit OverTitle(string key) => new(key, game =>
    {
        Title(game);
        OverRun(key).Reach(game);
    });

    /// <summary>
    /// Call this before the relaunch that should see the country; it does not relaunch by itself.
    /// </summary>
    private static TestGame InCountry(TestGame game, string country)
    {
        game.Host.Device.Country = country;
        return game;
    }

    private static TestGame Splash(TestGame game)
    {
        game.RelaunchInto(SceneType.SPLASH);
        return game;
    }

    private static void Agreement(TestGame game) => Splash(game).WaitUntilOpened(PanelType.AGREEMENT);

    /// <summary>A picture stands in for the video, so that the gallery needs neither a server nor a decoder.</summary>
    private static void ShowPromotionStill()
    {
        // Searches inactive objects too, and switches on both the widget and its video area, so
        // the picture shows even if the title left them hidden.
        var widget = SceneTree.Find<SceneTitle>()!.Owner.FindBelow<WidgetCrossPromotion>(includeInactive: true)!;
        widget.Owner.SetActive(true);
        widget.texVideo!.Owner.SetActive(true);
        widget.texVideo.Picture = ResourceLibrary.Load<Picture>("UI/mascot_cheer");
        widget.lblTitle!.Text = "Moon Hop";
    }

    private static void Title(TestGame game)
    {
        game.RelaunchInto(SceneType.TITLE);
        game.Run(0.6);
    }
}
