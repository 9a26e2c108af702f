using System.Collections.Concurrent;
using static Quillo.Services.AdControl;

namespace Quillo.Services;

/// <summary>
/// The life of one full-screen format: load, show, deliver the result, load the next. An ad's events only queue
/// a state, on whatever thread they come; a poller on the main thread acts on one state a frame.
/// </summary>
internal abstract class VideoSlot(AdServiceAdmob service, Func<IFullScreenAd> newAd, string showOperation)
{
    private readonly ConcurrentQueue<AdState> videoStates = new();
    private IFullScreenAd? video;
    private Task? videoTask;
    private Action<bool>? pendingResult;
    private bool checkVideoTimeout;
    private int videoLoadTimeout;
    private double videoLoadStartedTime;
    private bool isShowing;

    /// <summary>Whether the last show request ended by its time-out.</summary>
    public bool TimedOut { get; set; }

    private float SecondsSinceLoadStarted => (float)(Clock.RealNow - videoLoadStartedTime);

    public void Show(Action<bool>? onComplete, int timeout)
    {
        videoLoadTimeout = timeout;
        TimedOut = false;
        if (!service.available)
        {
            onComplete?.Invoke(false);
            return;
        }

        pendingResult = success =>
        {
            onComplete?.Invoke(success);
            Fetch();
        };
        if (video is { IsLoaded: true })
            ShowPreloaded();
        else
            LoadToShow();
    }

    public void Fetch()
    {
        if (!service.available)
            return;

        ForgetRequest();
        if (video is not { IsLoaded: true })
            CreateVideo();
    }

    public void Cancel()
    {
        ForgetRequest();
        DestroyVideo();
        Fetch();
    }

    protected void Queue(AdState state) => videoStates.Enqueue(state);

    /// <summary>Records an event of the ad. It runs on the network's thread.</summary>
    protected virtual void Hear(AdEvent happened)
    {
        var state = happened switch
        {
            AdEvent.Loaded => AdState.AdLoaded,
            AdEvent.LoadFailed => AdState.AdFailedToLoad,
            AdEvent.Opened => AdState.AdOpening,
            AdEvent.ShowFailed => AdState.AdFailedToShow,
            AdEvent.Closed => AdState.AdClosed,
            _ => AdState.None,
        };
        // A state that asks for nothing would still count as an answer and end the watch for a time-out.
        if (state != AdState.None)
            Queue(state);
    }

    /// <summary>Acts on a state, and answers the request's result when the state settles it.</summary>
    protected virtual bool? Handle(AdState state)
    {
        if (state == AdState.AdLoaded && pendingResult is not null)
            ShowOnce();
        else if (state == AdState.AdOpening)
            service.AnnounceOpening(SecondsSinceLoadStarted);

        return state switch
        {
            AdState.AdClosed => true,
            AdState.AdFailedToLoad or AdState.AdFailedToShow => false,
            _ => null,
        };
    }

    protected virtual void StopCheckVideoEvents()
    {
        videoTask?.Stop();
        videoTask = null;
        isShowing = false;
        videoStates.Clear();
    }

    private void ShowPreloaded()
    {
        if (videoTask is null)
        {
            Log.Warning($"{AdServiceAdmob.LogTag} ++{showOperation}:: videoTask == null");
            StartCheckVideoEvents();
        }

        ShowOnce();
    }

    // An ad may be asked for when it is already loaded but its "loaded" state still waits in the queue.
    private void ShowOnce()
    {
        if (isShowing)
            return;

        isShowing = true;
        video?.Show();
    }

    private void LoadToShow()
    {
        checkVideoTimeout = true;
        videoLoadStartedTime = Clock.RealNow;
        CreateVideo();
    }

    // A time-out left running would end the poller of the next preload.
    private void ForgetRequest() => (pendingResult, checkVideoTimeout) = (null, false);

    private void CreateVideo()
    {
        DestroyVideo();
        video = newAd();
        video.Happened += Hear;
        // The poller starts with an empty queue, so it goes first: a load may answer at once.
        StartCheckVideoEvents();
        video.Load(service.CreateAdRequest());
    }

    private void DestroyVideo()
    {
        video?.Happened -= Hear;
        video = null;
        StopCheckVideoEvents();
    }

    private void StartCheckVideoEvents()
    {
        StopCheckVideoEvents();
        videoTask = new Task(DoCheckVideoEvents());
    }

    private IEnumerator<Wait?> DoCheckVideoEvents()
    {
        bool? result = null;
        while (result is null)
        {
            yield return WaitUtil.waitForEndOfFrame;
            result = Poll();
        }

        videoTask = null;
        CallVideoResult(result.Value);
    }

    private bool? Poll()
    {
        if (videoStates.TryDequeue(out var state))
        {
            checkVideoTimeout = false;
            return Handle(state);
        }

        if (!checkVideoTimeout || SecondsSinceLoadStarted < videoLoadTimeout)
            return null;

        checkVideoTimeout = false;
        TimedOut = true;
        return false;
    }

    private void CallVideoResult(bool success)
    {
        var deliver = pendingResult;
        pendingResult = null;
        deliver?.Invoke(success);
    }
}
