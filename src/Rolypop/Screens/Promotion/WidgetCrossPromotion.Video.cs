using Async = System.Threading.Tasks;

namespace Rolypop.Screens;

public sealed partial class WidgetCrossPromotion
{
    private CancellationTokenSource? mediaLoad;

    /// <summary>The clip is on its way. This stays set after a failure, so that it is not tried again.</summary>
    private bool isWatingMedia;

    private bool hasMedia;
    private bool isSwitchingOn;

    /// <summary>Chooses another app, and forgets the video of the last.</summary>
    public void ResetVideo()
    {
        mediaLoad?.Cancel();
        video.Stop();
        (isWatingMedia, hasMedia) = (false, false);
        data = PromotionControl.Get(notInstalled: false);
        ToggleContents(false);
    }

    /// <summary>
    /// Clips are cached by file name, so one that moves to another server is not fetched again. The name is taken
    /// as the feed writes it, since the parsed address would decode some of its escapes and not others.
    /// </summary>
    private static string CacheFileOf(Uri clip)
    {
        var written = clip.OriginalString.Split('?', '#')[0];
        var fileName = clip.AbsolutePath == "/" ? "" : written[(written.LastIndexOf('/') + 1)..];
        return RequestUtil.GetCacheFilepath(fileName) + ".mp4";
    }

    private void PlayVideo(Action<bool> onShow)
    {
        if (!PromotionControl.hasData || data is null)
        {
            onShow(false);
        }
        else if (hasMedia)
        {
            StartPlayer();
            ToggleContents(true);
            onShow(true);
        }
        else if (!isWatingMedia)
        {
            LoadVideo(data, onShow);
        }
    }

    private async void LoadVideo(PromotionInfo app, Action<bool> onShow)
    {
        isWatingMedia = true;
        if (!Uri.TryCreate(app.vidClip, UriKind.Absolute, out var clip))
        {
            Log.Error($"The promoted app '{app.appName}' has no clip to play.");
            return;
        }

        try
        {
            mediaLoad = CancellationTokenSource.CreateLinkedTokenSource(Owner.Lifetime);
            var (file, token) = (CacheFileOf(clip), mediaLoad.Token);
            var isAtHand = PersistentAssetProvider.impl.IsExists(file) || await FetchVideo(app.vidClip, file, token);
            hasMedia = isAtHand && await GetFirstPicture(app, file, token);
            isWatingMedia = !hasMedia;

            ToggleContents(hasMedia && visible);
            if (!visible)
                StopVideo();
            onShow(hasMedia && visible);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            Log.Info($"The clip of '{app.appName}' was not loaded: {failure.Message}");
        }
    }

    private static async Async.Task<bool> FetchVideo(string address, string file, CancellationToken token)
    {
        var bytes = await RequestUtil.ByteAsync(address, token);
        if (bytes.Length > 0)
            PersistentAssetProvider.impl.WriteBytes(file, bytes);
        return bytes.Length > 0;
    }

    /// <summary>Only decoding tells a video from any other file.</summary>
    private async Async.Task<bool> GetFirstPicture(PromotionInfo app, string file, CancellationToken token)
    {
        video.Address = file;
        StartPlayer();
        while (!video.HasPicture && !video.HasFailed)
        {
            await Async.Task.Yield();
            token.ThrowIfCancellationRequested();
        }

        if (video.HasFailed)
            Forget(app, file);
        return video.HasPicture;
    }

    /// <summary>
    /// Removes a cached clip that gave no picture, so that the next launch downloads it again, unless it is only
    /// that nothing here can decode any clip.
    /// </summary>
    private void Forget(PromotionInfo app, string file)
    {
        var fate = "it stays";
        try
        {
            if (VideoPlayer.IsSupported)
            {
                PersistentAssetProvider.impl.RemoveFile(file);
                fate = "it is removed, to be downloaded again";
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Some systems refuse while the file is open; it is then tried once more by the next launch.
        }

        Log.Warning($"The clip of '{app.appName}' was not decoded, and {fate}: {video.FailureReason}");
    }

    private void StartPlayer()
    {
        // Being enabled resumes the video, which from here would count the same view twice.
        isSwitchingOn = true;
        Owner.SetActive(true);
        isSwitchingOn = false;
        texVideo?.Picture = video.Picture;
        video.Play();
    }

    private void StopVideo()
    {
        if (hasMedia)
            video.Pause();
        ToggleContents(false);
    }

    private void ToggleContents(bool enabled)
    {
        texVideo?.Owner.SetActive(enabled);
        if (!enabled)
            lblTitle?.Text = "";
    }
}
