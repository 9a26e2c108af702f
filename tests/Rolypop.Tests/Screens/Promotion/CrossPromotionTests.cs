/*
 * Tests the promotion card of the title against a server on the same machine. The constructor
 * starts a game that has this server as its promotion host. Promote serves a clip and a feed with
 * one entry that names it, and OpenTitle or WatchTitle then relaunches into the title, which
 * fetches the feed first and the clip after it. Replies must therefore be in place before the
 * title opens. Results are read from the screen, the server's list of requests, the analytics, the
 * cache and the log.
 */
using System.Text.Json;

namespace Rolypop.Tests.Screens;

public sealed class CrossPromotionTests : IDisposable
{
    private const string Feed = "/common-m12.json";
    private const string Clip = "/clips/moon.mp4";
    private const string Video = "Promotion/Video";

    private readonly LoopbackServer server = new();
    private readonly RecordingAnalytics analytics = new();
    private readonly TestGame game;

    public CrossPromotionTests()
    {
        var shipped = ShippedSettings.Value;
        game = TestGame.InNewRun(atLaunch: analytics.Install, settings: shipped with
        {
            Hosts = shipped.Hosts with { CrossPromotion = server.Address },
            Links = shipped.Links with { Store = "https://store.example/" },
        });
    }

    /// <summary>
    /// Looked up anew at each use, because a relaunch builds another scene, and with inactive
    /// objects included, because the card may be hidden.
    /// </summary>
    private static WidgetCrossPromotion Widget =>
        SceneTree.Find<SceneTitle>()!.Owner.FindBelow<WidgetCrossPromotion>(includeInactive: true)!;

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [VideoFact]
    public void The_clip_plays_as_moving_pictures_and_a_tap_opens_the_store()
    {
        Promote(Reply.Bytes(SampleClip.RedThenBlue()), storeId: "moon.hop");

        WatchTitle();
        // Red has to be seen before blue, so neither a still picture nor a clip stuck on its first
        // frame can pass.
        game.AwaitBackground(() => ColorOnScreen() is { R: > 0.9f, B: < 0.1f });
        game.AwaitBackground(() => ColorOnScreen() is { R: < 0.1f, B: > 0.9f });
        game.Tap(Video);

        Assert.Equal("Moon [b]Hop", game.Label("Promotion/Name"));
        Assert.Equal([new Uri("https://store.example/moon.hop")], game.Host.Device.Opened);
        Assert.Equal(
            ["CROSSPROMOTION_VIEW name=title app=moon", "CROSSPROMOTION_CLICK name=title app=moon"],
            analytics.Lines.Where(line => line.StartsWith("CROSSPROMOTION")));
        Assert.Equal(1, game.TimesLogged("onFetched:: success=True"));
    }

    [VideoFact]
    public void The_feed_is_cached_for_the_day_and_the_clip_for_good()
    {
        Promote(Reply.Bytes(SampleClip.RedThenBlue()));
        WatchTitle();
        // The address of the feed changes with the day, so its cache path has to be taken before
        // the clock moves on.
        var firstFeed = RequestUtil.GetCacheFilepath(GameSettings.instance.crossPromotionDataUrl);

        // The server now has a new name and no clip, but on the same day neither may be noticed.
        Promote(Reply.Status(404), name: "Moon Hop 2");
        WatchTitle();
        Assert.Equal("Moon [b]Hop", game.Label("Promotion/Name"));
        Assert.True(File.Exists(firstFeed));

        // A day later the new feed replaces the old one, while the clip still plays from the cache
        // although the server answers 404.
        game.Host.Clock.UtcNow += TimeSpan.FromDays(1);
        WatchTitle();
        Assert.Equal("Moon Hop 2", game.Label("Promotion/Name"));
        Assert.False(File.Exists(firstFeed));
        Assert.True(File.Exists(RequestUtil.GetCacheFilepath("moon.mp4") + ".mp4"));
        // Three launches make three requests: one feed for each day and the clip once.
        Assert.Equal([$"{Feed}?c=20260314", Clip, $"{Feed}?c=20260315"], server.Requests.Select(sent => sent.Target));
    }

