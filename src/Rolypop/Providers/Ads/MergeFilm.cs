/*
 * Writes a five-second animation into one clip and then hands it to a player. Build lays out the
 * stage, whose zero height is the shelf the balls stand on. RollIn and LeapIn bring each twin to
 * the middle by its merge time, and Merge swaps the pair for the next larger ball at that same
 * moment. The steps are tied together only by the shared times and radii, so a change to either
 * moves everything that depends on them.
 */
namespace Rolypop.Providers;

/// <summary>
/// The film that stands in for an ad: on a shelf, a ball meets its twin four times and grows into the largest of all.
/// Each showing takes the next theme, which lets the player see the ones they may yet unlock.
/// </summary>
internal sealed class MergeFilm
{
    public const float Length = 5;

    private const int FirstLevel = 7;
    private const float ShelfY = -440;
    private const float Wings = 760;
    private const float Approach = 0.72f;
    private const float Gulp = 0.08f;
    private const float Burst = 0.55f;
    private const int SparksPerBurst = 12;

    /// <summary>
    /// One radius for each ball, from FirstLevel up, and one time for each merge between
    /// neighbours: five balls need four merges. Merge reads radii[merge + 1], so there must be one
    /// radius more than there are times.
    /// </summary>
    private static readonly float[] radii = [105, 135, 170, 210, 270];
    private static readonly float[] mergeTimes = [0.9f, 1.9f, 2.9f, 3.9f];
    private static readonly Color[] sparkColors =
        [Palette.Coral, Palette.Honey, Palette.Mint, Palette.Sky, Palette.Berry];
    private static readonly PerLaunch<int> showings = new(() => 0);

    private readonly Clip clip = new Clip("film").Lasting(Length);
    /// <summary>
    /// Counts up with each film made and wraps round after the last theme.
    /// </summary>
    private readonly int theme = showings.Value++ % Constants.THEME_SPRITE_NAME_PREFIXES.Length;
    private readonly SceneObject stage;

    private MergeFilm(SceneObject stage) => this.stage = stage;

    /// <summary>
    /// Tries a single picture on behalf of the whole set. LocalVideo reports a failed load when it
    /// is missing.
    /// </summary>
    public static bool HasItsArt => ResourceLibrary.Load<Picture>(PathOf(theme: 0, FirstLevel)) is not null;

    public static void AddTo(SceneObject parent) => new MergeFilm(parent.Group("Film").At(0, ShelfY)).Build();

    /// <summary>A ball of a built-in theme.</summary>
    public static PictureWidget AddBall(SceneObject parent, int theme, int level, float size) =>
        parent.AddChild($"Ball{level}")
            .Add(new PictureWidget { Picture = ResourceLibrary.Load<Picture>(PathOf(theme, level)) }).Sized(size, size);

    private static string PathOf(int theme, int level) =>
        FormattableString.Invariant($"Texture/Units/{Constants.THEME_SPRITE_NAME_PREFIXES[theme]}{level:00}");

    private void Build()
    {
        var glory = stage.Sunburst(1100).At(0, radii[^1]);
        clip.Scale(glory, (mergeTimes[^1], 0), (mergeTimes[^1] + 0.4f, 1, Ease.BackOut));
        stage.Picture("Shelf", "pill").Sized(2 * Wings, Sizes.PillHeight).Tinted(Palette.Honey)
            .Aligned(Pivot.Top).At(0, 4);

        // The first two balls meet each other, so each stops one radius from the middle. A later
        // twin finds a ball already waiting there and stops two radii away, such as 270 for a
        // radius of 135.
        RollIn(step: 0, side: -1, stopAt: radii[0], hop: 0);
        RollIn(step: 0, side: 1, stopAt: radii[0], hop: 0);
        RollIn(step: 1, side: 1, stopAt: 2 * radii[1], hop: 260);
        RollIn(step: 2, side: -1, stopAt: 2 * radii[2], hop: 0);
        LeapIn(step: 3);
        for (var merge = 0; merge < mergeTimes.Length; merge++)
            Merge(merge);

        // Real time keeps the film in step with the countdown of VideoScreen, which also ignores
        // the scale of time.
        stage.Add(new ClipPlayer(clip) { PlaysOnEnable = true, UsesRealTime = true });
    }

    private SceneObject Ball(int step) =>
        AddBall(stage, theme, FirstLevel + step, 2 * radii[step]).Owner.At(0, radii[step]);

