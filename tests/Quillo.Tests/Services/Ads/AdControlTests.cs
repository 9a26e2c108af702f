/*
 * Runs the ad controller against a scripted ad network and checks how often, when and with what
 * result it answers its callers. A script lists timed events for loading and for showing an ad; a
 * test sets one, starts the controller, asks for an ad and lets the app run for some seconds.
 * Answers collect in one shared list, so comparing the whole list also catches a second or a
 * missing answer. The network keeps the ads it was asked for, in order, which shows what was
 * fetched, shown or left unused.
 */
namespace Quillo.Tests.Services;

public sealed class AdControlTests : IDisposable
{
    /// <summary>
    /// Scripts and run lengths are chosen around this limit: a load at 4.9 seconds is just in time,
    /// and a run of 10 goes well past it.
    /// </summary>
    private const int Timeout = 5;

    private static readonly Dictionary<string, string> Options =
        new() { ["VIDEO"] = "video", ["INTERSTITIAL"] = "interstitial", ["BANNER"] = "banner" };

    private readonly TestApp app = new();
    private readonly ScriptedAdNetwork network = new();
    private readonly List<bool> results = [];

    /// <summary>
    /// Field initialisers run before this body, so the scripted network is put in place after the
    /// test app has been built.
    /// </summary>
    public AdControlTests() => OutsideServices.Ads = network;

