/*
 * Plays touches and wheel turns on a scrolling column of rows and checks where the content ends
 * up. The constructor builds a window 1000 high over rows that can scroll by 4000, and the tests
 * then drive the app by hand: press, move, release, and step until the view stops moving.
 * Scrolling moves the view's own transform, so its local y is the distance scrolled: 0 at the
 * start and 4000 at the far end.
 */
namespace Quillo.Widgets.Tests.Scrolling;

public sealed class ScrollViewTests : IDisposable
{
    private const float End = 4000;

    private readonly TestApp app = new();
    private readonly ScrollView view;
    private readonly SceneObject rows;

    public ScrollViewTests()
    {
        var window = new SceneObject("UI").Add<WidgetRoot>().Owner.AddChild("View");
        window.Add(new DrawPanel { Clip = Rect.FromCenter(Vector2.Zero, new Vector2(1000)) });
        view = window.Add<ScrollView>();
        rows = window.AddChild("Rows");
        // Places 25 rows, from y = 400 down to -4400. Being 200 high, they cover 500 to -4500,
        // which is 5000 in all; less the window's 1000, that leaves 4000 to scroll.
        for (var y = 400; y >= -400 - End; y -= 200)
            rows.AddChild("Row").Add(new Widget { Size = new(200) }).Transform.LocalPosition = new(0, y, 0);
        app.Step();
    }

    /// <summary>
    /// Rounded so that the tests can compare exact numbers in spite of float error.
    /// </summary>
    private float Scrolled => MathF.Round(view.Transform.LocalPosition.Y);

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_content_follows_the_finger_on_its_axis_and_stays_when_the_finger_rests_before_lifting()
    {
        app.Press(At(-200));
        app.MoveTo(app.ScreenPoint(new(150, 100)));
        // The pause uses up the finger's speed; without it the release would fling the content
        // past 300.
        app.Run(0.5);
        app.Release(app.ScreenPoint(new(150, 100)));
        ComeToRest();

        Assert.Equal((0, 300), (view.Transform.LocalPosition.X, Scrolled));
        // The view has moved up by 300, yet the visible area still ends at 500: the window stays
        // in place while the content slides through it.
        Assert.Equal(500, view.Panel.WorldArea.Max.Y, 0.01f);
    }

    [Fact]
    public void A_fling_glides_on_until_a_touch_catches_it()
    {
        app.Drag(At(-200), At(200));
        app.Run(0.2);
        app.Tap(At(0));
        var caughtAt = Scrolled;
        ComeToRest();

        // The drag itself accounts for 400, so at least 600 means that the content glided on after
        // the release.
        Assert.InRange(caughtAt, 600, End);
        Assert.Equal(caughtAt, Scrolled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Content_pulled_beyond_its_start_resists_and_springs_back_even_if_hidden_meanwhile(bool hide)
    {
        app.Press(At(400));
        for (var y = 360; y >= 0; y -= 40)
            app.MoveTo(At(y));
        // The finger has pulled by 400, but the content has followed by 250 at most.
        Assert.InRange(Scrolled, -250, -100);

        // In the hidden case the release happens while the view is inactive, and the content must
        // still spring back once it is shown again.
        view.Owner.SetActive(!hide);
        app.Release(At(0));
        view.Owner.SetActive(true);
        ComeToRest();

        Assert.Equal(0, Scrolled);
    }

    [Fact]
    public void The_wheel_never_scrolls_beyond_an_end()
    {
        app.TurnWheel(At(0), -100);
        // Checks the range on every step, since an overshoot that sprang back would not show in
        // the final position. If the wheel started no motion, the check after the loop fails.
        while (view.IsMoving)
        {
            Assert.InRange(Scrolled, 0, End);
            app.Step();
        }

        Assert.Equal(End, Scrolled);
    }

    [Fact]
    public void With_centring_it_comes_to_rest_on_a_child()
    {
        SceneObject? centred = null;
        rows.Add(new ChildCentering { Centered = child => centred = child });

        app.Drag(At(-200), At(130));
        ComeToRest();

        // Rows lie 200 apart, so one is centred at multiples of 200. The drag covers 330, and the
        // next such place is 400.
        Assert.InRange(Scrolled, 400, End);
        Assert.Equal(0, centred!.Transform.Position.Y, 0.01f);
    }

    private Vector2 At(float y) => app.ScreenPoint(new Vector2(0, y));

    private void ComeToRest() => app.RunUntil(() => !view.IsMoving, seconds: 5);
}
