using System.Diagnostics;

namespace Quillo.Utility.Generators;

/// <summary>
/// On its first frame, logs how fast each generator is and how often it repeats a value.
/// </summary>
[Unreached]
public class TestPRNG : Behaviour
{
    /// <summary>Draws for each generator.</summary>
    public int count = 1_000_000;

    // The first generator's time, which the others are measured against.
    private long maxTime = -1;

    protected override void OnFirstFrame()
    {
        IRandomNumberGenerator[] generators =
            [new EngineRandom(1), new SystemRandom(1), new MersenneTwister(1), new Xor128(1), new XorshiftPlus(1)];
        foreach (var generator in generators)
            Benchmark(generator);
    }

    private void Benchmark(IRandomNumberGenerator generator)
    {
        var (ticks, distinct) = Measure(generator);
        if (maxTime < 0)
            maxTime = ticks;

        Log.Info(StringUtil.Format(
            " - {0}: {1:0.00}% / repeat={2:0.00}%",
            generator.GetType().Name, 100d * ticks / maxTime, 100 * (1 - (double)distinct / count)));
    }

    private (long Ticks, int Distinct) Measure(IRandomNumberGenerator generator)
    {
        var watch = new Stopwatch();
        HashSet<float> seen = [];
        for (var i = 0; i < count; i++)
        {
            watch.Start();
            var draw = generator.Next();
            watch.Stop();

            if (draw <= 0)
            {
                Log.Info($"{generator}");
                break;
            }

            seen.Add(draw);
        }

        return (watch.ElapsedTicks, seen.Count);
    }
}
