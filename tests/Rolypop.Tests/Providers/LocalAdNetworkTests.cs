/*
 * Tests the local ad network through AdControl, over the bare screen of ProviderStage. The
 * constructor refuses consent before Init, starts counting back keys and runs half a second, so
 * each test begins with the network ready. Callbacks add their outcome to the shared results list,
 * and app.Run moves time on by hand.
 */
namespace Rolypop.Tests.Providers;

public sealed class LocalAdNetworkTests : IDisposable
{
    private readonly ProviderStage app = new();
    private readonly List<bool> results = [];

    public LocalAdNetworkTests()
    {
        app.Host.Device.Country = "DE";
        Ads.SetGDPRConsent(false);
        Ads.Init(Constants.AD_OPTIONS, checkGDPRConsent: true, autoFetch: true, onInitialized: null);
        app.WatchBackKey();
        app.Run(0.5);
    }

    private static AdControl Ads => AdControl.instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_video_holds_the_game_for_five_seconds_in_view_and_then_gives_its_reward()
    {
        Ads.ShowRewardVideo(results.Add, timeout: 5);
        app.Run(2.5);
        // Half of the five seconds is gone, and the 2.5 left are shown rounded up.
        Assert.Equal("3", app.Label("Video/Countdown"));
        Assert.Equal((false, 0), (app.CanTap("Play"), Clock.Scale));
        Assert.Empty(app.BadLabels());

        // The minute away must not count: 2.5 + 2.2 is 4.7 seconds in view, still short of five,
        // and 0.7 more makes 5.4.
        app.Minimise();
        app.Run(60);
        app.Restore();
        app.Run(2.2);
        Assert.Empty(results);

        app.Run(0.7);
        Assert.Equal([true], results);
        Assert.Equal((true, 1), (app.CanTap("Play"), Clock.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_closed_just_before_its_end_gives_nothing(bool byBackKey)
    {
        Ads.ShowRewardVideo(results.Add, timeout: 5);
        app.Run(4.9);

        if (byBackKey)
            app.PressBack();
        else
            app.Tap("Video/Close");
        app.Run(1);

        Assert.Equal([false], results);
        // The video takes the first back key for itself. The next one must reach the game again,
        // which shows that the video let go of the key.
        Assert.Equal(0, app.BackKeysHeard);
        app.PressBack();
        Assert.Equal(1, app.BackKeysHeard);
    }

    [Fact]
    public void The_interstitial_and_the_banner_come_from_the_same_network()
    {
        Ads.ShowInterstitial(results.Add, timeout: 5);
        app.Run(1);
        // Closed after one second, an interstitial still reports true, unlike a reward video.
        app.Tap("Video/Close");
        Ads.ShowBanner();
        app.Run(0.5);
        Assert.Equal([true], results);
        Assert.True(app.IsShown("Banner/Logo"));

        Ads.HideBanner();
        Assert.False(app.IsShown("Banner/Logo"));
    }

    [Fact]
    public void The_test_screen_tells_what_the_network_was_told_and_tries_an_ad()
    {
        Ads.OpenTestSuite();
        app.Run(0.5);
        Assert.Contains("Consent: refused\nLast request: npa = 1", app.Label("AdTest/Status"));

        app.Tap("AdTest/Rewarded");
        app.Run(6);
        Assert.Equal("Loaded, Opened, Rewarded, Closed", app.Label("AdTest/Events"));
        // The video has closed by itself, but the test screen is still open and goes on holding
        // the game.
        Assert.Equal(0, Clock.Scale);

        app.PressBack();
        app.Run(0.5);
        Assert.True(app.CanTap("Play"));
    }
}
