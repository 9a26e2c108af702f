/*
 * Reports a close without an opening as a failed show, so the request answers false. The flag is
 * set on the network's thread and cleared at each stop, before the next ad loads.
 */
namespace Quillo.Services;

/// <summary>The interstitial, which succeeds when it closes after it has opened.</summary>
internal sealed class InterstitialSlot(AdServiceAdmob service, Func<IFullScreenAd> newAd)
    : VideoSlot(service, newAd, nameof(AdControl.ShowInterstitial))
{
    private volatile bool hasOpened;

    protected override void Hear(AdEvent happened)
    {
        if (happened == AdEvent.Opened)
            hasOpened = true;
        base.Hear(happened == AdEvent.Closed && !hasOpened ? AdEvent.ShowFailed : happened);
    }

    protected override void StopCheckVideoEvents()
    {
        hasOpened = false;
        base.StopCheckVideoEvents();
    }
}
