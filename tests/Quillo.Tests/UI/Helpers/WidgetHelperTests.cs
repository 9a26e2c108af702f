/*
 * Checks helpers for sprites, tweeners, world positions and scroll views. Each case places what it
 * needs in a fresh scene, calls a helper and compares the widget's state or the returned value.
 * Expected positions are in widget units, of which the camera used here gives 100 to one world
 * unit.
 */
namespace Quillo.Tests.UI;

public sealed class WidgetHelperTests : IDisposable
{
    private readonly WidgetScene scene = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData("star", true, "star", 160)]
    [InlineData("star", false, "star", 96)]
    [InlineData("no_such_sprite", true, "coin", 96)]
    public void Changing_a_sprite_needs_a_known_name(string name, bool pixelPerfect, string shown, float width)
    {
        var sprite = scene.Place("Icon", new Sprite { SpriteName = "coin" });

        // The coin's width of 96 stays unless a known name comes with pixelPerfect, which gives
        // the star's 160; an unknown name changes neither name nor width.
        sprite.ChangeSprite(name, pixelPerfect);

        Assert.Equal((shown, width), (sprite.SpriteName, sprite.Width));
    }

    [Fact]
    public void A_sprites_texture_can_have_its_clear_pixels_white()
    {
        var sprite = scene.Place("Icon", new Sprite { SpriteName = "coin" });

        var (clear, white) = (sprite.ToTexture2D(), sprite.ToTexture2D(useAlpha: false));

        Assert.Equal((Color.Clear, Color.White), (clear.GetPixel(0, 0), white.GetPixel(0, 0)));
        Assert.Equal(clear.GetPixel(48, 48), white.GetPixel(48, 48));
    }

    [Fact]
    public void Flipping_a_widget_goes_by_whether_it_shows()
    {
        var parent = scene.Place("Parent", new Widget());
        var child = scene.Place("Child", new Widget(), parent: parent);

        parent.ToggleActive();
        // The child's own flag is on but its parent hides it, so the toggle turns it on instead of
        // off.
        child.ToggleActive();

        Assert.Equal((false, true), (parent.Owner.IsActive, child.Owner.IsActive));
    }

    [Fact]
    public void Tweeners_come_longest_first_and_an_empty_search_gives_null()
    {
        var brief = scene.Place("Brief", new ScaleTweener { Duration = 1 });
        var late = scene.Place("Late", new ScaleTweener { Duration = 1, Delay = 1 }, parent: brief);

        // Delay counts towards the length: `late` ends after 1 + 1 = 2 seconds, `brief` after 1.
        Assert.Equal([late, brief], WidgetUtil.GetTweeners(brief.Transform));
        Assert.Null(WidgetUtil.GetUIRects(brief.Transform));

        brief.Owner.SetActive(false);
        // The start object is included even when inactive, but the child hidden with it is left
        // out.
        Assert.Equal([brief], WidgetUtil.GetTweeners(brief.Transform));
    }

    [Fact]
    public void Widgets_are_placed_over_the_world_on_whole_units()
    {
        var camera = new SceneObject("Camera").Add(new Camera { HalfHeight = 9.6f });
        var ball = new SceneObject("Ball").Transform;
        ball.Position = new Vector3(1.005f, -2.005f, 3);
        var score = scene.Place("Score", new Widget()).Transform;
        var follower = scene.Place("Follower", new UIFollowPosition { target = ball.Position });

        WidgetUtil.SetPosition(score, ball);
        // 1.005 and -2.005 become 100.5 and -200.5 and end on whole units, so the way back is off
        // by about 0.007; its depth comes from the ball.
        Assert.Equal(new Vector3(100, -201, 0), score.LocalPosition);
        Assert.Equal(0, Vector3.Distance(ball.Position, WidgetUtil.Convert2DTo3D(score, ball)), tolerance: 0.02f);

        camera.Transform.Position = new Vector3(2, 0, 0);
        scene.Step();
        Assert.Equal(new Vector3(-100, -201, 0), follower.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(-300, 300)]
    [InlineData(-980, 900)]
    [InlineData(-20, 100)]
    public void Centring_a_scroll_view_stops_at_the_contents_ends(float target, float scrolled)
    {
        var panel = scene.Place("List", new DrawPanel { Clip = new Rect(-100, -100, 200, 200) });
        scene.Place("Content", new Widget { Size = new Vector2(200, 1000), Pivot = Pivot.Top }, parent: panel);
        var view = panel.Owner.Add(new ScrollView { Axis = ScrollAxis.Vertical });

        // The content reaches from 0 down to -1000 and the view is 200 high, so the panel moves
        // between 100 and 900: -300 gives 300, -980 stops at 900 and -20 at 100. The x of 70 has
        // no effect on a vertical view.
        WidgetUtil.CenterOn(view, new Vector3(70, target, 0));

        Assert.Equal(new Vector3(0, scrolled, 0), panel.Transform.LocalPosition);
        Assert.Equal(new Rect(-100, -100, 200, 200), panel.WorldArea);
    }
}