    private static AdControl Ads => AdControl.instance;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(nameof(AdScript.Watched), true, false)]
    [InlineData(nameof(AdScript.RewardJustAfterClose), true, false)]
    [InlineData(nameof(AdScript.RewardTooLate), false, false)]
    [InlineData(nameof(AdScript.Skipped), false, false)]
    [InlineData(nameof(AdScript.FailsToLoad), false, false)]
    [InlineData(nameof(AdScript.FailsToShow), false, false)]
    [InlineData(nameof(AdScript.NeverLoads), false, true)]
    [InlineData(nameof(AdScript.LoadsSlowly), false, true)]
    public void A_rewarded_video_answers_once_and_the_next_starts_to_load(string script, bool earned, bool timedOut)
    {
        // Attribute arguments must be constants, so a row carries the script's property name and
        // the script itself is looked up here.
        network.Script = (AdScript)typeof(AdScript).GetProperty(script)!.GetValue(null)!;
        Start();
        foreach (var usesOwnThread in new[] { false, true })
        {
            network.UsesOwnThread = usesOwnThread;
            // The second round uses the same controller, so whatever the first left pending is
            // dropped before the list is emptied.
            Ads.CancelRewardVideo();
            results.Clear();

            // A success reported off the main thread is recorded as false, so rows that earn a
            // reward also prove the thread.
            Ads.ShowRewardVideo(result => results.Add(result && App.IsMainThread), Timeout);
            var requested = network.Rewarded[^1];
            app.Run(10);

            Assert.Equal([earned], results);
            Assert.Equal(timedOut, Ads.isRequestVideoTimeout);
            // The requested ad is now last but one: just one more was asked for since, and it has
            // not been shown.
            Assert.Same(requested, network.Rewarded[^2]);
            Assert.Equal(0, network.Rewarded[^1].TimesShown);
        }
    }

    [Fact]
    public void The_time_out_bounds_only_the_wait_for_the_first_event()
    {
        // Loading ends 0.1 seconds before the limit, while the reward and the close come 30 and 31
        // seconds after the showing starts, far beyond it.
        network.Script =
            new([(4.9f, AdEvent.Loaded)], [(0, AdEvent.Opened), (30, AdEvent.Rewarded), (31, AdEvent.Closed)]);
        Start();
        var openings = new List<float>();
        Ads.onOpenedAd!.AddListener(openings.Add);

        Watch(40);
        Watch(40);

        Assert.Equal([true, true], results);
        // Two videos are watched, yet the listener must have been called just once, with about the
        // 4.9 seconds of the script.
        Assert.Equal(4.9, Assert.Single(openings), tolerance: 0.1);
    }

    [Fact]
    public void A_request_fails_at_once_before_the_start_and_offline()
    {
        // No time passes after either request, and since Start does not fetch by itself, an empty
        // list of ads proves that neither request reached the network.
        Watch(0);
        Start();
        app.Host.Device.IsOnline = false;
        Watch(0);

        Assert.Equal([false, false], results);
        Assert.False(Ads.isRequestVideoTimeout);
        Assert.Empty(network.Rewarded);
    }

    [Fact]
    public void A_cancelled_request_is_never_answered_and_its_time_out_does_not_spoil_the_next()
    {
        network.Script = AdScript.LoadsSlowly;
        Start();
        Watch(1);

        Ads.CancelRewardVideo();
        // The time-out of the request cancelled after 1 second would fall due at 5, inside this
        // run.
        app.Run(10);
        Assert.Empty(results);
        Assert.False(Ads.isRequestVideoTimeout);

        Watch(2);
        Assert.Equal([true], results);
        // The cancelled ad was never shown, the second was shown once, and the third is the next
        // one, only fetched.
        Assert.Equal([0, 1, 0], network.Rewarded.Select(ad => ad.TimesShown));
    }

    [Fact]
    public void An_ad_asked_for_in_the_frame_it_loads_is_shown_once()
    {
        // With no load events in the script, the test raises Loaded by hand and asks for the video
        // before another frame runs.
        network.Script = AdScript.Watched with { OnLoad = [] };
        Start();
        Ads.FetchAll();

        network.Rewarded[0].Raise(AdEvent.Loaded);
        Watch(2);

        Assert.Equal([true], results);
        Assert.Equal(1, network.Rewarded[0].TimesShown);
    }

    [Fact]
    public void An_ad_that_loads_after_its_poller_has_ended_still_answers()
    {
        // The load fails at once and then succeeds a second later; the run of 2 seconds covers
        // both before the video is asked for.
        network.Script = AdScript.Watched with { OnLoad = [(0, AdEvent.LoadFailed), (1, AdEvent.Loaded)] };
        Start();
        Ads.FetchRewardVideo();
        app.Run(2);

        Watch(2);

        Assert.Equal([true], results);
        // The log line proves that the request took the branch for a missing task.
        Assert.Equal(1, app.TimesLogged("++ShowRewardVideo:: videoTask == null"));
    }

    [Theory]
    [InlineData("DE", false, "1", 2)]
    [InlineData("DE", true, null, 2)]
    [InlineData("US", false, null, 0)]
    public void Consent_given_before_the_start_is_kept_and_passed_on(string country, bool given, string? npa, int told)
    {
        app.Host.Device.Country = country;
        Assert.False(Ads.GetGDPRConsent());

        Ads.SetGDPRConsent(given);
        Assert.Equal(given, Ads.GetGDPRConsent());
        Start();
        Ads.FetchAll();

        // In the DE rows the network hears the choice twice, in the US row not at all. The "npa"
        // extra is "1" only where DE refused, and absent otherwise.
        Assert.Equal(Enumerable.Repeat(given, told), network.Consents.Select(consent => consent.Given));
        Assert.All([network.Rewarded[0], network.Interstitials[0]], ad =>
            Assert.Equal(npa, ad.Order!.Extras.GetValueOrDefault("npa")));
    }

    [Fact]
    public void The_start_does_not_wait_for_the_network_and_logs_its_partners()
    {
        Ads.Init(Options, checkGDPRConsent: true, autoFetch: true, results.Add);
        Assert.True(Ads.available);
        Assert.Empty(results);

        app.Step();

        Assert.Equal([true], results);
        Assert.Equal("video", Assert.Single(network.Rewarded).UnitId);
        Assert.Equal(1, app.TimesLogged("Adapter(First) is initialized"));
        Assert.Equal(1, app.TimesLogged("Adapter(Second) not ready"));
    }

    [Fact]
    public void An_interstitial_succeeds_only_when_it_opened()
    {
        Start();
        Ads.ShowInterstitial(results.Add, Timeout);
        // Changed after the first request but before the app runs: the first ad must still open,
        // and only the second closes unopened.
        network.Script = AdScript.ClosesUnopened;
        app.Run(2);
        Ads.ShowInterstitial(results.Add, Timeout);
        app.Run(2);

        Assert.Equal([true, false], results);
    }

    [Fact]
    public void A_reward_told_by_an_interstitial_does_not_stop_its_time_out()
    {
        // The reward comes at 1 second and Loaded never does, so the run of 6 seconds must end in
        // a time-out at 5.
        network.Script = new([(1, AdEvent.Rewarded)], []);
        Start();
        Ads.ShowInterstitial(results.Add, Timeout);
        app.Run(Timeout + 1);

        Assert.Equal([false], results);
        Assert.True(Ads.isRequestInterstitialTimeout);
    }

    [Fact]
    public void The_banner_waits_for_its_first_delay_and_is_kept_until_destroyed()
    {
        Start();
        Ads.SetFirstBannerDelay(3);
        Ads.SetBannerPosition(AdBannerPositionType.Top);
        Ads.ShowBanner();
        app.Run(2);
        Assert.False(Ads.isVisibleBanner);

        // Four seconds have now passed, more than the delay of 3. Hiding and showing again must
        // reuse the one banner, without a new wait.
        app.Run(2);
        Ads.HideBanner();
        Ads.ShowBanner();
        var banner = Assert.Single(network.Banners);
        Assert.Equal((true, AdBannerPositionType.Top), (Ads.isVisibleBanner, banner.Position));

        Ads.HideBanner(forceDestroy: true);
        Assert.True(banner.IsDisposed);
    }

    /// <summary>
    /// Automatic fetching is off, so the ads a test counts come from its own requests.
    /// </summary>
    private static void Start() => Ads.Init(Options, checkGDPRConsent: true, autoFetch: false, onInitialized: null);

    private void Watch(double seconds)
    {
        Ads.ShowRewardVideo(results.Add, Timeout);
        app.Run(seconds);
    }
}
