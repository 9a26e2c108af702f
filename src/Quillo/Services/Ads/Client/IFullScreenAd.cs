namespace Quillo.Services;

/// <summary>One rewarded video or interstitial: loaded once and shown once.</summary>
public interface IFullScreenAd
{
    event Action<AdEvent>? Happened;

    /// <summary>True from the end of its load until it is shown.</summary>
    bool IsLoaded { get; }

    void Load(AdOrder order);

    void Show();
}
