/*
 * Builds the two theme panels, which differ in their buttons and in where the theme's id comes
 * from. ThemeBalls lays out empty pictures and gives them to a ThemePreview, which loads the
 * images on its first frame. The id is passed as a function because the panel does not know its
 * theme while it is being built.
 */
namespace Rolypop.Templates;

/// <summary>The panels that present a new theme: its largest ball, ringed by the other ten.</summary>
public static class ThemeRewards
{
    private const float RingRadius = 335;

    public static Template<PanelRewardChef> Unlocked { get; } = new("PanelRewardChef", root =>
    {
        var stage = root.Stage("@reward.theme.title", "ribbon_mint");
        var panel = new PanelRewardChef { btnClose = stage.PrimaryButton("Close", "@reward.great").At(0, -560) };
        // The lambda reads the product only when the preview asks for it, and a panel without a
        // product gets theme 0.
        panel.texChef = stage.ThemeBalls(() => panel.product?.id ?? 0);
        return root.RewardPopup(panel, Sounds.Unlock);
    });

    public static Template<PanelRewardUnit> Granted { get; } = new("PanelRewardUnit", root =>
    {
        var stage = root.Stage("@reward.theme.title", "ribbon_mint");
        var panel = new PanelRewardUnit
        {
            btnSelect = stage.PrimaryButton("Select", "@reward.theme.use", "check").At(0, -520),
            btnClose = stage.TextButton("Close", "@later", Palette.Sand).At(0, -680),
        };
        stage.ThemeBalls(() => panel.unitId);
        return root.RewardPopup(panel, Sounds.Unlock);
    });

    /// <summary>Answers the picture of the largest ball.</summary>
    private static PictureWidget ThemeBalls(this SceneObject stage, Func<int> themeId)
    {
        var ring = stage.Group("Balls").At(0, RewardStage.PrizeY - 60);
        // The order matters: ThemePreview loads level index + 1 into each picture, and the last
        // one is returned as the largest.
        var balls = Enumerable.Range(0, TemplatePool.LevelCount).Select(Ball).ToArray();
        ring.Add(new ThemePreview { ThemeId = themeId, Balls = balls });
        stage.Confetti().At(0, RewardStage.PrizeY);
        return balls[^1];

        PictureWidget Ball(int step)
        {
            var isLargest = step == TemplatePool.LevelCount - 1;
            var size = isLargest ? 380 : 96 + step * 8;
            // With ten balls in the ring they stand 36 degrees apart, clockwise from the top. The
            // half step puts the first at 18 degrees, about (104, 319), so the smallest and the
            // largest of the ring flank the top.
            var (sin, cos) = MathF.SinCos((step + 0.5f) * MathF.Tau / (TemplatePool.LevelCount - 1));
            var place = isLargest ? Vector2.Zero : new Vector2(sin, cos) * RingRadius;
            return ring.AddChild($"Level{step + 1}").Add<PictureWidget>().Sized(size, size).At(place.X, place.Y)
                .PoppingIn(isLargest ? 0 : 0.2f + step * 0.05f, fromScale: 0).Idling(Idle.Bob, phase: step * 0.1f);
        }
    }
}
