/*
 * Tests how presses, drags, taps and wheel turns are routed to the widgets under them. Recorder
 * and Surface write each call they receive into the shared list heard, in order of arrival, and
 * the tests compare that list as one string. Heard empties the list as it reads it, so each
 * comparison covers just what happened since the last one.
 */
namespace Quillo.Widgets.Tests.Input;

public sealed class InputRouterTests : IDisposable
{
    private readonly WidgetScene scene = new();
    private readonly List<string> heard = [];

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_tap_shorter_than_a_frame_clicks_and_a_second_one_doubles()
    {
        Listen("A");
        // All four events are queued before the single Step, so none may be merged or lost. Only
        // the first press selects, as A is still selected at the second.
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended })
            scene.Host.Input.Send(InputEvent.Of(new Touch(0, phase, scene.At(0, 0))));

        scene.Step();

        Assert.Equal("A select, A down, A up, A click, A down, A up, A click, A double", Heard());
    }

    [Fact]
    public void A_drag_tells_what_it_passes_and_what_it_ends_on()
    {
        Listen("A");
        Listen("B", x: 200);

        scene.Press(scene.At(0, 0), finger: 0);
        // Too short a move to start a drag, but not lost: once the drag starts at the release, its
        // first delta is the full 200. The end comes before the drop, and no click follows.
        scene.MoveTo(scene.At(10, 0), finger: 0);
        scene.Release(scene.At(200, 0), finger: 0);

        Assert.Equal("A select, A down, A start, A drag 200, A out, B over, A end, B drop, A up", Heard());
    }

    [Fact]
    public void A_blocker_raised_during_a_press_prevents_its_click_and_all_later_input()
    {
        Listen("A");
        // Would note anything that reaches no other widget. Its silence shows that the blocker
        // also stops the taps that miss A.
        InputRouter.CatchAll = scene.Place("Rest", new Recorder(heard)).Owner;

        scene.Press(scene.At(0, 0));
        // Raised between press and release: A still hears the release, so it is not left pressed,
        // but gets no click.
        scene.Place("Blocker", new DrawPanel { Depth = 10, TakesInput = true });
        scene.Release(scene.At(0, 0));
        scene.Tap(scene.At(0, 0));
        scene.Tap(scene.At(400, 800));

        Assert.Equal("A select, A down, A up", Heard());
        Assert.Throws<TestFailure>(() => scene.Tap("A"));
    }

    [Fact]
    public void A_surface_takes_a_drag_from_its_content_but_leaves_it_taps()
    {
        var surface = scene.Place("Surface", new Surface(heard));
        Listen("A", parent: surface);

        scene.Tap("A");
        // The surface is told of the touch around A's own press and release, yet the click stays
        // with A.
        Assert.Equal("A select, touched, A down, A up, left, A click", Heard());

        // Once the surface takes over, A is released early and gets no click. It is not selected
        // again either, having kept that from the tap.
        scene.Drag(scene.At(0, 0), scene.At(40, 0), frames: 1);
        scene.TurnWheel(scene.At(0, 0), 2);
        Assert.Equal("touched, A down, A up, dragged 40, ended, left, wheel 2", Heard());
    }

    [Fact]
    public void A_slider_keeps_its_drag_inside_a_surface()
    {
        var surface = scene.Place("Surface", new Surface(heard));
        var track = scene.Place("Track", new Widget { Size = new(400, 40) }, parent: surface);
        var fill = scene.Place("Fill", new ColorBox { Size = track.Size }, parent: track);
        var slider = track.Owner.Add(new Slider { Foreground = fill });

        // The track spans -200 to 200, so ending at x = 100 gives (100 + 200) / 400 = 0.75. The
        // long way upwards neither counts nor lets the surface take the drag.
        scene.Drag(scene.At(-180, 0), scene.At(100, 300));

        Assert.Equal(0.75f, slider.Value, tolerance: 0.001f);
        Assert.Equal(100, fill.WorldArea.Max.X, tolerance: 0.1f);
        Assert.Equal("touched, left", Heard());
    }

    [Fact]
    public void An_object_destroyed_by_its_own_press_hears_no_more()
    {
        var owner = Listen("A").Owner;
        // The owner goes away in the middle of the press, so neither the release nor the drag may
        // reach its Recorder.
        InputListener.On(owner).Pressed = _ => owner.DestroyNow();

        scene.Drag(scene.At(0, 0), scene.At(40, 0));

        Assert.Equal("A select, A down", Heard());
    }

    private Recorder Listen(string name, float x = 0, Component? parent = null) =>
        scene.Place(name, new Widget { TakesInput = true }, x, parent: parent).Owner.Add(new Recorder(heard));

    private string Heard()
    {
        var all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }

    private sealed class Recorder(List<string> heard) : Component, IInputReceiver
    {
        /// <summary>
        /// Losing the selection is left out of the record, which keeps the expected strings short.
        /// </summary>
        public void OnSelect(bool isSelected) => Note(isSelected ? "select" : null);
        public void OnPress(bool isDown) => Note(isDown ? "down" : "up");
        public void OnClick() => Note("click");
        public void OnDoubleClick() => Note("double");
        public void OnDragStart() => Note("start");
        public void OnDrag(Vector2 delta) => Note($"drag {delta.X:0}");
        public void OnDragEnd() => Note("end");
        public void OnDragOver(SceneObject dragged) => Note("over");
        public void OnDragOut(SceneObject dragged) => Note("out");
        public void OnDrop(SceneObject dragged) => Note("drop");

        private void Note(string? what)
        {
            if (what is not null)
                heard.Add($"{Owner.Name} {what}");
        }
    }

    private sealed class Surface(List<string> heard) : Component, IDragSurface
    {
        public void OnTouched(bool isDown) => heard.Add(isDown ? "touched" : "left");
        /// <summary>
        /// Agrees to any travel, so whether a drag gets here is decided by the router and the
        /// content.
        /// </summary>
        public bool TryBeginDrag(Vector2 travel) => true;
        public void OnDragged(Vector2 delta) => heard.Add($"dragged {delta.X:0}");
        public void OnDragEnded() => heard.Add("ended");
        public void OnWheelTurned(float notches) => heard.Add($"wheel {notches}");
    }
}
