namespace Rolypop.Testing;

// Playing a run. Places are in world units: the jar is 5.5 wide around x = 0.
public sealed partial class TestGame
{
    public PanelGame Screen => SceneTree.Find<PanelGame>() ?? throw new TestFailure("The play screen is not shown.");

    /// <summary>The balls that have been dropped, oldest first.</summary>
    public IReadOnlyList<VUnit> Balls => Screen.model.units;

    public int[] BallLevels => [.. Balls.Select(ball => ball.level)];

    /// <summary>A ball at rest, for <see cref="ResumeWith(SavedBall[])"/>.</summary>
    public static SavedBall Ball(int level, float x, float y) =>
        new(UnitType.Ball, level, new BallMotion(new Vector3(x, y, 0), Vector3.Zero, Vector2.Zero, 0));

    public static SavedBall BallOnFloor(int level, float x) =>
        Ball(level, x, Jar.Floor + BallTemplate.Scales[level - 1] / 2);

    /// <summary>Four large balls that lean on the walls and reach above the dead line. A continue pops the upper ones.</summary>
    public static SavedBall[] OverfullJar() =>
        [Ball(11, -1.3f, -3.05f), Ball(10, 1.47f, -3.22f), Ball(9, 0.2f, -0.97f), .. Tower()];

    /// <summary>The screen point over the jar at a world x.</summary>
    public Vector2 PointOver(float x) => Camera.Main!.WorldToScreen(new Vector3(x, 0, 0));

    public TestGame WaitForBall()
    {
        RunUntil(() => SceneTree.Find<PanelGame>() is { isReady: true } screen && screen.CanShoot() && CanTap("TouchArea"));
        return this;
    }

    public TestGame DropBall(float x)
    {
        WaitForBall().Tap(PointOver(x));
        return this;
    }

    public TestGame WaitUntilSettled()
    {
        RunUntil(() => Balls.All(ball => !ball.moving && !ball.body.IsAwake), seconds: 60);
        return this;
    }

    /// <summary>Drops balls at random places until something holds, or the countdown runs out.</summary>
    public TestGame PlayUntil(Func<bool> done, Random random)
    {
        var screen = Screen;
        for (; !done() && !screen.isDead; Step())
        {
            if (screen.CanShoot())
                Tap(PointOver((random.NextSingle() * 2 - 1) * Jar.HalfWidth));
        }

        return this;
    }

    /// <summary>Launches again into a saved run that holds these balls.</summary>
    public TestGame ResumeWith(params SavedBall[] balls) => ResumeWith(balls, score: 0);

    public TestGame ResumeWith(SavedBall[] balls, int score, int revives = 0, int theme = 1)
    {
        var pile = string.Join(',', balls.Select(ball => ball.ToText(angularDrag: 0)));
        return ResumeFrom(SavedRun.Format(score, $"{theme}|{pile}", drops: balls.Length, revives, isOver: false));
    }

    /// <summary>Launches again into the game scene with this text as the saved run.</summary>
    public TestGame ResumeFrom(string savedRun)
    {
        GameData.instance.SetGameData(savedRun);
        RelaunchInto(SceneType.GAME);
        return WaitForBall();
    }

    /// <summary>Lets a run overflow, up to the moment its countdown runs out.</summary>
    public TestGame LoseRun(int score = 0, int revives = 0)
    {
        ResumeWith(OverfullJar(), score, revives);
        RunUntil(() => Screen.isDead);
        return this;
    }

    private static SavedBall[] Tower() =>
        [Ball(8, -1.77f, -0.3f), Ball(7, 1.9f, -0.05f), Ball(11, -0.9f, 2), Ball(10, 1.47f, 3.2f)];
}
