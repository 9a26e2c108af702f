namespace Rolypop.Tools.Soaking;

/// <summary>Random input logs no error, and never leads to where a player cannot go on.</summary>
internal static class RandomInputTrial
{
    private const int Stretches = 20;
    private const int FramesInStretch = 1000;

    public static void Run(Round round)
    {
        var random = round.Random;
        using var web = new LocalWeb();
        var settings = random.Pick(ShippedSettings.Value, web.Settings);
        using var game = TestGame.Launched(host => ChooseDevice(host, random), () => ChooseProviders(random), settings);
        var player = new Player(game, round) { Web = web };
        game.Step();

        for (var stretch = 0; stretch < Stretches; stretch++)
        {
            player.PlayAtRandom(FramesInStretch);
            random.Pick(player.DropBalls, player.OverfillJar, player.GoToTitle)();
        }

        round.Tally.Count("frames in all", game.Frames);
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
        OutsideServices.GameServices = new ScriptedGameServices { Script = random.Pick(Player.SignIns) };
    }
}
