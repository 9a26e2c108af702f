namespace Quillo.Services;

/// <summary>
/// The providers behind the service facades. A program fills these in before it first uses a facade;
/// a service without a provider behaves as one that cannot be reached.
/// </summary>
public static class OutsideServices
{
    static OutsideServices() => ProcessState.OnReset(() =>
        (Events, Usage, Crashes, Ads, GameServices, Notifications) = (null, null, null, null, null, null));

    public static IEventRecorder? Events { get; set; }

    public static IUsageMonitor? Usage { get; set; }

    public static ICrashReporter? Crashes { get; set; }

    public static IAdNetwork? Ads { get; set; }

    public static IGameServices? GameServices { get; set; }

    public static INotificationPlugin? Notifications { get; set; }
}
