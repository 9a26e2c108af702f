/*
 * Checks which input events reach the catcher when no widget takes the input. The constructor
 * subscribes to the shared `FallThroughCatcher.instance` after the field initialiser has set up
 * the scene, and each event adds a short word to `heard`. Tests play touches, wheel and keys, then
 * compare the joined words, so both the order and the number of events count.
 */
namespace Quillo.Tests.UI;

public sealed class FallThroughCatcherTests : IDisposable
{
    private readonly WidgetScene scene = new();
    private readonly List<string> heard = [];

    public FallThroughCatcherTests()
    {
        var catcher = FallThroughCatcher.instance;
        catcher.onPressStart += () => heard.Add("down");
        catcher.onPressEnd += () => heard.Add("up");
        catcher.onClick += () => heard.Add("click");
        catcher.onDragStart += () => heard.Add("start");
        catcher.onDrag += delta => heard.Add($"drag {delta.X:0}");
        catcher.onDragEnd += () => heard.Add("end");
        catcher.onPinchStart += () => heard.Add("pinch");
        catcher.onPinch += ratio => heard.Add($"{ratio * 100:0}%");
        catcher.onPinchEnd += () => heard.Add("pinched");
        catcher.onScroll += notches => heard.Add($"wheel {notches}");
        catcher.onKey += key => heard.Add($"{key}");
        catcher.onInput += heard.Add;
        catcher.onSubmit += () => heard.Add("submit");
    }

    private string Heard => string.Join(", ", heard);

    public void Dispose() => scene.Dispose();

    [Fact]
    public void It_gets_only_what_no_widget_takes()
    {
        scene.Place("Card", new Widget { TakesInput = true });

        scene.Tap("Card");
        scene.Tap(scene.At(300, 0));
        scene.TurnWheel(scene.At(300, 0), 3);
        scene.Type("a");
        scene.PressKey(Key.Enter);

        Assert.Equal("down, up, click, wheel 3, a, Enter, submit", Heard);
    }

    [Fact]
    public void The_first_step_of_a_drag_is_dropped()
    {
        // 150 units in 3 frames are steps of 50; the first yields just "start", so 100 units are
        // reported.
        scene.Drag(scene.At(0, 0), scene.At(150, 0), frames: 3);

        Assert.Equal("down, start, drag 50, drag 50, end, up", Heard);
    }

    [Theory]
    [InlineData(0, "pinch, 100%, 200%, 300%")]
    [InlineData(200, "pinch, 100%, 100%, 200%")]
    public void A_second_finger_turns_a_drag_into_a_pinch(float secondFinger, string pinch)
    {
        scene.Press(scene.At(0, 0), finger: 0);
        scene.MoveTo(scene.At(100, 0), finger: 0);
        scene.Press(scene.At(secondFinger, 0), finger: 1);
        // Ratios are measured from the first distance above zero that a move gives. With the
        // second finger at 0 the distances are 200, 400 and 600, so 200 is the base; with it at
        // 200 they are 0, 200 and 400, where 0 reads as 100% and 200 is again the base.
        foreach (var x in new[] { 200, 400, 600 })
            scene.MoveTo(scene.At(x, 0), finger: 0);
        scene.Release(scene.At(600, 0), finger: 0);

        Assert.Equal($"down, start, down, {pinch}, end, up, pinched", Heard);
    }
}
