/*
 * Holds back a close that comes before its reward, and gives the reward about half a second to
 * arrive. Hear runs on the network's thread and only sets the flag or queues a state; the base's
 * poller then starts the wait through Handle. The wait ends by queuing AdClosed for success or
 * AdFailedToShow for failure, which settles the request.
 */
using static Quillo.Services.AdControl;

namespace Quillo.Services;

/// <summary>The rewarded video, which succeeds only with its reward, even one told a moment after the close.</summary>
internal sealed class RewardedSlot(AdServiceAdmob service, Func<IFullScreenAd> newAd)
    : VideoSlot(service, newAd, nameof(AdControl.ShowRewardVideo))
{
    private const int RewardChecks = 5;

    private volatile bool videoRewarded;
    private Task? videoRewardTask;

    protected override void Hear(AdEvent happened)
    {
        if (happened == AdEvent.Rewarded)
            videoRewarded = true;
        else if (happened == AdEvent.Closed && !videoRewarded)
            Queue(AdState.AdWaitReward);
        else
            base.Hear(happened);
    }

    protected override bool? Handle(AdState state)
    {
        if (state == AdState.AdWaitReward)
            StartCheckRewardEvent();
        // The base answers null for AdWaitReward, so the poller keeps running and can receive the
        // wait's outcome.
        return base.Handle(state);
    }

    protected override void StopCheckVideoEvents()
    {
        // A wait left running could queue a failure against the next ad.
        StopCheckRewardEvent();
        videoRewarded = false;
        base.StopCheckVideoEvents();
    }

    private void StartCheckRewardEvent()
    {
        StopCheckRewardEvent();
        videoRewardTask = new Task(DoCheckRewardEvent());
    }

    private void StopCheckRewardEvent()
    {
        videoRewardTask?.Stop();
        videoRewardTask = null;
    }

    private IEnumerator<Wait?> DoCheckRewardEvent()
    {
        for (var check = 0; check < RewardChecks; check++)
        {
            yield return WaitUtil.waitForMilliseconds100RT;
            if (videoRewarded)
            {
                Queue(AdState.AdClosed);
                yield break;
            }
        }

        Queue(AdState.AdFailedToShow);
    }
}
