namespace Quillo.Services;

/// <summary>
/// The backend over the second analytics service and the crash reporter. It drops events until the service is ready.
/// </summary>
public sealed class FirebaseImpl : SendingAnalyticsImpl
{
    private volatile bool isInitialized;

    private IUsageMonitor? Monitor => isInitialized ? OutsideServices.Usage : null;

    private ICrashReporter? Crashes => isInitialized ? OutsideServices.Crashes : null;

    /// <summary>Switches the service's own collection on, without making it the backend.</summary>
    public static void InitOnly() => Prepare(whenReady: null);

    [Unreached]
    public bool CanLogging() => isInitialized;

    public override AnalyticsImpl Init(IReadOnlyDictionary<string, string> options)
    {
        Prepare(() => isInitialized = true);
        return this;
    }

    public override void TrackClientError(string code, string where, string? desc)
    {
        Send(EVENT_ERROR_CLIENT, DescribeError(code, where, desc));
        // The crash reporter takes lines whether or not the analytics service is ready.
        OutsideServices.Crashes?.Note($"{where}:: {code}:: {desc}");
    }

    [Unreached]
    public override void TrackServerError(string code, string where, string? desc) =>
        Send(EVENT_ERROR_SEREVR, DescribeError(code, where, desc));

    public override void SetUserId(string uid, string name)
    {
        Monitor?.IdentifyUser(uid);
        Crashes?.IdentifyUser(uid);
    }

    public override void TrackLogin(string uid, string? platformType)
    {
        Monitor?.DescribeUser("platform", platformType);
        base.TrackLogin(uid, platformType);
        Crashes?.IdentifyUser(uid);
    }

    [Unreached]
    public override void TrackView(string view, string? extra)
    {
        Monitor?.EnterScreen(view, extra);
        base.TrackView(view, extra);
    }

    protected override void Send(string eventName, Dictionary<string, string> parameters) =>
        Monitor?.Record(eventName, parameters);

    private static void Prepare(Action? whenReady)
    {
        var monitor = OutsideServices.Usage;
        monitor?.Prepare(readiness => App.Post(() =>
        {
            if (readiness != Readiness.Ready)
            {
                Log.Error($"[QUILLO:FirebaseImpl] Could not resolve all Firebase dependencies: {readiness}");
                return;
            }

            monitor.StartCollecting();
            whenReady?.Invoke();
        }));
    }
}
