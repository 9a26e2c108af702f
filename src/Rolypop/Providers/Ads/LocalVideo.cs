namespace Rolypop.Providers;

/// <summary>One showing of the local film, as a rewarded video or as an interstitial.</summary>
internal sealed class LocalVideo(LocalAdNetwork network, bool givesReward) : IFullScreenAd
{
    public event Action<AdEvent>? Happened;

    public bool IsLoaded { get; private set; }

    public void Load(AdOrder order)
    {
        network.LastOrder = order;
        Later.Run(() =>
        {
            IsLoaded = MergeFilm.HasItsArt;
            Happened?.Invoke(IsLoaded ? AdEvent.Loaded : AdEvent.LoadFailed);
        });
    }

    public void Show()
    {
        Later.Run(IsLoaded ? Play : () => Happened?.Invoke(AdEvent.ShowFailed));
        IsLoaded = false;
    }

    private void Play()
    {
        // A request that was cancelled in the meantime has stopped listening, and could earn nothing.
        if (Happened is null)
            return;

        VideoScreen.Open(givesReward, Finish);
        Happened?.Invoke(AdEvent.Opened);
    }

    private void Finish(bool watchedToTheEnd)
    {
        if (givesReward && watchedToTheEnd)
            Happened?.Invoke(AdEvent.Rewarded);
        Happened?.Invoke(AdEvent.Closed);
    }
}
