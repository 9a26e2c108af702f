/*
 * Builds the splash scene and the clip that its panel gets as its animation. Two balls roll in and
 * vanish at Meeting, the moment at which the merged ball, the rays and the ring appear and the
 * sound plays. The logo and the slogan follow. Build adds the scene's root and gives it the
 * navigation controller made with this screen.
 */
namespace Rolypop.Templates;

/// <summary>The first scene: two balls roll together, and the logo springs from their merge.</summary>
public static class SplashScene
{
    private const float BallSize = 220;
    private const float BallRow = -170;

    /// <summary>The second at which the two balls meet.</summary>
    private const float Meeting = 0.55f;

    private static readonly Template<PanelSplash> screen = new("PanelSplash", root =>
    {
        root.Background();
        var stage = root.Group("Stage");
        // Pieces that come in later are hidden at once, so that none shows before the clip starts.
        var rays = stage.Sunburst(900).At(0, BallRow).Hidden();
        var ring = stage.Picture("Ring", "ring", 300).At(0, BallRow).Hidden();
        var merged = stage.Ball("Merged", level: 3, size: 340).At(0, BallRow).Hidden();
        var logo = stage.Picture("Logo", "logo", 880).At(0, 270).Hidden();
        var slogan = stage.Heading("Slogan", "@ad.slogan").Sized(860, 84).At(0, -470).Hidden();

        // Times are in seconds from the clip's start. The last to settle is the slogan, at 0.55 +
        // 0.35 + 0.4 = 1.3.
        var clip = new Clip("splash")
            .RollIn(stage, "Left", side: -1)
            .RollIn(stage, "Right", side: 1)
            .Cue(Meeting, () => AudioUtil.PlaySFX(Sounds.Merge))
            .SpringUp(merged.Owner, Meeting)
            .SpringUp(rays, Meeting)
            .SpringUp(logo.Owner, Meeting + 0.15f)
            .SpringUp(slogan.Owner, Meeting + 0.35f)
            .Show(ring, (0, false), (Meeting, true))
            .Scale(ring, (Meeting, 0.8f), (Meeting + 0.5f, 3, Ease.QuadOut))
            .Fade(ring, (Meeting, 1), (Meeting + 0.5f, 0));
        return root.Screen(new PanelSplash { anim = stage.Add(new ClipPlayer(clip)) });
    });

    public static void Build(SceneObject scene)
    {
        var root = scene.Add<SceneSplash>();
        root.navigationController = SceneUI.Build(scene, screen);
    }

    private static Clip RollIn(this Clip clip, SceneObject stage, string name, int side)
    {
        // Half the screen less half a ball, so the ball starts just inside the edge on its side.
        var start = side * (Sizes.ScreenWidth - BallSize) / 2;
        var ball = stage.Ball(name, level: 2, BallSize).At(start, BallRow);
        // The balls stop about 73 from the middle, and so overlap when they give way to the merged
        // one. The sign of side mirrors both path and spin.
        return clip
            .MoveX(ball, (0, start), (Meeting, side * BallSize / 3, Ease.QuadIn))
            .Turn(ball, (0, 0), (Meeting, side * 200, Ease.QuadIn))
            .Show(ball, (0, true), (Meeting, false));
    }

    /// <summary>
    /// The piece stays hidden until the given time, then grows from 0.4 to full size in 0.4
    /// seconds, overshooting a little on the way.
    /// </summary>
    private static Clip SpringUp(this Clip clip, SceneObject piece, float time) => clip
        .Show(piece, (0, false), (time, true))
        .Scale(piece, (time, 0.4f), (time + 0.4f, 1, Ease.BackOut));
}
