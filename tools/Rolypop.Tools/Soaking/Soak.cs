namespace Rolypop.Tools.Soaking;

/// <summary>
/// Tries to break the game, for a number of rounds. Each round has a seed of its own, counted up from the first,
/// so a fault that took an hour to find takes one round to see again.
/// </summary>
internal static class Soak
{
    private static readonly OrderedDictionary<string, Action<Round>> Trials = new()
    {
        ["input"] = RandomInputTrial.Run,
        ["growth"] = GrowthTrial.Run,
        ["runs"] = SavedRunTrial.Run,
        ["arrays"] = StoredArrayTrial.Run,
        ["store"] = StoreTrial.Run,
        ["themes"] = ThemeListTrial.Run,
        ["feeds"] = FeedTrial.Run,
        ["settings"] = SettingsTrial.Run,
        ["kills"] = KillTrial.Run,
    };

    public static int Run(string[] arguments)
    {
        if (arguments is not [var seedText, var roundsText, .. var chosen]
            || !int.TryParse(seedText, out var firstSeed)
            || !int.TryParse(roundsText, out var rounds)
            || rounds < 1
            || !chosen.All(Trials.ContainsKey))
        {
            Console.Error.WriteLine($"Give a seed, a number of rounds, and any of: {string.Join(' ', Trials.Keys)}.");
            return 2;
        }

        var faults = 0;
        foreach (var trial in chosen.Length > 0 ? chosen : [.. Trials.Keys])
            faults += RunRounds(trial, Enumerable.Range(firstSeed, rounds));
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Prints what the rounds did, and answers how many of them found a fault.</summary>
    private static int RunRounds(string trial, IEnumerable<int> seeds)
    {
        var tally = new Tally();
        var faults = 0;
        foreach (var seed in seeds)
        {
            using var round = new Round(trial, seed, tally);
            try
            {
                Trials[trial](round);
            }
            catch (Exception fault)
            {
                round.Report(fault is TestFailure ? fault.Message : fault.ToString());
                faults++;
            }
        }

        Console.WriteLine($"{trial,-10}{(faults == 0 ? "ok" : $"{faults} FAILED")}: {tally}");
        return faults;
    }
}
