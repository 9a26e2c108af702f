namespace Rolypop.Tools.Soaking;

/// <summary>A spoilt saved run is restored whole, or gives way to a new run. Either can be played and saved.</summary>
internal static class SavedRunTrial
{
    private const int Cases = 100;
    private const string Refusal = "The saved run cannot be restored";

    public static void Run(Round round)
    {
        using var game = TestGame.InNewRun();
        game.AllowError(Refusal);
        for (var i = 0; i < Cases; i++)
        {
            var pile = round.Random.Pick(Piles.HalfFull, Piles.Pairs(3, y: -4), []);
            var text = round.Random.Mutate(Piles.AsSavedRun(pile, score: 120, revives: 1));
            round.Begin($"resume {text}");
            round.Tally.Count(Restore(game, text) ? "restored" : "refused");
            PlayOn(game);
        }
    }

    private static bool Restore(TestGame game, string text)
    {
        // Stored only once the last run is gone, since that saves itself up to its final frame.
        SceneTree.Load(SceneType.GAME);
        game.Step();
        game.ForgetHistory();
        GameData.instance.SetGameData(text);
        game.RunUntil(() => game.Screen.isReady);

        var saved = SavedRun.Read(text, out var fault);
        Round.Require(game.TimesLogged(Refusal) == (fault is null ? 0 : 1), "The log does not tell what happened.");

        var data = GameData.instance;
        var found = (data.GetScore(), game.Screen.shootCount, data.GetReviveCount(), game.Balls.Count);
        var expected = saved is { IsOver: false }
            ? (saved.Score, saved.Drops, saved.Revives, saved.Balls.Length)
            : default;
        Round.Require(found == expected, $"Score, drops, continues and balls are {found}, not {expected}.");
        return saved is not null;
    }

    private static void PlayOn(TestGame game)
    {
        game.DropBall(x: 0).Run(seconds: 1);

        // A forged speed can throw a ball over the walls, and such a run is rightly refused the next time.
        var hasLostBall = game.Balls.Any(ball => Math.Abs(ball.x) > Jar.HalfWidth);
        Round.Require(SavedRun.CanResume || hasLostBall, $"The run was saved as {GameData.instance.GetGameData()}");
    }
}
