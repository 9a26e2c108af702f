/*
 * Shows a strip at the top or bottom edge of the screen. Load builds the strip a little later,
 * while Position and IsVisible may be set before or after that: each setter, and the end of the
 * load, calls Refresh, which applies both to the strip if it exists.
 */
namespace Rolypop.Providers;

/// <summary>A strip with the game's logo between a few bobbing balls.</summary>
internal sealed class LocalBanner(LocalAdNetwork network) : IBannerAd
{
    private const float Height = 150;
    private const float BallSize = 100;

    private static readonly float[] ballPlaces = [-430, -300, 300, 430];

    private SceneObject? strip;
    private bool isDisposed;

    public AdBannerPositionType Position
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public bool IsVisible
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Load(AdOrder order)
    {
        network.LastOrder = order;
        Later.Run(() =>
        {
            // Dispose may have come between the request and this step, and a strip built now would
            // have nobody to destroy it. A second load keeps the first strip.
            if (!isDisposed)
                strip ??= Overlay.Sheet("Banner", Overlay.BannerDepth, Build);
            Refresh();
        });
    }

    public void Dispose()
    {
        isDisposed = true;
        strip?.Destroy();
        strip = null;
    }

    private static void Build(SceneObject root)
    {
        root.Picture("Edge", "pixel").Sized(Sizes.ScreenWidth, Height).Tinted(Palette.Cocoa).TakesInput = true;
        root.Picture("Paper", "pixel").Sized(Sizes.ScreenWidth, Height - 12).Tinted(Palette.Cream);
        root.Picture("Logo", "logo").Sized(340, 126);
        foreach (var (i, x) in ballPlaces.Index())
            MergeFilm.AddBall(root, theme: i, level: 3, BallSize).At(x, 0).Idling(Idle.Bob, phase: i / 4f);
    }

    private void Refresh()
    {
        // The offset is measured from the middle of the screen, and half of what the strip leaves
        // free puts it flush with the edge.
        var side = Position == AdBannerPositionType.Top ? 1 : -1;
        strip?.At(0, side * (Sizes.ScreenHeight - Height) / 2).SetActive(IsVisible);
    }
}
