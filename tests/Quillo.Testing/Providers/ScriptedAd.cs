/*
 * Plays timed events to its subscribers in place of a real ad, and keeps what was asked of it for
 * a test to read. Load and Show each schedule their list of the script through Play, and each step
 * ends in Raise, which a test may also call directly.
 */
namespace Quillo.Testing;

/// <summary>An ad of any format that plays its script and draws nothing.</summary>
public sealed class ScriptedAd(string unitId, AdScript script, bool usesOwnThread) : IFullScreenAd, IBannerAd
{
    public event Action<AdEvent>? Happened;

    public string UnitId => unitId;

    public AdOrder? Order { get; private set; }

    public int TimesShown { get; private set; }

    public bool IsLoaded { get; private set; }

    public bool IsDisposed { get; private set; }

    public bool IsVisible { get; set; }

    public AdBannerPositionType Position { get; set; }

    public void Load(AdOrder order)
    {
        Order = order;
        Play(script.OnLoad);
    }

    public void Show()
    {
        TimesShown++;
        // A showing uses up the load, so only another Loaded event makes this true again.
        IsLoaded = false;
        Play(script.OnShow);
    }

    /// <summary>Raises an event now, whatever the script says.</summary>
    public void Raise(AdEvent happened)
    {
        // Set before the handlers run, so that they already see the ad as loaded.
        IsLoaded |= happened == AdEvent.Loaded;
        if (!usesOwnThread)
        {
            Happened?.Invoke(happened);
            return;
        }

        var thread = new Thread(() => Happened?.Invoke(happened));
        thread.Start();
        // Waiting keeps the order of events: the handlers run on another thread, yet have finished
        // when Raise returns.
        thread.Join();
    }

    public void Dispose() => IsDisposed = true;

    private void Play((float After, AdEvent Event)[] steps)
    {
        foreach (var (after, happened) in steps)
            TaskUtil.DelayCall(after, () => Raise(happened), realtime: true);
    }
}
