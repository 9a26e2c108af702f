namespace Rolypop.Screens;

/// <summary>
/// Stands over the screen, with the game's audio paused, while one ad is fetched and watched.
/// It answers its opener with whether the ad was seen through.
/// </summary>
public abstract class VPanelAdGate : PanelBase
{
    public SceneObject? widLoading;

    /// <summary>Shown while the panel closes after a request that timed out.</summary>
    public SceneObject? widFailed;

    /// <summary>The seconds that the ad may take to load.</summary>
    public int timeout = 5;

    /// <summary>The seconds before the waiting indicator shows, lest it flash up before a quick ad.</summary>
    public float delay = 0.6f;

    private Task? taskLazyLoad;
    private IRelayLink<float>? adOpenings;
    private bool holdsGame;

    /// <summary>Where the ad was asked for, as analytics knows the place.</summary>
    protected string location { get; private set; } = "";

    protected abstract bool HasTimedOut { get; }

    public void Init(string location) => this.location = location;

    public override void GoBack()
    {
    }

    protected abstract void ShowAd(Action<bool> onResult);

    protected abstract void ReportRequest();

    protected abstract void ReportOpening(int seconds);

    protected abstract void ReportEnd(bool success);

    protected override void OnAwake()
    {
        G.isOpenedAds = holdsGame = true;
        widFailed?.SetActive(false);
        widLoading?.SetActive(false);
        taskLazyLoad = TaskUtil.DelayCall(delay, () => widLoading?.SetActive(true));
        AudioUtil.Pause();
    }

    protected override void OnStart()
    {
        ReportRequest();
        adOpenings = AdControl.instance.onOpenedAd;
        adOpenings?.AddListener(OnOpenedAd);
        ShowAd(OnResult);
    }

    protected override void OnClose()
    {
        StopWaiting();
        ReleaseGame();
    }

    // A change of scene takes the panel away without closing it, which would leave the game silent.
    protected override void OnDestroy()
    {
        taskLazyLoad?.Stop();
        ReleaseGame();
        base.OnDestroy();
    }

    protected void CloseWith(bool success)
    {
        SetResult(success);
        Close();
    }

    private void OnOpenedAd(float seconds)
    {
        StopWaiting();
        widFailed?.SetActive(false);
        ReportOpening((int)MathF.Round(seconds));
    }

    private void OnResult(bool success)
    {
        ReportEnd(success);
        if (willDispose)
            return;

        StopWaiting();
        if (!success && HasTimedOut)
            widFailed?.SetActive(true);
        CloseWith(success);
    }

    private void StopWaiting()
    {
        taskLazyLoad?.Stop();
        widLoading?.SetActive(false);
    }

    private void ReleaseGame()
    {
        if (!holdsGame)
            return;

        G.isOpenedAds = holdsGame = false;
        adOpenings?.RemoveListener(OnOpenedAd);
        AudioUtil.Resume();
    }
}
