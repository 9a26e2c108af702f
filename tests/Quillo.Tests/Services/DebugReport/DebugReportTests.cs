/*
 * Checks what the debug reporter uploads to a loopback web server, and how screenshots are cropped
 * and overlaid. The upload tests read the request as the server received it; the others compute
 * rectangles or read single pixels.
 */
using static Quillo.Services.ScreenShotOption;
using Rectangle = System.Drawing.Rectangle;

namespace Quillo.Tests.Services;

public sealed class DebugReportTests : NetworkTest
{
    [Theory]
    [InlineData("", false)]
    [InlineData("ok", true)]
    public void Without_cameras_or_navigation_a_report_is_a_plain_form(string answer, bool expected)
    {
        // The screenshot tool has no cameras, so even with withScreen set the report stays a
        // url-encoded form. The server's text decides the result: empty gives false, "ok" gives
        // true.
        var reporter = new SceneObject().Add(new DebugControl { url = Server.Serve("/up", Reply.Text(answer)) });
        reporter.SetCaptureTool(reporter.Owner.Add<ScreenShotMaker>());

        Assert.Equal(expected, Answer<bool>(done => reporter.Report("state", withScreen: true, done)));
        Assert.Equal("application/x-www-form-urlencoded", Server.Requests[0].Headers["Content-Type"]);
        Assert.Equal(["time", "data"], Server.Requests[0].Fields.TakeLast(2).Select(field => field.Name));
    }

    [Fact]
    public void A_failed_upload_leaves_only_a_line_in_the_log()
    {
        new SceneObject().Add(new DebugControl { url = DebugControl.AddressOn(Server.Address) });

        DebugControl.LogWarning("odd");
        // The upload runs in the background, so the test waits for the log line before it reads
        // the request.
        Program.AwaitBackground(() => Program.TimesLogged("not delivered") == 1);

        Assert.Equal(("1", "W: odd"), (Server.Requests[0]["_SL_"].Text, Server.Requests[0]["data"].Text));
    }

    [Fact]
    public void Crops_and_overlays_are_placed_by_their_own_rules()
    {
        var corner = new ScreenShotOption
        {
            width = 0.5f,
            height = 0.5f,
            anchorX = AnchorHorizontal.Right,
            anchorY = AnchorVertical.Top,
            offsetX = 0.5f,
        };

        // The default crop is centred: 64 + 192 + 64 = 320 and 171 + 227 + 171 = 569. At the top
        // anchor a crop has y 0 but an overlay 200 - 20 = 180, so the two count y from opposite
        // edges. The offset moves only the overlay.
        Assert.Equal(new Rectangle(64, 171, 192, 227), new ScreenShotOption().Crop(320, 569));
        Assert.Equal(new Rectangle(50, 0, 50, 100), corner.Crop(100, 200));
        Assert.Equal(new Rectangle(25, 180, 50, 20), corner.Place(100, 200, 100, 40));
    }

    [Fact]
    public void A_screenshot_is_cropped_and_shows_through_the_clear_parts_of_its_overlay()
    {
        var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1));
        var overlay = new Texture(2, 2);
        overlay.SetPixel(0, 0, blue);
        var camera = new SceneObject().Add(new Camera { Background = red });
        var maker = camera.Owner.Add(new ScreenShotMaker { cameras = [camera], overlay = overlay, merge = Whole });

        var shot = maker.TakeCroppedScreenShot(1080, 1920);

        Assert.Equal(new Vector2(192, 227), shot.Size);
        // A 192-pixel square centred in 227 rows leaves 17.5 on either side, so row 16 is outside
        // the overlay and row 17 inside. Column 150 is in its clear right half.
        Assert.Equal((red, blue, red), (shot.GetPixel(0, 16), shot.GetPixel(0, 17), shot.GetPixel(150, 17)));
    }
}
