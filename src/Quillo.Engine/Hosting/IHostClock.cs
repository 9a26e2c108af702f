namespace Quillo.Engine.Hosting;

/// <summary>The host's sense of time. Both readings may be taken from any thread.</summary>
public interface IHostClock
{
    /// <summary>Seconds on a clock that never goes back.</summary>
    double Seconds { get; }

    DateTime UtcNow { get; }

    /// <summary>Rests until the next frame is due.</summary>
    void WaitForNextFrame(int framesPerSecond);
}
