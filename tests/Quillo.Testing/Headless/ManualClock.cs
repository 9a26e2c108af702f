/*
 * Derives the date from one count of seconds, so both advance together, and waiting for a frame
 * adds its length without sleeping.
 */
namespace Quillo.Testing;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock : IHostClock
{
    private DateTime dateAtZero = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Utc);

    public double Seconds { get; private set; }

    public DateTime UtcNow
    {
        get => dateAtZero.AddSeconds(Seconds);
        // Takes off the seconds already counted, so the getter gives the set value at once: at 10
        // seconds, setting 12:00:00 stores 11:59:50.
        set => dateAtZero = DateTime.SpecifyKind(value, DateTimeKind.Utc).AddSeconds(-Seconds);
    }

    public void Advance(double seconds) => Seconds += seconds;

    public void WaitForNextFrame(int framesPerSecond) => Advance(1.0 / framesPerSecond);
}
