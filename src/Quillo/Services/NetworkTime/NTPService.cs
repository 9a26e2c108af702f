namespace Quillo.Services;

/// <summary>
/// The time as time servers tell it, kept running afterwards whatever is done to the device's clock. It asks one
/// server after another, the most reliable first, until one answers.
/// </summary>
[Unreached]
public sealed partial class NTPService : SingletonMB<NTPService>
{
    /// <summary>Seconds: how long a server has to answer, and the pause between the checks of a fetch.</summary>
    public int timeout = 3;

    private Routine? fetchRoutine;
    private Routine? responseRoutine;
    private NTPExchange? request;
    private double receivedTime;
    private DateTime ntpDateTime;
    private Action<DateTime>? onFetched;

    public bool isFetched { get; set; }

    /// <summary>The local time; the device's own until a server has answered.</summary>
    public DateTime now => isFetched ? ntpDateTime.AddSeconds(Clock.RealNow - receivedTime) : Clock.LocalNow;

    private bool isRequesting => request is not null;

    /// <summary>Must come before the first <see cref="Fetch"/>.</summary>
    public void Init()
    {
        LoadScores();
        MakeServerList();
    }

    /// <param name="forceFetch">Asks the servers even when the time is known.</param>
    public void Fetch(Action<DateTime>? onFetched, bool forceFetch = false)
    {
        if (isFetched && !forceFetch)
        {
            onFetched?.Invoke(now);
            return;
        }

        Clear();
        isFetched = false;
        this.onFetched = onFetched;
        fetchRoutine = StartRoutine(AskUntilAnswered());
    }

    protected override void OnDestroy() => Clear();

    private IEnumerator<Wait?> AskUntilAnswered()
    {
        var pause = Wait.RealSeconds(timeout);
        while (!isFetched)
        {
            if (!isRequesting && PlatformUtil.CanUseInternet())
                TryRequest();
            yield return pause;
        }

        ClearRequestThread();
        (var callback, onFetched, fetchRoutine) = (onFetched, null, null);
        callback?.Invoke(now);
    }

    private void TryRequest()
    {
        if (TakeNextServer() is not { } host)
            return;

        request = new NTPExchange(host, NTPServers.instance.Port, timeout);
        responseRoutine = StartRoutine(WatchForAnswer(host, request));
    }

    private IEnumerator<Wait?> WatchForAnswer(string host, NTPExchange exchange)
    {
        yield return Wait.Until(() => exchange.IsOver);

        request = null;
        if (exchange.Time is not { } time)
        {
            ChangeScore(host, -DECR_SCORE);
            yield break;
        }

        (ntpDateTime, receivedTime) = (TimeZoneInfo.ConvertTimeFromUtc(time, App.Device.TimeZone), Clock.RealNow);
        ChangeScore(host, INCR_SCORE);
        isFetched = true;
    }

    private void Clear()
    {
        fetchRoutine?.Stop();
        fetchRoutine = null;
        ClearRequestThread();
    }

    private void ClearRequestThread()
    {
        request?.Dispose();
        responseRoutine?.Stop();
        (request, responseRoutine) = (null, null);
    }
}
