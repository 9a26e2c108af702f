/*
 * Checks the lines that analytics calls leave in a recording service installed before each test.
 * Init chooses a backend, the Track methods are called through the static import, and Take hands
 * over the lines written since the last Take, so each check sees only its own. One backend is
 * tested alone and behind a fan-out; the other must wait for its service to become ready.
 */
using static Quillo.Services.AnalyticControl;

namespace Quillo.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private static readonly Dictionary<string, string> Options = new() { ["API_KEY"] = "KEY" };

    private readonly TestApp app = new();
    private readonly RecordingAnalytics service = new();

    public AnalyticsTests() => service.Install();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Both rows expect the same lines, so the fan-out must pass each call on once and unchanged.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_operation_sends_its_event(bool throughFanOut)
    {
        Init(throughFanOut ? new MultiAnalyticsImpl().AddImpl(new FlurryImpl()) : new FlurryImpl(), Options);
        // Takes away the lines that starting the session wrote, which would otherwise be compared
        // with the first event. In the table below, extra values come before the fixed fields, an
        // empty or null text leaves its field out, a null extra stays as "a=", and a score has two
        // decimals, so 1.5 is sent as 1.50.
        service.Take();
        (Action Report, string Sent)[] contract =
        [
            (() => TrackClientError("7", "menu", ""), "(error) ERROR_CLIENT [7] [menu] cid=7 where=menu"),
            (() => TrackServerError("7", "menu", "x"),
                "(error) ERROR_SEREVR [7] [menu] cid=7 where=menu description=x"),
            (() => RecordCustomException("N", "R", "http://example.com"),
                "(error) ERROR_CLIENT [CUSTOM_EXCEPTION] [N: R] cid=CUSTOM_EXCEPTION where=N: R"),
            (() => SetUserId("id", "name"), "(user) id"),
            (() => TrackLogin("id", ""), "LOGIN user_id=id"),
            (() => TrackLogin("id", "7"), "LOGIN user_id=id platform=7"),
            (() => TrackView("menu", "x"), "PAGE_VIEW cid=menu extra=x"),
            (() => TrackPromotionClickDownload("app"), "PROMOTION_CLICK cid=app"),
            (() => TrackPromotionInstalled("app"), "PROMOTION_INSTALLED cid=app"),
            (() => TrackSocial("share", -2), "SOCIAL cid=share amount=-2"),
            (() => TrackWatchAds("shop"), "WATCH cid=shop"),
            (() => TrackWatchAds("shop", Anything(1.5)), "WATCH a=1.5 cid=shop"),
            (() => TrackWatchAdsComplete("shop", Anything(null)), "WATCH_COMPLETE a= cid=shop"),
            (() => TrackBuy("coin", 3, "shop"), "BUY cid=coin where=shop amount=3"),
            (() => TrackBuyComplete("coin", 3, "shop"), "BUY_COMPLETE cid=coin success=1 where=shop amount=3"),
            (() => TrackUse("coin", 3, null), "USE cid=coin success=1 amount=3"),
            (() => TrackTutorial(1), "TUTORIAL_COMPLETE cid=TUTO_1 success=1"),
            (() => TrackTutorialStart(1), "TUTORIAL_COMPLETE cid=TUTO_SE_1 success=0"),
            (() => TrackTutorialEnd(1), "TUTORIAL_COMPLETE cid=TUTO_SE_1 success=1"),
            (() => TrackPlaying(2), "GAME_PLAYING cid=PLAYING_2 success=1"),
            (() => TrackPlayingStart(2), "GAME_PLAYING cid=PLAYING_2"),
            (() => TrackPlayingEnd(2, 1.5f, false), "GAME_CLEAR cid=PLAYING_2 success=0 score=1.50"),
            (() => TrackPlayingEnd(2, 0, true, Anything(1)), "GAME_CLEAR a=1 cid=PLAYING_2 success=1 score=0.00"),
            (() => TrackCustomEvent("OWN"), "OWN"),
            (() => TrackCustomEvent("OWN", Anything("b")), "OWN a=b"),
        ];

        foreach (var (report, sent) in contract)
        {
            report();
            Assert.Equal([sent], service.Take());
        }
    }

    [Fact]
    public void A_failed_write_is_reported_with_its_frames_once_analytics_have_started()
    {
        // A null character is not allowed in a path, so the write fails on any platform. Before
        // Init the failure must leave no line.
        StreamingAssetUtil.WriteBytes("bad\0name", [1]);
        Assert.Empty(service.Take());

        Init(Options);
        StreamingAssetUtil.WriteBytes("bad\0name", [1]);

        Assert.Equal(["(begin) KEY", "(location)"], service.Lines.Take(2));
        // The report names the exception type and message, and its description ends in a stack
        // frame with a line number.
        Assert.Matches(@"where=ArgumentException: .* description=<.*, L\d+>", service.Lines.Last());
    }

    [Fact]
    public void The_second_backend_drops_events_until_its_service_is_ready()
    {
        Init(new FirebaseImpl(), Options);
        TrackClientError("7", "menu", "x");
        TrackServerError("7", "menu", "x");
        TrackLogin("id", "7");
        // Of the three calls made too early, only the client error leaves a trace, a note made of
        // place, code and description.
        Assert.Equal(["(note) menu:: 7:: x"], service.Take());

        app.Step(2);
        TrackLogin("id", "7");

        // Only the login made after the two frames appears: the earlier one is dropped, not queued
        // for later.
        Assert.Equal(
            ["(collecting)", "(property) platform=7", "LOGIN user_id=id platform=7", "(user) id"], service.Take());
    }

    [Fact]
    public void A_service_that_is_not_ready_is_logged_and_collects_nothing()
    {
        const string Error = "[QUILLO:FirebaseImpl] Could not resolve all Firebase dependencies: Missing";
        app.AllowError(Error);
        // Must be set before InitOnly starts the check. Two frames later there is the logged error
        // and not even a "(collecting)" line.
        service.Readiness = Readiness.Missing;

        FirebaseImpl.InitOnly();
        app.Step(2);

        Assert.Equal(1, app.TimesLogged(Error));
        Assert.Empty(service.Lines);
    }

    /// <summary>
    /// A single extra under the key "a"; the value's type varies to show how numbers, texts and
    /// null are written.
    /// </summary>
    private static Dictionary<string, object?> Anything(object? value) => new() { ["a"] = value };
}
