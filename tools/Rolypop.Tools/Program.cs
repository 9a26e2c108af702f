/*
 * Looks up the first argument in a table of verbs and hands the remaining arguments to that verb's
 * Run, whose result becomes the exit code. A new job needs only a new row, since the usage text is
 * printed from the same table.
 */
using Rolypop.Tools.Benchmark;
using Rolypop.Tools.Soaking;
using Rolypop.Tools.Synthesis;

namespace Rolypop.Tools;

/// <summary>The developers' command line: one verb for each job.</summary>
internal static class Program
{
    private static readonly Verb[] Verbs =
    [
        new("sounds", "[folder]", "synthesises the effects and the music into assets/audio", SoundStudio.Run),
        new("bench", "[pictures]", "measures the cost of a frame and of reading a picture", Bench.Run),
        new("gallery", "folder [language...]", "writes a picture of every scene and panel", Gallery.Run),
        new("soak", "seed rounds [trial...]", "tries to break the game with input, bad data and kills", Soak.Run),
        new("huge-theme", "", "serves a theme of the largest pictures on loopback", HugeTheme.Run),
    ];

    private static int Main(string[] args)
    {
        // With no arguments FirstOrDefault gives null, which matches no verb, so the usage
        // follows. A match proves that args has a first element to slice off.
        if (Array.Find(Verbs, verb => verb.Name == args.FirstOrDefault()) is { } chosen)
            return chosen.Run(args[1..]);

        Console.Error.WriteLine("Usage:");
        foreach (var verb in Verbs)
            Console.Error.WriteLine($"  {$"{verb.Name} {verb.Arguments}",-32}{verb.Purpose}");
        return 2;
    }

    private sealed record Verb(string Name, string Arguments, string Purpose, Func<string[], int> Run);
}
