namespace Rolypop.Tools.Soaking;

/// <summary>
/// Nothing grows from one run to the next. Pools and caches fill up and then stay level, so it takes a rise in every
/// one of many like laps to make a leak.
/// </summary>
internal static class GrowthTrial
{
    private const int Laps = 7;
    private const int FramesOfRandomPlay = 600;

    // The runtime's own tables grow a little as it goes on compiling.
    private const int HeapNoiseBytes = 32 * 1024;

    public static void Run(Round round)
    {
        using var web = new LocalWeb();
        using var game = TestGame.Launched(atLaunch: () => GameData.instance.SetAgreementShow());
        var player = new Player(game, round) { Web = web, StaysInOneLaunch = true };
        var lapSeed = round.Random.Next();
        game.Step();

        var counts = new List<Census>();
        while (counts.Count < Laps)
        {
            player.Random = new Random(lapSeed);
            PlayLap(player);
            counts.Add(CountAtRest(game));
        }

        var leaks = Leaks(counts).ToList();
        Round.Require(leaks.Count == 0, $"More with every lap:\n  {string.Join("\n  ", leaks)}");
        round.Tally.Count("laps", Laps);
        round.Tally.Count("frames", game.Frames);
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

    private static Census CountAtRest(TestGame game)
    {
        // Long enough for every time-out to have passed.
        game.Step(frames: 120, frameTime: 1);
        game.ForgetHistory();
        return Census.Take();
    }

    private static IEnumerable<string> Leaks(List<Census> counts)
    {
        foreach (var type in counts[^1].Objects.Keys)
        {
            if (Rise(counts.ConvertAll(count => count.Objects.GetValueOrDefault(type)), noise: 0) is { } rise)
                yield return $"{type}: {rise}";
        }

        if (Rise(counts.ConvertAll(count => count.HeapBytes), HeapNoiseBytes) is { } heapRise)
            yield return $"bytes of heap: {heapRise}";
    }

    private static string? Rise(List<long> amounts, int noise) =>
        amounts.Zip(amounts.Skip(1)).All(pair => pair.Second > pair.First + noise) ? string.Join(' ', amounts) : null;
}
