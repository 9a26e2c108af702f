namespace Quillo.Services;

/// <summary>The one banner. However early it is asked for, it stays away for the first seconds of a launch.</summary>
internal sealed class BannerSlot(AdServiceAdmob service, Func<IBannerAd> newBanner)
{
    private IBannerAd? banner;
    private AdBannerPositionType position;
    private Task? delayedShow;

    /// <summary>Seconds from the launch before which no banner shows.</summary>
    [Unreached]
    public int FirstDelay { get; set; }

    [Unreached]
    public bool IsVisible => banner is { IsVisible: true };

    [Unreached]
    public void MoveTo(AdBannerPositionType edge)
    {
        position = edge;
        banner?.Position = edge;
    }

    [Unreached]
    public void Show(bool reload)
    {
        Hide(destroy: reload);
        var wait = (float)(FirstDelay - Clock.RealNow);
        if (wait > 0)
            delayedShow = TaskUtil.DelayCall(wait, ShowNow, realtime: true);
        else
            ShowNow();
    }

    [Unreached]
    public void Hide(bool destroy)
    {
        delayedShow?.Stop();
        banner?.IsVisible = false;
        if (!destroy)
            return;

        banner?.Dispose();
        banner = null;
    }

    private void ShowNow()
    {
        if (banner is null && service.available)
        {
            banner = newBanner();
            banner.Position = position;
            banner.Load(service.CreateAdRequest());
        }

        banner?.IsVisible = true;
    }
}
