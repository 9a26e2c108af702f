namespace Rolypop.Tools.Soaking;

/// <summary>
/// Nothing grows from one run to the next. Pools and caches fill up and then stay level, so it takes a rise in every
/// one of many like laps to make a leak.
/// </summary>
internal static class GrowthTrial
{
    private const int Laps = 7;
    private const int FramesOfRandomPlay = 600;
    private const int TypesNamed = 10;

    // The runtime's own tables grow a little as it goes on compiling.
    private const int HeapNoiseBytes = 32 * 1024;

    public static void Run(Round round)
    {
        using var web = new LocalWeb();
        using var game = TestGame.Launched(atLaunch: () => GameData.instance.SetAgreementShow());
        var player = new Player(game, round) { Web = web, StaysInOneLaunch = true };
        var lapSeed = round.Random.Next();
        game.Step();

        var counts = new Dictionary<Type, long[]>();
        var heap = new long[Laps];
        for (var lap = 0; lap < Laps; lap++)
        {
            player.Random = new Random(lapSeed);
            PlayLap(player);
            ComeToRest(game);
            Record(counts, lap);
            heap[lap] = GC.GetTotalMemory(forceFullCollection: true);
        }

        // One leaked listener can hold a whole scene, so the rarest types are the nearest to the cause.
        var leaks = counts.Where(count => Rises(count.Value, noise: 0))
            .OrderBy(count => count.Value[^1])
            .Take(TypesNamed)
            .Select(count => $"\n  {string.Join(' ', count.Value)} of {new Census().WayTo(count.Key)}");
        Round.Require(!leaks.Any(), $"More objects with every lap:{string.Concat(leaks)}");
        Round.Require(!Rises(heap, HeapNoiseBytes), $"More bytes with every lap: {string.Join(' ', heap)}");
        round.Tally.Count("laps", Laps);
        round.Tally.Count("frames in all", game.Frames);
    }

    private static void PlayLap(Player player)
    {
        player.GoToTitle();
        player.PlayAtRandom(FramesOfRandomPlay);
        player.DropBall();
        player.PlayAtRandom(FramesOfRandomPlay);
        player.OverfillJar();
        player.PlayAtRandom(FramesOfRandomPlay);
        player.GoToTitle();
    }

    private static void ComeToRest(TestGame game)
    {
        // Or every lap would step on to another language, and fill the caches with its fonts.
        LanguageSettings.instance.SetLanguageCode("en");

        // Long enough for every time-out to have passed.
        game.Step(frames: 120, frameTime: 1);
        game.ForgetHistory();
    }

    private static void Record(Dictionary<Type, long[]> counts, int lap)
    {
        foreach (var (type, count) in new Census().Counts)
        {
            counts.TryAdd(type, new long[Laps]);
            counts[type][lap] = count;
        }
    }

    private static bool Rises(long[] amounts, int noise) =>
        amounts.Zip(amounts.Skip(1)).All(pair => pair.Second > pair.First + noise);
}
