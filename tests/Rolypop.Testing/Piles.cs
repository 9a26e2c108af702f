namespace Rolypop.Testing;

/// <summary>Balls to resume a run with. Places are in world units: the jar is 5.5 wide around x = 0.</summary>
public static class Piles
{
    /// <summary>Balls that rest below the middle of the jar, no two of them equal.</summary>
    public static SavedBall[] HalfFull =>
    [
        OnFloor(9, -1.62f), OnFloor(8, 1.77f), OnFloor(5, 0.17f),
        Ball(7, 0.2f, -2.2f), Ball(6, -2, -1.5f), Ball(4, 2.2f, -2.1f),
    ];

    /// <summary>Large balls that stay above the dead line and never merge. A continue pops the upper ones.</summary>
    public static SavedBall[] Overfull =>
    [
        OnFloor(11, -1.3f), OnFloor(10, 1.47f), Ball(9, 0.2f, -0.97f), Ball(8, -1.77f, -0.3f),
        Ball(7, 1.9f, -0.05f), Ball(11, -0.9f, 2), Ball(10, 1.47f, 3.2f),
    ];

    public static SavedBall Ball(int level, float x, float y) =>
        new(UnitType.Ball, level, new BallMotion(new Vector3(x, y, 0), Vector3.Zero, Vector2.Zero, 0));

    public static SavedBall OnFloor(int level, float x) => Ball(level, x, Jar.Floor + Diameter(level) / 2);

    /// <summary>A pair of level 1, one of level 2 and so on in a row, each about to merge.</summary>
    public static SavedBall[] Pairs(int count, float y) =>
    [
        .. from pair in Enumerable.Range(0, count)
           from side in new[] { -0.48f, 0.48f }
           select Ball(pair + 1, (pair - 1) * 1.6f + side * Diameter(pair + 1), y),
    ];

    public static string AsSavedRun(SavedBall[] balls, int score, int revives = 0, int theme = 1)
    {
        var pile = string.Join(',', balls.Select(ball => ball.ToText(angularDrag: 0)));
        return SavedRun.Format(score, $"{theme}|{pile}", drops: balls.Length, revives, isOver: false);
    }

    public static float Diameter(int level) => BallTemplate.Scales[level - 1];
}
