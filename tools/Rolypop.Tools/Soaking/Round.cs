using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Rolypop.Tools.Soaking;

/// <summary>One trial with one seed. It keeps the last steps taken, to tell them after a fault or a hang.</summary>
internal sealed class Round(string trial, int seed, Tally tally) : IDisposable
{
    private const int RememberedSteps = 12;
    private const int LongestStepText = 600;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly ConcurrentQueue<string> steps = new();
    private Timer? watchdog;

    public Random Random { get; } = new(seed);

    public Tally Tally => tally;

    /// <summary>A fault, unless something holds.</summary>
    public static void Require([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
            throw new TestFailure(otherwise);
    }

    /// <summary>Notes the step that is about to be taken. One that never ends, ends the process.</summary>
    public void Begin(string step)
    {
        steps.Enqueue(step.Length > LongestStepText ? step[..LongestStepText] + "..." : step);
        if (steps.Count > RememberedSteps)
            steps.TryDequeue(out _);

        watchdog ??= new Timer(_ => GiveUp());
        watchdog.Change(Patience, Timeout.InfiniteTimeSpan);
    }

    public void Report(string fault)
    {
        Console.Error.WriteLine($"FAULT: {fault}");
        Console.Error.WriteLine("The last steps:");
        foreach (var step in steps)
            Console.Error.WriteLine($"  {step.ReplaceLineEndings("\\n")}");
        Console.Error.WriteLine($"To see it again: soak {seed} 1 {trial}\n");
    }

    public void Dispose() => watchdog?.Dispose();

    private void GiveUp()
    {
        Report($"The last step has not ended after {Patience.TotalSeconds} s.");
        Environment.Exit(1);
    }
}
