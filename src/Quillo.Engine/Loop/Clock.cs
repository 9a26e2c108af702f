namespace Quillo.Engine.Loop;

/// <summary>
/// Time as the game sees it. All values are seconds and, but for the date, stand still during a frame.
/// </summary>
public static class Clock
{
    /// <summary>The length of one physics step.</summary>
    public const float PhysicsStep = 1f / 120;

    // A stall, or a stay in the background, must not make animations and countdowns jump.
    private const float LongestFrame = 0.1f;

    static Clock() => ProcessState.OnReset(() =>
    {
        (Frame, Now, RealNow, Delta, UnscaledDelta) = (0, 0, 0, 0, 0);
        Scale = 1;
    });

    /// <summary>How many frames have begun.</summary>
    public static int Frame { get; private set; }

    /// <summary>How fast game time runs; 0 stops it, and physics with it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time since the launch.</summary>
    public static double Now { get; private set; }

    /// <summary>Real time since the launch, time in the background included.</summary>
    public static double RealNow { get; private set; }

    /// <summary>Game time since the last frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Time since the last frame, whatever the <see cref="Scale"/>.</summary>
    public static float UnscaledDelta { get; private set; }

    public static DateTime UtcNow => App.Host.Clock.UtcNow;

    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, App.Device.TimeZone);

    internal static void BeginFrame(double secondsSinceLaunch)
    {
        UnscaledDelta = Math.Min((float)(secondsSinceLaunch - RealNow), LongestFrame);
        Delta = UnscaledDelta * Scale;
        RealNow = secondsSinceLaunch;
        Now += Delta;
        Frame++;
    }
}
