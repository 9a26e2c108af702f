using System.Diagnostics;
using static SDL.SDL3;

namespace Quillo.Sdl;

/// <summary>Real time. It paces frames by sleeping, against deadlines so that oversleeping does not add up.</summary>
internal sealed class SystemClock : IHostClock
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double nextFrame;

    public double Seconds => watch.Elapsed.TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow;

    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = Seconds;
        // A late frame is not made up for with a burst of quick ones.
        nextFrame = Math.Max(nextFrame + 1.0 / framesPerSecond, now);
        SDL_DelayNS((ulong)((nextFrame - now) * 1e9));
    }
}
