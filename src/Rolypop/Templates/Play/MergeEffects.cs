/*
 * Builds the particle burst for a level from two to four emitters: a ring and sprinkles, then
 * stars and confetti once the level is high enough. The builder in For looks up the ball's size
 * and colour and hands them to Ring and Scatter. Both start from Emitter, which sets the picture,
 * the burst count and the drawing order.
 */
namespace Rolypop.Templates;

/// <summary>
/// The burst at a merge or a pop: each level has its own colour, and higher levels get more of everything.
/// </summary>
public static class MergeEffects
{
    private const float Duration = 1;
    private const int FirstLevelWithStars = 3;
    private const int FirstLevelWithConfetti = 6;

    /// <summary>
    /// Read at level - 1, so levels run from 1 to 11; a level beyond that needs a colour here or
    /// the lookup throws.
    /// </summary>
    private static readonly Color[] LevelColors =
    [
        Palette.Honey, Palette.Coral, Palette.Pink, Palette.Mint, Palette.Honey, Palette.Berry,
        Palette.Coral, Palette.Sky, Palette.Pink, Palette.Mint, Palette.Honey,
    ];

    private static readonly Color[] Rainbow = [Palette.Coral, Palette.Honey, Palette.Mint, Palette.Sky, Palette.Berry];

    public static Template<VfxMerge> For(int level) => new($"VfxMerge{level}", root =>
    {
        var size = BallTemplate.Scales[level - 1];
        var color = LevelColors[level - 1];

        root.Ring(size);
        var sprinkles = root.Scatter("Sprinkles", "sprinkle", count: 7 + level, size, (0.16f, 0.26f));
        // The remainder keeps the accent within Rainbow at any level: level 5 gives 5 % 5 = 0,
        // which is coral. White and the doubled level colour keep that accent in the minority.
        sprinkles.Colors = [color, Color.White, color, Rainbow[level % Rainbow.Length]];
        if (level >= FirstLevelWithStars)
        {
            root.Scatter("Stars", "star", count: level, size, (0.2f, 0.26f + level * 0.02f))
                .Colors = [Palette.Honey, color];
        }

        if (level >= FirstLevelWithConfetti)
            root.Scatter("Confetti", "confetti", count: level * 2, size * 1.5f, (0.16f, 0.28f)).Colors = Rainbow;

        return root.Add(new VfxMerge { ps = sprinkles, duration = Duration });
    });

    private static void Ring(this SceneObject root, float ballSize)
    {
        var ring = root.Emitter("Ring", "ring", count: 1);
        ring.Lifetime = 0.36f;
        ring.Size = ballSize * 1.5f + 0.7f;
        ring.SizeByAge = age => float.Lerp(0.35f, 1, Ease.CubicOut.At(age));
        ring.OpacityByAge = age => 1 - age * age;
    }

    private static ParticleEmitter Scatter(
        this SceneObject root, string name, string picture, int count, float reach, Spread particleSize)
    {
        var scatter = root.Emitter(name, picture, count);
        scatter.ShapeRadius = reach * 0.4f;
        scatter.Speed = (2 + reach * 1.5f, 4 + reach * 2.5f);
        // The longest life is 0.85 of Duration, so the pieces are gone before the effect's time is
        // up. A longer life here needs a longer Duration.
        scatter.Lifetime = (Duration * 0.45f, Duration * 0.85f);
        scatter.Size = particleSize;
        (scatter.Degrees, scatter.Spin) = ((0, 360), (-360, 360));
        (scatter.Drag, scatter.Acceleration) = (4, new Vector3(0, -5, 0));
        // Stays near full size and shrinks late: at half its life a piece still has 1 - 0.5^4,
        // about 0.94, of its size.
        scatter.SizeByAge = age => 1 - Ease.QuartIn.At(age);
        return scatter;
    }

    private static ParticleEmitter Emitter(this SceneObject root, string name, string picture, int count) =>
        root.AddChild(name).Add(new ParticleEmitter
        {
            Picture = TemplateUtil.Load<Picture>($"UI/particle_{picture}"),
            BurstCount = count,
            SortingOrder = FieldOrder.Effects,
        });
}
