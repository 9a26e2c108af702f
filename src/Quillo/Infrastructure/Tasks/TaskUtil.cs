namespace Quillo.Infrastructure;

/// <summary>Delayed calls.</summary>
public static class TaskUtil
{
    /// <summary>Runs an action once after a delay in seconds, at the earliest on the next frame.</summary>
    /// <returns>The running task; stopped in time, it never runs the action.</returns>
    public static Task DelayCall(float delay, Action action, bool realtime = false) =>
        new(realtime ? WaitRealtime(delay, action) : WaitTime(delay, action));

    private static IEnumerator<Wait?> WaitTime(float delay, Action action) => CallAfter(Wait.Seconds(delay), action);

    private static IEnumerator<Wait?> WaitRealtime(float delay, Action action) =>
        CallAfter(Wait.RealSeconds(delay), action);

    private static IEnumerator<Wait?> CallAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
