namespace Rolypop.Tools.Soaking;

// Somebody patient, who tries one thing after another to get somewhere. Where that fails, a player is stuck.
internal sealed partial class Player
{
    private const int FramesBetweenTries = 30;
    private const int MostTries = 400;
    private const int MostLosses = 30;
    private const int MostDrops = 100;

    private bool IsAtTitle => Place == SceneType.TITLE && Tappable().Exists(target => target.Owner.Name == "Play");

    private bool CanDrop => SceneTree.Find<PanelGame>() is { isReady: true } screen
        && screen.CanShoot()
        && Tappable().Exists(target => target.Owner == screen.gestures.Owner);

    /// <summary>The run has ended, or an earlier tap has opened something over it.</summary>
    private bool IsInterrupted => game.Screen.isDead || !game.Screen.CanOpenPanel() || IsUnderOverlay;

    /// <summary>The only way out of a run is to lose it, and not to take the offer to continue.</summary>
    public void GoToTitle()
    {
        for (var losses = 0; ; losses++)
        {
            FindWay("the title or a ball to drop", () => IsAtTitle || CanDrop);
            if (IsAtTitle)
                return;

            Round.Require(losses < MostLosses, "No lost run leads to the title.");
            OverfillJar();
            game.RunUntil(() => IsInterrupted);
        }
    }

    /// <summary>Finds the way into a run, and sees that a ball can be dropped there and the next one comes.</summary>
    public void DropBall()
    {
        FindWay("a ball to drop", () => CanDrop);
        referee.CheckInPlay();
        var (screen, drops) = (game.Screen, game.Screen.shootCount);
        Begin("drop a ball");
        game.Tap(game.PointOver(Random.Between(-Jar.HalfWidth, Jar.HalfWidth)));

        Round.Require(screen.shootCount == drops + 1 || IsInterrupted, "A tap over the jar dropped nothing.");
        game.RunUntil(() => screen.model.currUnit is not null || IsInterrupted, seconds: 5);
    }

    /// <summary>Plays as a player would, for the merges and the full jars that random moves seldom get to.</summary>
    public void DropBalls()
    {
        for (var drops = Random.Pick(1, 10, MostDrops); drops > 0; drops--)
            DropBall();
    }

    /// <summary>Swaps the run for one that is about to be lost, which random drops take minutes to reach.</summary>
    public void OverfillJar()
    {
        FindWay("a ball to drop", () => CanDrop);
        var (score, revives) = (Random.Pick(0, 700, 30_000), Random.Pick(0, 0, 3, 4));
        Begin($"resume an overfull jar with a score of {score} after {revives} continues");

        var left = game.Screen;
        UINavigationController.instance.ChangeScene(SceneType.GAME);
        game.RunUntil(() => game.Screen != left);

        GameData.instance.SetGameData(Piles.AsSavedRun(Piles.Overfull, score, revives));
        game.RunUntil(() => game.Screen.willDead || IsInterrupted);
    }

    private void FindWay(string goal, Func<bool> isThere)
    {
        Begin($"look for {goal}");
        foreach (var touch in Controls.FingersDown.ToArray())
            game.Release(touch.Position, touch.Finger);

        var timesTried = new Dictionary<(string View, string Way), int>();
        for (var tries = 0; !isThere(); tries++)
        {
            Round.Require(tries < MostTries, $"There is no way from {Place} to {goal}.");
            var ways = Ways();
            var view = string.Join(' ', ways.Select(way => way.Name).Order().Prepend(Place));
            var (name, take) = ways.MinBy(way => timesTried.GetValueOrDefault((view, way.Name)));
            timesTried[(view, name)] = timesTried.GetValueOrDefault((view, name)) + 1;
            Begin($"try {name}");
            take();
            Wait(FramesBetweenTries);
        }
    }

    private (string Name, Action Take)[] Ways()
    {
        (string, Action)[] ways =
            [.. Tappable().Select(target => (NameOf(target), new Action(() => game.Tap(PointOn(target)))))];
        Random.Shuffle(ways);

        // Quitting does not count as a way out.
        return BackKeyQuits ? [.. ways, ("waiting", () => { })] : [("the back key", game.PressBack), .. ways];
    }
}