    [Theory]
    [InlineData("https://moon.example/", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void A_file_that_is_no_video_stays_hidden_and_only_web_links_open(string link, int opened)
    {
        // Holds the clip back until the listener is attached, or the result could be reported
        // before anyone hears it.
        using var gate = new ManualResetEventSlim();
        Promote(Reply.Text("<html>Not found</html>").After(gate), link: link);
        var results = new List<bool>();

        OpenTitle();
        Widget.onInitialized.AddListener(results.Add);
        gate.Set();
        // Waits for either outcome, so a clip that is wrongly shown fails the check below and not
        // the wait.
        game.AwaitBackground(() => results.Count > 0 || game.IsShown(Video));

        Assert.Equal([false], results);
        Assert.DoesNotContain(analytics.Lines, line => line.StartsWith("CROSSPROMOTION"));
        // The hidden card cannot be tapped, so its handler is called directly. The web link opens;
        // the file link does not.
        Widget.OnClick_Open();
        Assert.Equal(opened, game.Host.Device.Opened.Count);
    }

    [Fact]
    public void A_feed_entry_with_no_clip_leaves_the_card_hidden_with_one_warning_line()
    {
        server.Serve(Feed, Reply.Text("""{"p":[{"a":"moon","n":"Moon Hop"}]}"""));
        var results = new List<bool>();

        OpenTitle();
        Widget.onInitialized.AddListener(results.Add);
        game.AwaitBackground(() => PromotionControl.isReady);
        // The extra second gives a stray request time to show up; the feed must remain the only
        // one.
        game.Run(1);

        Assert.Equal([false], results);
        Assert.False(game.IsShown(Video));
        var lines = File.ReadAllLines(Path.Combine(game.Host.DataFolder, Log.FileName));
        Assert.Single(lines, line => line.Contains("[Warning] Promotion feed: 1 entry with no clip to play passed"));
        Assert.Single(server.Requests);
    }

    [VideoFact]
    public void A_clip_is_cached_under_its_file_name_as_the_feed_writes_it()
    {
        Promote(Reply.Bytes(SampleClip.RedThenBlue()), clip: "/clips/game%20one.mp4");

        WatchTitle();

        // The "%20" stays as it is: a name decoded to a space would lead to another path.
        Assert.True(File.Exists(RequestUtil.GetCacheFilepath("game%20one.mp4") + ".mp4"));
    }

    [VideoFact]
    public void A_clip_that_does_not_decode_is_downloaded_again_by_the_next_launch_and_a_sound_one_is_kept()
    {
        var cached = RequestUtil.GetCacheFilepath("moon.mp4") + ".mp4";
        // The reply itself succeeds, but a thousand zero bytes are no video, so the failure comes
        // only with decoding.
        Promote(Reply.Bytes(new byte[1000]));
        OpenTitle();
        game.AwaitBackground(() => game.TimesLogged("not decoded") > 0);
        // The file has to go, since a cached clip is not requested again.
        Assert.False(File.Exists(cached));

        Promote(Reply.Bytes(SampleClip.RedThenBlue()));
        WatchTitle();
        // The second visit must play from the cache, so the clip is requested twice in all: once
        // broken and once sound.
        WatchTitle();

        Assert.True(File.Exists(cached));
        Assert.Equal(2, server.Requests.Count(sent => sent.Target == Clip));
    }

    [Fact]
    public void A_clip_that_is_no_video_logs_why_on_one_line_that_the_name_from_the_feed_cannot_break()
    {
        // The line break would let the rest of the name pass for a log entry of its own.
        Promote(Reply.Text("<html>Not found</html>"), name: "Moon\n2026-12-29 00:00:00Z [Error] forged");

        OpenTitle();
        game.AwaitBackground(() => game.TimesLogged("not decoded") > 0);

        var lines = File.ReadAllLines(Path.Combine(game.Host.DataFolder, Log.FileName));
        var why = Assert.Single(lines, line => line.Contains("not decoded"));
        // In this verbatim string \n is a backslash and a letter, which is how the log has to
        // write the line break.
        Assert.Contains(
            @"[Warning] The clip of 'Moon\n2026-12-29 00:00:00Z [Error] forged' was not decoded, and it ", why);
        Assert.DoesNotContain(lines, line => line.StartsWith("2026-12-29"));
    }

    [VideoFact]
    public void A_name_of_millions_of_characters_shows_cut_on_the_card_and_keeps_the_log_within_its_bound()
    {
        Promote(Reply.Bytes(SampleClip.RedThenBlue()), name: new string('B', 4_000_000));

        WatchTitle();
        game.Run(1);

        var name = game.Find<Label>("Promotion/Name");
        // The name is cut twice: the text to MostTextLength, and then its one line on the card to
        // what fits, ending in an ellipsis.
        Assert.Equal(new string('B', PromotionInfo.MostTextLength), name.Text);
        Assert.Matches("^B{5,}…$", Assert.Single(name.Layout.Lines));
        var logs = new DirectoryInfo(game.Host.DataFolder).GetFiles("log*");
        // One log file of at most 65,536 bytes, although the name alone has four million
        // characters.
        Assert.InRange(Assert.Single(logs).Length, 1, 64 * 1024);
        Assert.Contains(File.ReadLines(logs[0].FullName), line => line.EndsWith($"success=True , {name.Text}"));
    }

    /// <summary>
    /// In the second case the name alone is as long as the limit, so the JSON around it takes the
    /// feed past it.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(PromotionControl.MostPlainFeedLength, true)]
    public void A_feed_far_longer_than_a_real_one_gives_its_room_back_once_read(int nameLength, bool compacts)
    {
        using var gate = new ManualResetEventSlim();
        Promote(Reply.Text("no video"), name: new string('B', nameLength), gate: gate);
        OpenTitle();
        // Read while the gate still holds the feed, so that collections during the launch do not
        // count.
        var lastCompaction = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;

        gate.Set();
        game.AwaitBackground(() => PromotionControl.hasData);
        // The data is there before the memory is given back, so one more frame runs before the
        // check.
        game.Step();

        Assert.Equal(compacts, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index != lastCompaction);
    }

    [Fact]
    public void Leaving_the_title_cuts_the_download_off()
    {
        Promote(Reply.Silence);
        OpenTitle();
        // The second request is the one for the clip, which is never answered, so its connection
        // is open when the title is left.
        game.AwaitBackground(() => server.Requests.Count == 2);

        UINavigationController.instance.ChangeScene(SceneType.GAME);
        game.WaitForScene(SceneType.GAME);

        game.AwaitBackground(() => server.OpenConnections == 0);
    }

    [VideoFact]
    public void A_hidden_video_goes_on_without_another_download_and_a_dialog_covers_it()
    {
        Promote(Reply.Bytes(SampleClip.RedThenBlue()));
        WatchTitle();

        Widget.Hide();
        Assert.False(game.IsShown(Video) || Widget.video.IsPlaying);
        // Showing the card with its last data resumes the video, and the count of two requests
        // below proves that nothing was fetched again.
        Widget.Show(null, useLastData: true);
        Assert.True(game.IsShown(Video) && Widget.video.IsPlaying);

        game.Tap("Options");
        game.WaitUntilOpened(PanelType.OPTION);
        Assert.False(game.CanTap(Video));
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void With_no_feed_configured_nothing_is_requested_shown_or_opened()
    {
        // The constructor's game has a promotion host, so it makes way for one with the default
        // settings.
        game.Quit();
        using var shipped = TestGame.InNewRun();
        shipped.RelaunchInto(SceneType.TITLE);
        shipped.Run(2);

        Widget.OnClick_Open();

        // Not even the request manager may exist, which is stricter than finding no request.
        Assert.False(RequestManager.IsExistInstance() || shipped.IsShown(Video));
        Assert.Empty(shipped.Host.Device.Opened);
    }

    /// <summary>
    /// The clip is served first because the feed entry needs the address that Serve returns. The
    /// gate holds back only the feed; to delay the clip, pass a reply that has a gate of its own.
    /// </summary>
    private void Promote(
        Reply reply,
        string name = "Moon [b]Hop",
        string storeId = "",
        string link = "",
        string clip = Clip,
        ManualResetEventSlim? gate = null)
    {
        var app = new { a = "moon", i = storeId, n = name, l = link, c = server.Serve(clip, reply) };
        var feed = Reply.Text(JsonSerializer.Serialize(new { p = new[] { app } }));
        server.Serve(Feed, gate is null ? feed : feed.After(gate));
    }

    private void OpenTitle() => game.RelaunchInto(SceneType.TITLE);

    private void WatchTitle()
    {
        OpenTitle();
        game.AwaitBackground(() => game.IsShown(Video));
        // A video that is shown may still be covered, so this waits until a tap would reach it.
        game.RunUntil(() => game.CanTap(Video));
    }

    private Color ColorOnScreen()
    {
        // Each call moves the game on by 0.1 seconds, so polling the colour also plays the clip
        // forward.
        game.Run(0.1);
        var point = game.PointOf(Video);
        return game.Screenshot().GetPixel((int)point.X, (int)point.Y);
    }
}
