/*
 * Checks three components that fit objects or cameras to the screen, each on a TestApp whose
 * display size is set for the case. Shared settings, such as UISpan.hasBanner and the
 * ViewportConfig rules, are set before the component that depends on them is added.
 */
namespace Quillo.Tests.UI;

public class ViewportTests
{
    [Theory]
    [InlineData(UISpan.SpanType.bottom, 2400, false, 185)]
    [InlineData(UISpan.SpanType.bottom, 2160, false, 110)]
    [InlineData(UISpan.SpanType.top, 1920, true, -54)]
    public void A_span_moves_inward_from_where_it_first_stood(UISpan.SpanType edge, int height, bool banner, float y)
    {
        using var app = OnScreen(1080, height);
        UISpan.hasBanner = () => banner;
        var bar = TemplateUtil.CreateEmpty("Bar", parent: null, pos: new Vector3(30, 100, 0));
        bar.Add(new UISpan { type = edge, isBannerLocation = true, extraSpan = 10, aosWideExtraSpan = 5 });

        // Switching off and on must not add the span a second time: at 2160 the bar goes from 100
        // to 110, not to 120.
        bar.SetActive(false);
        bar.SetActive(true);

        Assert.Equal(new Vector3(0, y, 0), bar.Transform.LocalPosition);
    }

    /// <summary>
    /// Rule pixels count from the top: y 100 and height 156 end at 256, which leaves 256 of 512
    /// below, a bottom of 0.5. The screen is wider than high, so the Portrait rule does not apply
    /// and the viewport stays full.
    /// </summary>
    [Theory]
    [InlineData(ViewportOrientation.Both, 0, 100, 1024, 156, 0, 0.5f)]
    [InlineData(ViewportOrientation.Both, 256, 0, 1024, 512, 0.25f, 0)]
    [InlineData(ViewportOrientation.Portrait, 0, 100, 1024, 156, 0, 0)]
    public void A_rule_in_pixels_becomes_a_viewport(
        ViewportOrientation orientation, float x, float y, float width, float height, float left, float bottom)
    {
        using var app = OnScreen(1024, 512);
        ViewportConfig.instance.rules = [new("Phone", 512, 1024, orientation, new Rect(x, y, width, height))];
        var camera = new SceneObject().Add<Camera>();

        camera.Owner.Add<CameraViewport>();

        var size = orientation == ViewportOrientation.Both ? new Vector2(width, height) / App.ScreenSize : Vector2.One;
        Assert.Equal(new Rect(left, bottom, size.X, size.Y), camera.Viewport);
    }

    /// <summary>
    /// The square has a half size of 2. Vertical fits its width, 2 * 500 / 1000 = 1, Horizontal its
    /// height, 2, and Entire takes the larger of both, so 4 on the narrow screen.
    /// </summary>
    [Theory]
    [InlineData(ViewportSpriteBoundFit.FitMode.Entire, 500, 1000, 4)]
    [InlineData(ViewportSpriteBoundFit.FitMode.Entire, 1000, 500, 2)]
    [InlineData(ViewportSpriteBoundFit.FitMode.Vertical, 1000, 500, 1)]
    [InlineData(ViewportSpriteBoundFit.FitMode.Horizontal, 500, 1000, 2)]
    public void A_camera_is_fitted_to_a_square(ViewportSpriteBoundFit.FitMode mode, int width, int height, float half)
    {
        using var app = OnScreen(width, height);
        var camera = new SceneObject().Add<Camera>();
        var square = new SceneObject().Add(new SpriteRenderer { Size = new Vector2(4) });
        camera.Owner.Add(new ViewportSpriteBoundFit { cam = camera, cameraBoundSprite = square, fitMode = mode });

        app.Step();

        Assert.Equal(half, camera.HalfHeight);
    }

    private static TestApp OnScreen(int width, int height) =>
        new(prepare: host => host.Display.Size = new Vector2(width, height));
}
