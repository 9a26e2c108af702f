/*
 * Builds the play panel around a field that already exists. Over captures the field's environment,
 * lays a touch area at the back, adds the scores and the ladder of balls, and then creates the
 * PanelGame with its buttons and labels. Pieces that need the finished panel, such as the
 * countdown's ticker and the aim guide, are attached after it.
 */
namespace Rolypop.Templates;

/// <summary>What stands over the field: the scores, the buttons, the countdown and the order of the balls.</summary>
public static class PlayScreen
{
    private const float TopRow = 850;
    private const float ButtonSize = 124;

    /// <summary>
    /// The template is bound to the field it was given, so a new field needs a new template.
    /// </summary>
    public static Template<PanelGame> Over(GameEnvironment field) => new("PanelGame", root =>
    {
        // First, and so behind the buttons: it gets every touch that they do not.
        var touchArea = root.AddChild("TouchArea").Add(new Widget { TakesInput = true });
        touchArea.Sized(Sizes.ScreenWidth, Sizes.ScreenHeight);

        root.AddScores();
        root.AddLadder();

        // The countdown's height starts from the dead line, converted from world to screen units,
        // so it follows the jar if Jar.DeadLine is moved. It then hangs 150 units lower.
        var screen = root.Screen(new PanelGame
        {
            env = field,
            gestures = touchArea.Owner.Add<TouchGestures>(),
            btnPause = root.RoundButton("Pause", "pause", ButtonPaint.Coral, ButtonSize).At(-446, TopRow),
            btnShop = root.RoundButton("Themes", "themes", ButtonPaint.Mint, ButtonSize).At(446, TopRow),
            btnLeaderboard = root.RoundButton("Leaderboard", "leaderboard", size: ButtonSize).At(304, TopRow),
            TEST_btnReport = root.RoundButton("Report", "bug", size: ButtonSize).At(-304, TopRow),
            pivotComboMessage = root.Group("Popups").Transform,
            lblCountdown = root.Text("Countdown", "", TypeStyle.BigNumber with { Size = 150, Color = Palette.Coral })
                .At(0, Jar.InUIUnits(Jar.DeadLine) - 150),
        });
        screen.lblCountdown.Owner.Add(new CountdownTicker(screen.lblCountdown));
        screen.TEST_btnReport.Clicked.Add(screen.OnClick_Report);
        // The setting is read once, while the panel is built; a later change does not show or hide
        // the button.
        screen.TEST_btnReport.Owner.SetActive(GameSettings.instance.useDebugControls);
        // A child of the field and not of the panel, so that it is sorted with the jar and the
        // balls: over the jar, under the balls.
        field.Owner.AddChild("AimGuide").Add(new AimGuide { Screen = screen, SortingOrder = FieldOrder.AimGuide });
        return screen;
    });

    private static void AddScores(this SceneObject root)
    {
        var score = root.Text("Score", "0", TypeStyle.BigNumber with { Size = 104 }).Sized(440, 130).At(0, TopRow + 16);
        score.Owner.Add(new BindUILabel { dataTypeKey = BindingKeys.SCORE_NOW, uiLabel = score });
        // Require finds the binder added just above, so these two lines must keep their order.
        score.Owner.Add(new BumpOnChange { Binder = score.Owner.Require<BindUILabel>() });

        var best = root.Surface("BestPill", "pill", 250, 72).At(0, TopRow - 82);
        best.Picture("Crown", "crown", 84).At(-108, 8).Tilted(12);
        var bestScore = best.Text("Best", "0", TypeStyle.Number with { Size = 40 }).Sized(160, 56).At(22, 3);
        bestScore.Owner.Add(new BindUILabel { dataTypeKey = BindingKeys.SCORE_BEST_INGAME, uiLabel = bestScore });
    }

    private static void AddLadder(this SceneObject root)
    {
        const float gap = 16;
        var sizes = Enumerable.Range(0, TemplatePool.LevelCount).Select(step => 52 + step * 3.2f).ToArray();
        // There is one gap fewer than there are pictures. Eleven steps would give sizes from 52 to
        // 84 with a sum of 748, and 748 + 160 = 908.
        var width = sizes.Sum() + gap * (sizes.Length - 1);
        var tray = root.Surface("Tray", "pill", width + 80, 116).At(0, -888);

        tray.Add(new LevelLadder { Pictures = [.. sizes.Select(Rung)] });

        // Adds up the sizes and gaps before this step, then shifts by half of size - width to
        // centre the row. With the width of 908, the first picture lies at (52 - 908) / 2 = -428
        // and its left edge at -454, half the width.
        PictureWidget Rung(float size, int step) => tray.AddChild($"Level{step + 1}").Add<PictureWidget>()
            .Sized(size, size).At(sizes[..step].Sum() + gap * step + (size - width) / 2, 3);
    }
}
