namespace Quillo.UI;

/// <summary>The road by which the game vibrates: patterns of rumble behind the player's switch.</summary>
public static class VibrationControl
{
    private static readonly Wait BetweenPulses = Wait.RealSeconds(0.11f);

    private static readonly Pulse Buzz = new(Low: 0.5f, High: 0.5f, Seconds: 0.25f);
    private static readonly Pulse LongBuzz = new(Low: 0.6f, High: 0.6f, Seconds: 0.4f);
    private static readonly Pulse Tick = new(Low: 0, High: 0.25f, Seconds: 0.025f);
    private static readonly Pulse Light = new(Low: 0.1f, High: 0.35f, Seconds: 0.04f);
    private static readonly Pulse Medium = new(Low: 0.35f, High: 0.45f, Seconds: 0.05f);
    private static readonly Pulse Heavy = new(Low: 0.8f, High: 0.6f, Seconds: 0.07f);

    public static bool enabled = true;

    private static Task? pattern;

    static VibrationControl() => ProcessState.OnReset(() => (enabled, pattern) = (true, null));

    /// <summary>Plays a pattern, in place of what is left of the one before.</summary>
    public static void Vibrate(VibrationStyle style)
    {
        if (!enabled)
            return;

        pattern?.Stop();
        pattern = new Task(Rumble(PulsesOf(style)));
    }

    public static void Cancel()
    {
        pattern?.Stop();
        App.Device.Rumble(0, 0, 0);
    }

    private static Pulse[] PulsesOf(VibrationStyle style) => style switch
    {
        VibrationStyle.VIBRATE => [LongBuzz],
        VibrationStyle.LIGHT => [Light],
        VibrationStyle.MEDIUM => [Medium],
        VibrationStyle.HEAVY => [Heavy],
        VibrationStyle.SELECTION => [Tick],
        VibrationStyle.SUCCESS => [Light, Medium],
        VibrationStyle.WARNING => [Heavy, Light],
        VibrationStyle.FAILURE => [Medium, Medium, Heavy],
        _ => [Buzz],
    };

    private static IEnumerator<Wait?> Rumble(Pulse[] pulses)
    {
        foreach (var (low, high, seconds) in pulses)
        {
            App.Device.Rumble(low, high, seconds);
            yield return BetweenPulses;
        }
    }

    /// <summary>The strengths of the slow and the fast motor, and for how long.</summary>
    private readonly record struct Pulse(float Low, float High, float Seconds);
}
