namespace Rolypop.Templates;

/// <summary>The balls that keep the title alive.</summary>
internal static class TitleBalls
{
    private const float WavePeriod = 4.2f;
    private const float HopTime = 0.5f;
    private const float HopHeight = 46;

    private static readonly Color shade = Palette.Cocoa.WithAlpha(0.12f);

    private static readonly (int Level, float Size, float X)[] troupe =
        [(1, 104, -450), (4, 140, -334), (3, 184, -188), (11, 236, 0), (10, 184, 188), (6, 140, 334), (2, 104, 450)];

    private static readonly (int Level, float Size, float X, float Y)[] heap =
    [
        (5, 170, -330, 40), (8, 150, -50, 30), (7, 170, 320, 44), (9, 240, -490, 70),
        (2, 140, -185, 34), (4, 124, 78, 28), (3, 140, 188, 30), (6, 230, 490, 66),
    ];

    /// <summary>A row of balls, standing on the piece's origin, through which a hop runs now and then.</summary>
    public static SceneObject Troupe(this SceneObject parent)
    {
        var row = parent.Group("Troupe");
        var wave = new Clip("wave", ClipWrap.Loop).Lasting(WavePeriod);
        foreach (var (_, size, x) in troupe)
            row.Picture("Shadow", "disc").Sized(size * 0.8f, size * 0.14f).Tinted(shade).At(x, 0);

        // From the ends inwards, so that the larger balls are in front.
        foreach (var (place, (level, size, x)) in troupe.Index().OrderBy(ball => ball.Item.Size))
        {
            var foot = row.AddChild($"Place{place}").At(x, 0);
            foot.Ball("Ball", level, size).At(0, size / 2).Idling(Idle.Sway, 1.5f, place * 0.37f);
            wave.Hop(foot, start: 0.6f + place * 0.13f);
        }

        row.Add(new ClipPlayer(wave) { PlaysOnEnable = true });
        return row;
    }

    /// <summary>Balls that peep over the edge at the piece's origin.</summary>
    public static SceneObject Heap(this SceneObject parent)
    {
        var row = parent.Group("Heap");
        foreach (var (place, (level, size, x, y)) in heap.Index())
            row.Ball($"Ball{place}", level, size).At(x, y).Tilted(x / 30).Idling(Idle.Sway, 2, place * 0.29f);
        return row;
    }

    private static void Hop(this Clip clip, SceneObject foot, float start)
    {
        var landing = start + HopTime;
        clip.MoveY(foot, (start, 0), (start + HopTime / 2, HopHeight, Ease.QuadOut), (landing, 0, Ease.QuadIn))
            .ScaleY(foot, (landing, 1), (landing + 0.07f, 0.9f), (landing + 0.3f, 1, Ease.BackOut))
            .ScaleX(foot, (landing, 1), (landing + 0.07f, 1.07f), (landing + 0.3f, 1, Ease.BackOut));
    }
}