    /// <summary>A twin rolls in from one side, turning as far as it travels, and is swallowed.</summary>
    private void RollIn(int step, int side, float stopAt, float hop)
    {
        var (ball, radius, meets) = (Ball(step), radii[step], mergeTimes[step]);
        // The first pair sets off at 0.1 s, touches at 0.82 s and is gone at 0.9 s, when Merge
        // shows the next ball.
        var (starts, touches) = (meets - Gulp - Approach, meets - Gulp);
        // Distance over radius is the angle in radians of a ball that rolls without slipping. From
        // the left, the first ball covers 655 at a radius of 105, so it starts at about 357
        // degrees and is upright when it touches.
        var turn = -side * float.RadiansToDegrees((Wings - stopAt) / radius);
        clip.MoveX(ball, (starts, side * Wings), (touches, side * stopAt, Ease.Linear), (meets, 0, Ease.QuadIn))
            .Turn(ball, (starts, turn), (touches, 0, Ease.Linear))
            .Show(ball, (0, true), (meets, false));
        if (hop > 0)
            Bounce(ball, radius, hop, starts);
    }

    /// <summary>
    /// Falls, rebounds to 0.4 of the height and lands again just as the balls touch. For the second
    /// twin that is 395 at 1.1 s, the shelf at about 1.42 s, 239 at about 1.62 s and the shelf at
    /// 1.82 s.
    /// </summary>
    private void Bounce(SceneObject ball, float radius, float height, float starts) => clip.MoveY(
        ball,
        (starts, radius + height),
        (starts + Approach * 0.45f, radius, Ease.QuadIn),
        (starts + Approach * 0.72f, radius + height * 0.4f, Ease.QuadOut),
        (starts + Approach, radius, Ease.QuadIn));

    /// <summary>The last twin somersaults in and lands on top.</summary>
    private void LeapIn(int step)
    {
        var (ball, radius, meets) = (Ball(step), radii[step], mergeTimes[step]);
        var starts = meets - Gulp - Approach;
        var peaks = starts + Approach * 0.6f;
        // The waiting ball is two radii tall, so a twin that ends at that height has sunk halfway
        // into it. With a radius of 210 it peaks at 798 and ends at 420.
        clip.MoveX(ball, (starts, Wings), (meets - Gulp, 0, Ease.QuadOut))
            .MoveY(ball, (starts, radius), (peaks, 3.8f * radius, Ease.QuadOut), (meets, 2 * radius, Ease.QuadIn))
            .Turn(ball, (starts, -360), (meets - Gulp, 0, Ease.QuadOut))
            .Show(ball, (0, true), (meets, false));
    }

    /// <summary>The next ball pops up with a hop, and stays until it is merged in its turn.</summary>
    private void Merge(int merge)
    {
        var (time, radius) = (mergeTimes[merge], radii[merge + 1]);
        // The largest ball has no merge to follow, so its time to leave is the film's length, and
        // the last key below then keeps it on show.
        var leaves = merge + 1 < mergeTimes.Length ? mergeTimes[merge + 1] : Length;
        var (peaks, lands) = (time + 0.2f, time + 0.42f);
        Sparkle(time, radius);

        var ball = Ball(merge + 1);
        // Scale and height both start at 0.7, which keeps the foot of the small ball on the shelf.
        // The wobble ends 0.85 s after the merge, before the next twin touches at 0.92 s.
        clip.Show(ball, (0, false), (time, true), (leaves, leaves == Length))
            .Scale(ball, (time, 0.7f), (time + 0.3f, 1, Ease.BackOut))
            .MoveY(ball, (time, radius * 0.7f), (peaks, radius + 70, Ease.QuadOut), (lands, radius, Ease.QuadIn))
            .Turn(ball, (time, -10), (time + 0.3f, 7), (time + 0.6f, -3), (time + 0.85f, 0))
            .Cue(time, () => Chime(merge));
    }

    private void Sparkle(float time, float radius)
    {
        for (var i = 0; i < SparksPerBurst; i++)
        {
            var isLarge = i % 2 == 0;
            // The half step turns the ring of sparks to 15, 45, 75 degrees and so on, so none
            // flies straight up or sideways.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / SparksPerBurst);
            var reach = radius * (isLarge ? 1.5f : 1.25f) + 90;
            var spark = stage.Picture("Spark", isLarge ? "particle_star" : "particle_heart", isLarge ? 84 : 56)
                .Tinted(sparkColors[i % sparkColors.Length]).Owner;
            clip.Show(spark, (0, false), (time, true), (time + Burst, false))
                .MoveX(spark, (time, 0), (time + Burst, cos * reach, Ease.CubicOut))
                .MoveY(spark, (time, radius), (time + Burst, radius + sin * reach, Ease.CubicOut))
                .Scale(spark, (time + Burst / 2, 1), (time + Burst, 0, Ease.QuadIn));
        }
    }

    private static void Chime(int merge)
    {
        AudioUtil.PlaySFX(Sounds.Merge);
        AudioUtil.PlaySFX(Sounds.ComboChime(merge + 1));
    }
}
