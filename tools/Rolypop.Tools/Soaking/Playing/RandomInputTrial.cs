namespace Rolypop.Tools.Soaking;

/// <summary>Random input logs no error, and never leads to where a player cannot go on.</summary>
internal static class RandomInputTrial
{
    private const int FramesInRound = 40_000;
    private const int FramesInStretch = 1500;

    public static void Run(Round round)
    {
        var random = round.Random;
        using var web = new LocalWeb();
        using var game = TestGame.Launched(host => ChooseDevice(host, random), () => ChooseProviders(random));
        var player = new Player(game, round) { Web = web };
        game.Step();

        while (game.Frames < FramesInRound)
        {
            player.PlayAtRandom(random.Next(FramesInStretch));
            CheckRun();
            random.Pick(player.DropBall, player.DropManyBalls, player.OverfillJar, player.GoToTitle)();
        }

        round.Tally.Count("frames", game.Frames);
    }

    private static void ChooseDevice(HeadlessHost host, Random random)
    {
        host.Clock.UtcNow += TimeSpan.FromMinutes(random.Next(1_000_000));
        host.Device.Language = random.Pick(DefineLanguages.Codes);
        host.Device.Country = random.Pick("US", "DE", "KR", "CN", "");
    }

    /// <summary>Half of all launches have providers that are late or fail, in place of the game's own.</summary>
    private static void ChooseProviders(Random random)
    {
        if (random.OneIn(2))
            return;

        OutsideServices.Ads = new ScriptedAdNetwork
        {
            Script = random.Pick(AdScript.All),
            UsesOwnThread = random.OneIn(2),
        };
        OutsideServices.GameServices = new ScriptedGameServices { Script = random.Pick(SignInScript.All) };
    }

    private static void CheckRun()
    {
        SavedRun.Read(GameData.instance.GetGameData(), out var fault);
        Round.Require(fault is null, $"The run was saved badly: {fault}");

        foreach (var ball in SceneTree.Find<PanelGame>()?.model.units ?? [])
        {
            var place = ball.Transform.Position;
            Round.Require(Math.Abs(place.X) < Jar.HalfWidth && place.Y > Jar.Floor, $"{ball} left the jar: {place}.");
        }
    }
}
