/*
 * Tests how a promotion feed is fetched, read, bounded and used to choose an app. Most tests serve
 * a feed from the loopback server, wait for the one answer of CheckData and then look at the apps
 * kept and at the log lines that start with "Promotion feed". Two of them also time each frame, as
 * a large feed must not stall the program. One skips the network and gives thousands of damaged
 * texts straight to the reader.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Quillo.Tests.Services;

public sealed class PromotionControlTests : NetworkTest
{
    /// <summary>An entry's clip, without which it is passed over.</summary>
    private const string Clip = "\"c\":\"https://example.com/clip.mp4\"";

    // A frame longer than this shows as a stall.
    private static readonly TimeSpan LongFrame = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// A null reason means a well-formed feed that offers nothing, which is not logged; the second
    /// row lists only the running app itself. Positions count from 1: in {"a":} the stray brace is
    /// byte 6 of its line.
    /// </summary>
    [Theory]
    [InlineData("""{"p":[]}""", null)]
    [InlineData("""{"p":[{"a":"com.example.test"}]}""", null)]
    [InlineData("""{"p":"text"}""", "\"p\" is not an array of objects.")]
    [InlineData("""{"p":[{"a":"x","w":"heavy"}]}""", "'heavy' is not a 32-bit integer.")]
    [InlineData("""{"p":[{"a":"x","w":99999999999}]}""", "'99999999999' is not a 32-bit integer.")]
    [InlineData("<html>", "it is not JSON, at line 1, byte 1")]
    [InlineData("{\"p\":[\n{\"a\":}]}", "it is not JSON, at line 2, byte 6")]
    [InlineData("{\"p\":[]}\n{\"p\":[]}", "it goes on after its object")]
    [InlineData(" \n", "it is empty")]
    [InlineData("[{\"p\":[]}]", "it is an array, not a JSON object")]
    [InlineData("12", "it is a number, not a JSON object")]
    [InlineData("\"p\"", "it is a text, not a JSON object")]
    [InlineData("{\"p\":[{\"a\":\"x\"},{\"a\"", "it is cut short")]
    [InlineData("{\"p\":[{\"n\":\"moon \\uD800\"}]}", "a text at byte 12 escapes half of a surrogate pair")]
    [InlineData("{\"p\":[{\"\\uDC00\":1}]}", "a text at byte 8 escapes half of a surrogate pair")]
    [InlineData("{\"p\":[{\"w\":1e999}]}", "the number at byte 12 is too large")]
    [InlineData("{\"p\":[{\"x\":[1,2]},1]}", "\"p\" is not an array of objects.")]
    public void A_feed_without_another_app_or_with_a_fault_gives_no_data_and_a_fault_is_logged(string feed, string? why)
    {
        Assert.False(Check(feed));
        Assert.Null(PromotionControl.Get(notInstalled: false));
        Assert.Equal(why is null ? [] : [$"Promotion feed not read: {why}"], FeedLines());
    }

    /// <summary>
    /// 61 arrays and the three outer levels make 64, the deepest allowed; 62 make 65. At 10,000 the
    /// reader must give the same reason, not exhaust the stack.
    /// </summary>
    [Theory]
    [InlineData(61, null)]
    [InlineData(62, "it nests deeper than 64 levels")]
    [InlineData(10_000, "it nests deeper than 64 levels")]
    public void A_feed_may_nest_as_deep_as_a_bound_but_not_deeper(int arrays, string? why)
    {
        // The feed, the list of entries and the entry are three levels of their own.
        var feed = $"{{\"p\":[{{{Clip},\"x\":{new string('[', arrays)}{new string(']', arrays)}}}]}}";

        Assert.Equal(why is null, Check(feed));
        Assert.Equal(why is null ? [] : [$"Promotion feed not read: {why}"], FeedLines());
    }

    /// <summary>
    /// Entry numbers count from 1 and include the kept entry in front, so the first added one is
    /// entry 2. In the last row entry 2 is the running app itself, which is not counted as lacking
    /// a clip, so the line names entry 3.
    /// </summary>
    [Theory]
    [InlineData("""{"i":"none"}""", "1 entry", "it is entry 2")]
    [InlineData("""{"i":"empty","c":""},{"i":"relative","c":"clip.mp4"}""", "2 entries", "the first is entry 2")]
    [InlineData("""{"a":"com.example.test"},{"i":"long","c":"https://example.com/LONG"}""", "1 entry", "it is entry 3")]
    public void Entries_with_no_clip_to_play_are_passed_over_with_one_line(string entries, string count, string first)
    {
        var longAddress = new string('x', PromotionInfo.MostAddressLength);
        var feed = $$"""{"p":[{"i":"kept",{{Clip}}},{{entries.Replace("LONG", longAddress)}}]}""";

        Assert.True(Check(feed));
        Assert.Equal(["kept"], PromotionControl.infos.Select(app => app.appId));
        Assert.Equal([$"Promotion feed: {count} with no clip to play passed over; {first}"], FeedLines());
    }

    [Fact]
    public void A_feed_of_many_entries_keeps_the_first_of_them_says_how_many_it_ignored_and_stalls_no_frame()
    {
        var entries = Enumerable.Range(0, 100_000).Select(entry => entry switch
        {
            0 => $$"""{"a":"moon","i":"first","w":3,"n":"Moon","l":"https://example.com/moon",{{Clip}}}""",
            < PromotionFeed.MostEntries => $$"""{"i":"{{entry}}",{{Clip}}}""",

            // Past the bound an entry is never built, so its clip would only take room.
            _ => $$"""{"i":"{{entry}}"}""",
        });
        // The second "p" lies inside another object after the list and must not be taken for the
        // list.
        var feed = $"{{\"p\":[{string.Join(',', entries)}],\"after\":{{\"p\":\"not the list\"}}}}";

        var url = Server.Serve("/feed", Reply.Text(feed));

        // The second time it comes from the cache file.
        foreach (var launch in (string[])["served", "cached"])
        {
            Program.Relaunch();
            var (answer, slowest) = CheckTimed(url);

            Assert.True(answer, launch);
            Assert.InRange(slowest, TimeSpan.Zero, LongFrame);
            Assert.Equal(PromotionFeed.MostEntries, PromotionControl.infos.Count);
            // Entries 0 to 999 are kept, the first under its own name, so "999" is the last and
            // "1000" must be missing.
            Assert.Equal(["first", "1", "999"], [.. PromotionControl.infos.Select(app => app.appId).Where(
                id => id is "first" or "1" or "999" or "1000")]);
        }

        const string Ignored = "Promotion feed: 99,000 entries past the first 1,000 ignored";
        Assert.Equal([Ignored, Ignored], FeedLines());
        // Two launches but one request, which proves that the second feed came from the cache.
        Assert.Single(Server.Requests);
    }

    [Fact]
    public void Damaged_feeds_are_read_or_refused_with_a_reason_and_never_throw()
    {
        const string Valid = """
            {"p":[{"a":"moon","i":"id","w":2,"n":"Mo\u00F6n \uD83D\uDE00","l":"https://example.com/a",
            "r":1,"e":null,"x":[true,false,1.5,{"y":-3e2}]}],"v":1}
            """;
        // The fixed seed repeats the same damage on every run, so a failure can be reproduced from
        // its message.
        var (random, read) = (new Random(11), 0);
        char[] tricky = ['{', '}', '[', ']', '"', '\\', ':', ',', 'u', 'D', '8', '0', 'e', '-', ' ', '\uD83D', 'é'];
        for (var round = 0; round < 3000; round++)
        {
            var damaged = new StringBuilder(Valid);
            // The upper bound of Next is exclusive, so each fresh copy takes one to three changes.
            for (var change = random.Next(1, 4); change > 0; change--)
            {
                var at = random.Next(damaged.Length);
                // Out of six, two draws delete a character, two insert one, one replaces one, and
                // one cuts off the rest and ends the text with a tricky character.
                _ = random.Next(6) switch
                {
                    < 2 => damaged.Remove(at, 1),
                    < 4 => damaged.Insert(at, random.GetItems(tricky, 1)),
                    < 5 => damaged.Remove(at, 1).Insert(at, random.GetItems(tricky, 1)),
                    _ => damaged.Remove(at, damaged.Length - at).Append(random.GetItems(tricky, 1)),
                };
            }

            var feed = PromotionFeed.Read(damaged.ToString());

            // Exactly one of the two must be there: apps without a reason, or a reason without
            // apps.
            Assert.True(feed.Apps is not null ^ feed.Why != "", damaged.ToString());
            read += feed.Apps is null ? 0 : 1;
        }

        // Both outcomes must turn up at least 100 times in 3,000, or the loop would have tested
        // only one of them.
        Assert.InRange(read, 100, 2900);
    }

    [Fact]
    public void A_feed_that_does_not_arrive_logs_one_line_that_says_why()
    {
        var url = Server.Serve("/feed", Reply.Status(404));

        Assert.False(Answer<bool>(done => PromotionControl.CheckData(url, done)));

        var line = Assert.Single(Program.Logged, entry => entry.Message.Contains(url));
        Assert.EndsWith("HTTP/1.1 404 NotFound", line.Message);
        // The feed never arrived, so the failed request is logged but no complaint about reading
        // it.
        Assert.Empty(FeedLines());
    }

    [Fact]
    public void Apps_are_chosen_by_weight_with_the_last_one_favoured()
    {
        Assert.True(Check($$"""{"p":[{"i":"light","w":-4,{{Clip}}},{"i":"heavy","w":3,"r":1,"e":"x",{{Clip}}}]}"""));

        var lightDraws = Enumerable.Range(0, 5000).Count(_ => PromotionControl.Get(false)!.appId == "light");

        // One draw in five is expected, 1,000 of 5,000, as if the weight -4 counted as 1 and the
        // last app's 3 as 4. The margin of 100 is about 3.5 standard deviations.
        Assert.InRange(lightDraws, 900, 1100);
        // Only "heavy" has both a reward of 1 and an extra, so the filter must return it alone.
        Assert.Equal([PromotionControl.Get("heavy")!], PromotionControl.GetAll(PromotionReward.Click, hasExtra: true));
    }

    [Fact]
    public void Huge_weights_do_not_overflow()
    {
        // The two weights add up to 4,294,967,294, twice what a 32-bit integer holds.
        Check($$"""{"p":[{"w":2147483647,{{Clip}}},{"w":2147483647,{{Clip}}}]}""");

        Assert.NotNull(PromotionControl.Get(notInstalled: false));
    }

    [Fact]
    public void A_feed_keeps_its_texts_to_a_sane_length_drops_an_unreal_address_and_stalls_no_frame()
    {
        var clip = "https://example.com/clip.mp4";
        var feed = JsonSerializer.Serialize(new
        {
            p = new[]
            {
                new
                {
                    // Texts that are too long are cut, and the emoji after the 1,000 letters goes
                    // with the rest. The link is also over its bound, but half an address is
                    // useless, so it must come back empty.
                    a = "moon", n = new string('B', 4_000_000), d = new string('d', 1000) + "😀", i = "i",
                    l = "https://example.com/" + new string('x', PromotionInfo.MostAddressLength), c = clip,
                },
            },
        });

        var (answer, slowest) = CheckTimed(Server.Serve("/feed", Reply.Text(feed)));

        Assert.True(answer);
        Assert.InRange(slowest, TimeSpan.Zero, LongFrame);
        var app = PromotionControl.Get(notInstalled: false)!;
        Assert.Equal(new string('B', PromotionInfo.MostTextLength), app.appName);
        Assert.Equal(new string('d', PromotionInfo.MostTextLength), app.appDesc);
        Assert.Equal(("moon", "i", "", clip), (app.appBundleId, app.appId, app.appLink, app.vidClip));
    }

    /// <summary>
    /// The runtime's pause total is read before and after, and the difference is taken off the
    /// elapsed time.
    /// </summary>
    private static TimeSpan Working(Action work)
    {
        var (start, collecting) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration());
        work();
        return Stopwatch.GetElapsedTime(start) - (GC.GetTotalPauseDuration() - collecting);
    }

    private IEnumerable<string> FeedLines() =>
        Program.Logged.Select(entry => entry.Message).Where(message => message.StartsWith("Promotion feed"));

    private bool Check(string feed) =>
        Answer<bool>(done => PromotionControl.CheckData(Server.Serve("/feed", Reply.Text(feed)), done));

    /// <summary>
    /// Takes the feed at an address in, and times the slowest frame of it, the two after too, and the call that
    /// starts it, which a frame makes. Only their own work counts: the collection that gives a long feed's room back
    /// ends one frame on purpose, and takes as long as the whole test program holds.
    /// </summary>
    private (bool Answer, TimeSpan Slowest) CheckTimed(string url)
    {
        var (answers, patience) = (new List<bool>(), Stopwatch.StartNew());
        var slowest = Working(() => PromotionControl.CheckData(url, answers.Add));
        // Adds nothing until the answer comes, then one per frame: the answering frame and two
        // more. The 30 real seconds end a wait without an answer, and Assert.Single then fails.
        for (var after = 0; after < 3 && patience.Elapsed < TimeSpan.FromSeconds(30); after += answers.Count)
        {
            var frame = Working(() => Program.Step(frameTime: 0.002));
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, frame.Ticks));
            // Gives background work time between frames, outside the timed part.
            Thread.Sleep(2);
        }

        return (Assert.Single(answers), slowest);
    }
}
