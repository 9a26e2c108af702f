/*
 * Follows a debug report from its button to the server that receives it. WithDebugControls starts
 * a run that has the button, a LoopbackServer takes the upload, and the test then reads the fields
 * and the picture back from the request. Without a configured host the same tap must send and log
 * nothing.
 */
namespace Rolypop.Tests.Gameplay;

public sealed class DebugReportTests
{
    /// <summary>
    /// In the order of sending, since the test compares the sequence and not just the set.
    /// </summary>
    private const string FieldNames = "game_id uid aid engine_ver engine_build_guid platform identifier installer_name "
        + "product_name version install_mode sandbox_type app_id app_name app_ver country sys_language usr_language "
        + "currency timezone time history_ui_nav history_ui_scene history_ui_panel data screen";

    [Fact]
    public void The_report_arrives_with_its_fields_and_a_picture_of_the_screen()
    {
        using var server = new LoopbackServer();
        // Only the report's host is replaced, and the other hosts stay as shipped.
        var hosts = ShippedSettings.Value.Hosts with { DebugReport = server.Address };
        using var game = WithDebugControls(ShippedSettings.Value with { Hosts = hosts });
        game.ResumeWith(Piles.HalfFull, score: 480).WaitUntilSettled();

        game.Tap("Report");
        // The upload runs in the background, so the request may arrive well after the tap.
        game.AwaitBackground(() => server.Requests.Count > 0);

        var report = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/_upload.php"), (report.Method, report.Target));
        Assert.Equal(FieldNames.Split(' '), report.Fields.Select(field => field.Name));
        Assert.Equal("rolypop", report["game_id"].Text);
        Assert.StartsWith("isReady:True / topPanel=game:O / waitStageReady:X / ", report["data"].Text);
        Assert.Contains(" / isDead:X / willDead:X / remain:0.00 / ", report["data"].Text);
        Assert.EndsWith($":X / top is game:O / gameData:{GameData.instance.GetGameData()} / ", report["data"].Text);
        Assert.Matches(@"^screen_\d+\.png$", report["screen"].FileName);

        var picture = Texture.Decode(report["screen"].Content)!;
        Assert.Equal(new Vector2(320, 569), picture.Size);
        // The two pictures are scaled down separately, so a small mean difference is allowed.
        Assert.InRange(MeanDifference(picture, game.Screenshot()), 0, 0.04);
    }

    [Fact]
    public void As_shipped_there_is_no_button_and_nowhere_to_send_to()
    {
        using (var shipped = TestGame.InNewRun())
            Assert.False(shipped.IsShown("Report"));

        using var game = WithDebugControls(ShippedSettings.Value);
        game.Tap("Report");
        // Gives a report time to be tried and to fail before the log is checked.
        game.Run(30);

        Assert.Equal(0, game.TimesLogged("debug report"));
        // A dot does not match a line break, so the pattern fixes the count: two named lines, 13
        // others and a last named one, 16 in all.
        Assert.Matches(
            "^\nisReady:True\nwaitStageReady:X\n(.+\n){13}isHittedAfterShoot:X\n$", game.Screen.GetPanelDescription());
    }

    /// <summary>
    /// Registered at each launch before the first scene, so the scene is built with the debug
    /// controls switched on.
    /// </summary>
    private static TestGame WithDebugControls(BuildSettings settings) => TestGame.InNewRun(
        settings: settings,
        atLaunch: () => ResourceLibrary.Register(nameof(GameSettings), new GameSettings { useDebugControls = true }));

    /// <summary>
    /// Scales the large picture to the small one's size, then averages the differences of all
    /// channel values as a share of 255. Equal pictures give 0, and values that are all 51 apart
    /// give 0.2.
    /// </summary>
    private static double MeanDifference(Texture small, Texture large)
    {
        var scaled = new BitmapPicture(large).ToTexture(small.Width, small.Height);
        return small.Pixels.ToArray().Zip(scaled.Pixels.ToArray(), (a, b) => Math.Abs(a - b) / 255.0).Average();
    }
}
