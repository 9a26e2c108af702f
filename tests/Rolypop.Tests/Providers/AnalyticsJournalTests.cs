/*
 * Tests the analytics journal, a file in the data folder to which the local providers write one
 * JSON object a line. Each test starts an app with those providers installed, reports through the
 * game's own helpers or the crash service, and reads the file back. Between them they cover the
 * content of the lines, writing from several threads, the limit on size, and what happens when the
 * journal's path is taken by a folder or a pipe.
 */
using System.Text.Json;
using Rolypop.Providers;

namespace Rolypop.Tests.Providers;

public sealed class AnalyticsJournalTests : IDisposable
{
    private readonly TestApp app = new(() =>
    {
        ShippedSettings.Value.Install();
        LocalProviders.Install();
        AnalyticControl.Init(Constants.ANALYTIC_OPTIONS);
    });

    private string JournalPath => Path.Combine(app.Host.DataFolder, AnalyticsJournal.FileName);

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_games_reports_become_one_object_a_line()
    {
        var revive = new ProductInfo { type = ProductItemType.revive, amount = 1 };

        AnalyticHelper.ReportGameStart(default, 3);
        AnalyticHelper.ReportGameContinue(default, 3, ContinueTypes.ad);
        AnalyticHelper.ReportRewardAdEnd(RewardAdLocations.revive, success: false);
        AnalyticHelper.ReportBuy(revive, BuyLocations.result);
        AnalyticHelper.ReportUse(revive);
        AnalyticHelper.ReportReviewAction(ReviewActions.star5);

        var lines = ReadJournal();
        // Exact equality holds because nothing in this test moves the app's clock after the
        // report.
        Assert.Equal(Clock.UtcNow, lines[0].GetProperty("time").GetDateTime());
        // The parameters are compared as raw JSON text, so their order and the writing of numbers
        // as strings count too. Exactly six lines are allowed, so starting the app must write
        // none.
        Assert.Equal(
        [
            """STAGE_START {"stage":"3"}""",
            """STAGE_CONTINUE {"stage":"3","name":"ad"}""",
            """AD_END {"name":"revive","success":"0"}""",
            """BUY {"cid":"revive","where":"result","amount":"1"}""",
            """USE {"cid":"revive","success":"1","amount":"1"}""",
            """REVIEW_ACTION {"button":"star5"}""",
        ], lines.Select(line => $"{line.GetProperty("event")} {line.GetProperty("parameters")}"));
    }

    [Fact]
    public void Lines_from_many_threads_stay_whole_whatever_text_they_carry()
    {
        var threads = Enumerable.Range(0, 4).Select(_ => new Thread(() =>
        {
            // The text has quotes, a line break and an unpaired surrogate. Unless the break is
            // escaped, one report would take two lines and neither would parse. Four threads of 50
            // reports must give 200 lines.
            for (var i = 0; i < 50; i++)
                AnalyticControl.RecordCustomException("Odd", "a \"line\"\nbreak and half a pair \ud83d", "");
        })).ToList();

        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal(200, ReadJournal().Count);
    }

    [Fact]
    public void The_journal_is_bounded_and_a_failed_write_is_swallowed()
    {
        // About 40 million characters are offered. The upper bound leaves room for two full files
        // and a little over, counting every file whose name starts with "analytics".
        for (var i = 0; i < 400; i++)
            OutsideServices.Crashes!.Note(new string('x', 100_000));
        var files = new DirectoryInfo(app.Host.DataFolder).GetFiles("analytics*");
        Assert.InRange(files.Sum(file => file.Length), 1, 2.1 * AnalyticsJournal.MaxFileBytes);

        File.Delete(JournalPath);
        // A folder at the journal's path makes the next write fail, which the caller must not
        // notice.
        Directory.CreateDirectory(JournalPath);
        Assert.Null(Record.Exception(() => AnalyticControl.TrackCustomEvent("LOST")));
    }

    [Fact]
    public void A_pipe_in_place_of_the_journal_is_set_aside_and_the_journal_goes_on()
    {
        HostileFile.Pipe.Make(JournalPath);
        // Opening a pipe can block for good, so the write runs on its own thread with a time
        // limit. As a background thread it cannot keep the test process alive if it hangs.
        var writer = new Thread(() => OutsideServices.Crashes!.Note("kept")) { IsBackground = true };

        writer.Start();

        Assert.True(writer.Join(TimeSpan.FromSeconds(5)), "The journal waited on the pipe.");

        // Before the journal is read, which would wait for good on a pipe that is still there.
        Assert.Equal(
            "analytics.jsonl was set aside as analytics.aside-1.jsonl: it is a pipe, not a regular file.",
            Assert.Single(app.Logged, entry => entry.Message.Contains("set aside")).Message);
        Assert.Equal("kept", ReadJournal().Single().GetProperty("parameters").GetProperty("line").GetString());
    }

    /// <summary>
    /// Reads every line at once and throws on one that is not whole JSON, so each use also checks
    /// the format.
    /// </summary>
    private List<JsonElement> ReadJournal() => [.. File.ReadLines(JournalPath).Select(line => JsonElement.Parse(line))];
}
