/*
 * Builds a dialog that drives the local network by hand. The rewarded and interstitial buttons
 * each make a new ad, which Try loads and then shows as soon as it reports that it has loaded. The
 * banner button keeps one banner for as long as the dialog is open, and closing the dialog
 * disposes of it. The facts at the top are read once, while the dialog is being built.
 */
namespace Rolypop.Providers;

/// <summary>
/// For developers: what the network has been told, a button for each format, and the events of the last ad.
/// </summary>
internal sealed class AdTestScreen(LocalAdNetwork network)
{
    private const string TestUnit = "test";

    private IBannerAd? banner;
    private Label? events;

    /// <summary>
    /// Repeats the last order, if there is one. Otherwise only a refusal turns personalising off: a
    /// consent of null counts like true.
    /// </summary>
    private AdOrder Order => network.LastOrder ?? AdOrder.For(personalised: network.Consent != false);

    private string Status => string.Join(
        '\n',
        $"Network: {network.Name}, {(network.IsReady ? "ready" : "not ready")}",
        $"Consent: {network.Consent switch { true => "given", false => "refused", null => "not needed" }}",
        $"Last request: {(network.LastOrder is null ? "none" : Order.IsPersonalised ? "no extras" : "npa = 1")}");

    public static void Open(LocalAdNetwork network) => Overlay.Open("AdTest", new AdTestScreen(network).Build);

    private void Build(Overlay overlay)
    {
        var card = overlay.AddDialog("Ad test", 1120, "ribbon");
        card.Well("Facts", Sizes.ContentWidth, 230).At(0, 315)
            .Body("Status", Status).Sized(680, 190).Aligned(Pivot.Left).At(-340, 0);
        card.QuietButton("Rewarded", "Rewarded video", "video").At(0, 100)
            .Clicked.Add(() => Try(network.NewRewarded(TestUnit)));
        card.QuietButton("Interstitial", "Interstitial", "picture").At(0, -50)
            .Clicked.Add(() => Try(network.NewInterstitial(TestUnit)));
        card.QuietButton("Banner", "Banner on / off", "eye").At(0, -200).Clicked.Add(ToggleBanner);
        events = card.Note("Events", "No events yet", lines: 2).At(0, -400);
        overlay.Closed += () => banner?.Dispose();
    }

    /// <summary>
    /// Listens before it loads, so that no event is missed. Each try starts its own list, which
    /// replaces the text of the one before.
    /// </summary>
    private void Try(IFullScreenAd ad)
    {
        List<AdEvent> heard = [];
        ad.Happened += happened =>
        {
            heard.Add(happened);
            events?.Text = string.Join(", ", heard);
            if (happened == AdEvent.Loaded)
                ad.Show();
        };
        ad.Load(Order);
    }

    private void ToggleBanner()
    {
        if (banner is null)
        {
            banner = network.NewBanner(TestUnit);
            banner.Load(Order);
        }

        // A new banner starts out hidden, so the first press turns it on and the second turns it
        // off.
        banner.IsVisible = !banner.IsVisible;
    }
}
