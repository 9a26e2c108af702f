/*
 * Lays out the title panel as a template: decoration, best score and buttons. Whether a run can be
 * resumed decides the spacing, the extra resume button and the caption of the play button. The
 * panel receives five buttons through its fields, while the score label and the resume button
 * carry components of their own.
 */
namespace Rolypop.Templates;

/// <summary>The logo over a troupe of balls, the best score and the menu.</summary>
public static class TitleScreen
{
    // 60% and 70% of the way down the screen.
    private const float ResumeRow = -192;
    private const float PlayRow = -384;

    private const float MenuRow = -610;
    /// <summary>
    /// Also bounds the captions: each is a gap narrower than this step, so neighbours stay apart.
    /// </summary>
    private const float MenuStep = 240;

    public static Template<PanelTitle> Template { get; } = new("PanelTitle", root =>
    {
        // Read once, so that the spacing, the resume button and the play caption agree.
        var canResume = SavedRun.CanResume;

        // Without a run to resume, what stands above that button closes the gap.
        var drop = canResume ? 0 : 60;
        root.Background("background_title");
        // The pieces share the drop unevenly: logo, troupe and score stand at 520, 40 and -38 with
        // a run to resume, and at 490, -20 and -158 without.
        root.Picture("Logo", "logo").Sized(940, 348).At(0, 520 - drop / 2).PoppingIn().Idling(Idle.Sway, 0.3f);
        root.Troupe().At(0, 40 - drop).PoppingIn(delay: 0.08f);
        root.Heap().At(0, -Sizes.ScreenHeight / 2);
        root.BestScore().At(0, -38 - 2 * drop).PoppingIn(delay: 0.14f);
        root.CrossPromotion(CrossPromotionLocations.title).At(-404, 832);
        if (canResume)
            root.AddResume();

        // Playing erases the saved run, so beside it the button says so.
        var play = root.PrimaryButton("Play", canResume ? "@title.new_run" : "@title.play", "play", 660, 190);
        var menu = root.Grid("Menu", MenuStep).At(0, MenuRow).PoppingIn(delay: 0.26f);
        var panel = new PanelTitle
        {
            btnPlay = play.At(0, PlayRow).PoppingIn(delay: 0.2f).Idling(Idle.Pulse),
            btnOption = root.RoundButton("Options", "settings", size: 124).At(446, 770).PoppingIn(delay: 0.26f),
            btnChef = MenuButton("Themes", "@g.shop.title", "themes", ButtonPaint.Mint),
            btnLeaderboard = MenuButton("Leaderboard", "@leaderboard.title", "leaderboard", ButtonPaint.Honey),
            btnBook = MenuButton("Book", "@book.title", "book", ButtonPaint.Mint),
        };
        // Has to follow the initializer above, which is what puts the three captioned buttons into
        // the grid.
        menu.FitLabelsAlike();
        return root.Screen(panel);

        Button MenuButton(string name, string text, string icon, ButtonPaint paint) =>
            menu.CaptionedButton(name, text, icon, paint, width: MenuStep - Sizes.Gap);
    });

    private static SceneObject BestScore(this SceneObject root)
    {
        var pill = root.Pill("BestPill", 520);
        pill.Picture("Crown", "crown", 116).At(-242, 14).Tilted(12);
        pill.Text("Caption", "@title.best", TypeStyle.Heading with { Size = 40, Color = Palette.Mocha })
            .Sized(180, 52).At(-86, 3);
        var best = pill.Text("Best", "0", TypeStyle.Number with { Size = 52 }).Sized(200, 68).At(124, 3);
        // The label is built showing "0"; this component ties it to the best score's key.
        best.Owner.Add(new BindUILabel { dataTypeKey = BindingKeys.SCORE_BEST, uiLabel = best });
        return pill;
    }

    private static void AddResume(this SceneObject root)
    {
        var resume = root.SecondaryButton("Resume", "@resume", "next", width: 660, height: 146);
        resume.At(0, ResumeRow).PoppingIn(delay: 0.17f);
        // The panel is given no reference to this button, so the button brings its own change to
        // the game scene.
        resume.Owner.Add(new WidgetChangeScene { btnChange = resume, sceneType = SceneType.GAME });
    }
}
