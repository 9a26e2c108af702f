/*
 * Runs an action repeatedly and averages its time and allocations per call; Median then condenses
 * many such measurements into one.
 */
using System.Diagnostics;

namespace Rolypop.Tools.Benchmark;

/// <summary>The time that a frame takes, and the memory that it allocates.</summary>
internal readonly record struct FrameCost(double Milliseconds, double Bytes)
{
    public static FrameCost Of(Action frame, int frames)
    {
        // Only the calling thread's allocations are counted, so work handed to other threads adds
        // time but no bytes.
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < frames; i++)
            frame();

        return new FrameCost(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames,
            (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / frames);
    }

    public static FrameCost Median(IEnumerable<FrameCost> costs)
    {
        var all = costs.ToArray();
        return new FrameCost(Middle(cost => cost.Milliseconds), Middle(cost => cost.Bytes));

        // Each figure is sorted separately, so the two medians may come from different rounds. Of
        // 41 costs it takes index 20; an empty list throws.
        double Middle(Func<FrameCost, double> figure) => all.Select(figure).Order().ElementAt(all.Length / 2);
    }
}
