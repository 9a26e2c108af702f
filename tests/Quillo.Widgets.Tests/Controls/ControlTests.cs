/*
 * Tests buttons, toggles and progress bars in a WidgetScene, driving them with simulated pointer
 * input or by setting their properties. Buttons come from PlaceButton, which ties them to one
 * click counter, so a click that lands on the wrong button shows up as well.
 */
namespace Quillo.Widgets.Tests.Controls;

public sealed class ControlTests : IDisposable
{
    private readonly WidgetScene scene = new();
    private int clicks;

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_button_follows_the_mouse_and_clicks_only_when_released_over_itself()
    {
        var button = PlaceButton("Button");
        List<ButtonState> states = [];
        button.StateChanged += (state, _) => states.Add(state);

        scene.Send(InputEvent.Hover(scene.At(0, 0)));
        // Pressed on the button but released beside it, so it returns to Normal without a click.
        // The drag further down stays within the button and counts.
        scene.Drag(scene.At(0, 0), scene.At(300, 0));
        Assert.Equal([ButtonState.Hover, ButtonState.Pressed, ButtonState.Normal], states.Take(3));
        Assert.Equal((ButtonState.Normal, 0), (button.State, clicks));

        scene.Drag(scene.At(-30, 0), scene.At(30, 0));
        Assert.Equal((ButtonState.Hover, 1), (button.State, clicks));
    }

    [Fact]
    public void A_disabled_button_swallows_taps()
    {
        // Lies at the same place under the other button. A tap that fell through the disabled one
        // would raise the shared counter.
        PlaceButton("Behind");
        var button = PlaceButton("Button");

        button.IsEnabled = false;
        scene.Tap("Button");
        Assert.Equal((ButtonState.Disabled, 0), (button.State, clicks));

        button.IsEnabled = true;
        scene.Tap("Button");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_toggle_announces_its_first_value_and_each_change()
    {
        var toggle = scene.Place("Toggle", new Widget()).Owner.Add<Toggle>();
        List<bool> values = [];
        toggle.Changed.Add(() => values.Add(Toggle.Current!.Value));

        // The first value is announced once, the tap turns it to false, and setting false again is
        // no change, so two entries remain.
        toggle.Value = true;
        scene.Step();
        scene.Tap("Toggle");
        toggle.Value = false;

        Assert.Equal([true, false], values);
    }

    [Theory]
    [InlineData(BarDirection.LeftToRight, -200, -50, 100, 100)]
    [InlineData(BarDirection.RightToLeft, 100, -50, 100, 100)]
    [InlineData(BarDirection.TopToBottom, -200, 25, 400, 25)]
    public void A_bar_fills_from_its_starting_side(BarDirection direction, float x, float y, float width, float height)
    {
        // The full area spans -200 to 200 and -50 to 50, with y pointing up. A quarter is 100 wide
        // or 25 high, so from the right it starts at x = 100 and from the top at y = 25.
        var fill = scene.Place("Fill", new ColorBox { Size = new Vector2(400, 100) });
        var bar = scene.Place("Bar", new ProgressBar { Foreground = fill, Direction = direction });
        Assert.False(fill.IsVisible);

        bar.Value = 0.25f;

        Assert.Equal(new Rect(x, y, width, height), fill.WorldArea);
    }

    private Button PlaceButton(string name)
    {
        var button = scene.Place(name, new Widget()).Owner.Add<Button>();
        button.Clicked.Add(() => clicks++);
        return button;
    }
}
