/*
 * Checks how panels decide what is seen and touched: front order, clipping, fading and the offset
 * that keeps content in view. The tests build small widget trees in a scene and mostly judge them
 * through one helper, which compares the colour drawn at a point with the widget that a hit test
 * finds there, so drawing and input cannot drift apart unnoticed. xUnit makes a new instance for
 * every test case, so each starts with an empty scene and disposes it afterwards.
 */
namespace Quillo.Widgets.Tests.Panels;

public sealed class DrawPanelTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly WidgetScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void What_is_drawn_in_front_is_what_is_hit()
    {
        var first = scene.Place("First", new DrawPanel());
        var red = Box(Red, first);
        var green = Box(Green, first);
        // Both boxes have the same depth here, so the one placed later is in front.
        AssertFront(green);

        red.Depth = 1;
        AssertFront(red);

        var blue = Box(Blue, scene.Place("Second", new DrawPanel()));
        // Panel order outranks widget depth: blue is in front of red (depth 1) even at -5, because
        // its panel came later. Switching the first panel off and on must not move it ahead of the
        // second.
        blue.Depth = -5;
        first.Owner.SetActive(false);
        first.Owner.SetActive(true);
        AssertFront(blue);

        first.Depth = 1;
        AssertFront(red);

        // A nested panel needs no depth of its own to be in front of the one that holds it.
        AssertFront(Box(Green, scene.Place("Nested", new DrawPanel(), parent: first)));
        // The queues of blue and red differ by one although green is drawn between them, so
        // widgets do not each take a queue step of their own.
        Assert.Equal(blue.Queue + 1, red.Queue);
    }

    [Fact]
    public void Clipped_parts_neither_draw_nor_take_input()
    {
        var outer = scene.Place("Outer", new DrawPanel { Clip = new Rect(-100, -500, 200, 1000) });
        var inner = scene.Place("Inner", new DrawPanel { Clip = new Rect(-500, -100, 1000, 200) }, parent: outer);
        var red = Box(Red, inner);
        red.Size = new Vector2(800);

        // The outer clip limits x to -100..100 and the inner one limits y to -100..100. The box is
        // far larger than both, so a miss at x = 110 shows the outer clip at work, and one at y =
        // 110 the inner.
        AssertFront(red, 90, 90);
        AssertFront(null, 110, 0);
        AssertFront(null, 0, 110);

        // Shifts the inner window to y 50..250, which takes in 110 and leaves out 0.
        inner.ClipOffset = new Vector2(0, 150);
        AssertFront(red, 0, 110);
        AssertFront(null, 0, 0);
    }

    [Fact]
    public void Alpha_fades_a_whole_subtree_and_at_zero_lets_input_through()
    {
        var group = scene.Place("Group", new Widget { Alpha = 0.5f });
        Box(Red, scene.Place("Panel", new DrawPanel { Alpha = 0.5f }, parent: group));
        // Alphas multiply down the tree: 0.5 * 0.5 = 0.25.
        Assert.Equal(0.25f, scene.ColorAt(0, 0).A, tolerance: 0.01f);

        group.Alpha = 0;
        AssertFront(null);
    }

    /// <summary>
    /// The window spans -100..100. Content from -60 leaves a gap of 40 below and moves by -40;
    /// content up to 70 leaves 30 above and moves by 30. Short content that fits, -20..20, stays
    /// put, while 90..130 sticks out by 30 and moves by -30.
    /// </summary>
    [Theory]
    [InlineData(-300, 300, 0)]
    [InlineData(-60, 300, -40)]
    [InlineData(-300, 70, 30)]
    [InlineData(-20, 20, 0)]
    [InlineData(90, 130, -30)]
    public void The_constrain_offset_closes_a_gap_or_brings_short_content_in(float bottom, float top, float move)
    {
        var panel = scene.Place("List", new DrawPanel { Clip = new Rect(-100, -100, 200, 200) });

        Assert.Equal(new Vector2(0, move), panel.ConstrainOffset(new Rect(-100, bottom, 200, top - bottom)));
    }

    private ColorBox Box(Color color, Component parent) =>
        scene.Place("Box", new ColorBox { Color = color, TakesInput = true }, parent: parent);

    /// <summary>
    /// With null expected, the point must show the clear colour and the hit test must find nothing.
    /// </summary>
    private void AssertFront(Widget? expected, float x = 0, float y = 0)
    {
        Assert.Equal(expected?.Color ?? Color.Clear, scene.ColorAt(x, y));
        Assert.Same(expected, InputRouter.HitTest(new Vector2(x, y)));
    }
}
