namespace Rolypop.Testing;

// Playing a run. Places are in world units: the jar is 5.5 wide around x = 0.
public sealed partial class TestGame
{
    public PanelGame Screen => SceneTree.Find<PanelGame>() ?? throw new TestFailure("The play screen is not shown.");

    /// <summary>The balls that have been dropped, oldest first.</summary>
    public IReadOnlyList<VUnit> Balls => Screen.model.units;

    public int[] BallLevels => [.. Balls.Select(ball => ball.level)];

    /// <summary>Whether a piece of the field, such as "DeadLine", is switched on.</summary>
    public bool IsDrawn(string name) => Screen.env.Transform.FindChild(name)!.Owner.IsActive;

    /// <summary>The screen point over the jar at a world x.</summary>
    public Vector2 PointOver(float x) => Camera.Main!.WorldToScreen(new Vector3(x, 0, 0));

    public TestGame WaitForBall()
    {
        RunUntil(() =>
            SceneTree.Find<PanelGame>() is { isReady: true } screen && screen.CanShoot() && CanTap("TouchArea"));
        return this;
    }

    public TestGame DropBall(float x)
    {
        WaitForBall().Tap(PointOver(x));
        return this;
    }

    public TestGame WaitUntilSettled()
    {
        RunUntil(() => Balls.All(ball => ball.willRemove || (!ball.moving && !ball.body.IsAwake)), seconds: 60);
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

    public TestGame ResumeWith(SavedBall[] balls, int score, int revives = 0, int theme = 1) =>
        ResumeFrom(Piles.AsSavedRun(balls, score, revives, theme));

    /// <summary>Launches again into the game scene with this text as the saved run.</summary>
    public TestGame ResumeFrom(string savedRun)
    {
        GameData.instance.SetGameData(savedRun);
        RelaunchInto(SceneType.GAME);
        return WaitForBall();
    }

    /// <summary>
    /// Lifts one of the two largest balls of an overfull pile onto the other, and waits for their merge to start.
    /// </summary>
    public TestGame StartMergeOfTheTwoLargest()
    {
        var largest = Balls.Where(ball => ball.level == TemplatePool.LevelCount).ToArray();
        largest[1].Transform.Position = largest[0].Transform.Position + new Vector3(0, 2.8f, 0);
        RunUntil(() => largest[0].moving);
        return this;
    }

    /// <summary>Lets a run overflow, up to the moment its countdown runs out.</summary>
    public TestGame LoseRun(int score = 0, int revives = 0)
    {
        ResumeWith(Piles.Overfull, score, revives);
        RunUntil(() => Screen.isDead);
        return this;
    }
}
