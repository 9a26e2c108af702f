/*
 * Checks the mesh of rounded sprites and the components that switch objects on and off or lay them
 * out. xUnit builds a new instance for each case, so the scene and its two plain objects start
 * fresh. Tests hand `one` and `other` to a component as its targets, drive the scene with presses,
 * taps or steps, and read the outcome, mostly through `Shown`.
 */
namespace Quillo.Tests.UI;

public sealed class WidgetComponentTests : IDisposable
{
    private readonly WidgetScene scene = new();
    private readonly SceneObject one;
    private readonly SceneObject other;

    public WidgetComponentTests() => (one, other) = (scene.Root.AddChild("One"), scene.Root.AddChild("Other"));

    private (bool, bool) Shown => (one.IsActive, other.IsActive);

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 5)]
    [InlineData(39, 20)]
    [InlineData(100, 20)]
    public void A_round_sprite_has_more_slices_the_rounder_it_is(float radius, int slices)
    {
        // Half the size is 200 by 100, so the straight part of the left edge runs from radius -
        // 100 to 100 - radius; at radius 100 both ends meet at height 0. One slice gives 8 * 1 + 4
        // = 12 vertices and twenty give 164, a count that radius 39 and 100 share.
        var sprite = new UIRoundSprite { Size = new Vector2(400, 200), round = radius };
        var (verts, uvs, cols) = (new List<Vector3>(), new List<Vector2>(), new List<Color>());

        sprite.SimpleFillRound(verts, uvs, cols);

        Assert.All([verts.Count, uvs.Count, cols.Count], count => Assert.Equal(8 * slices + 4, count));
        Assert.Equal([new(-200, radius - 100, 0), new(-200, 100 - radius, 0)], verts[..2]);
        Assert.Equal([new(200 - radius, 100, 0), new(200 - radius, -100, 0)], verts[^2..]);
        Assert.Equal(new Vector2(0, radius / 400), uvs[0]);
    }

    [Fact]
    public void A_round_sprite_shows_no_corners()
    {
        var sprite = scene.Place(
            "Box", new UIRoundSprite { SpriteName = "pixel", Size = new(400), Kind = FillKind.Simple });
        Assert.Equal(1, scene.ColorAt(185, 185).A);

        sprite.round = 100;

        // With radius 100 the corner's circle is centred on (100, 100). (185, 185) lies about 120
        // from it, so outside; (160, 160) lies about 85 from it, so inside.
        Assert.Equal((0, 1), (scene.ColorAt(185, 185).A, scene.ColorAt(160, 160).A));
    }

    [Fact]
    public void A_two_state_button_swaps_its_objects_and_lets_go_when_hidden()
    {
        var face = scene.Place("Button", new ColorBox());
        var button = face.Owner.Add(new UIButton2 { normalWidget = one, disabledWidget = other, TintTarget = face });
        Assert.Equal((true, true), Shown);

        scene.Press(scene.At(0, 0));
        scene.Run(0.2);
        Assert.Equal(((true, false), button.PressedTint), (Shown, face.Color));

        // `Enabled` switches the component and `IsEnabled` the button's state: switching off a
        // pressed button returns it to Normal, while one already disabled stays Disabled.
        button.Enabled = false;
        Assert.Equal((ButtonState.Normal, Color.White), (button.State, face.Color));

        (button.Enabled, button.IsEnabled) = (true, false);
        button.Enabled = false;
        Assert.Equal((ButtonState.Disabled, (false, true)), (button.State, Shown));
    }

    [Fact]
    public void A_state_without_an_object_shows_the_normal_one()
    {
        scene.Place("Button", new Widget()).Owner.Add(new UIButtonWidget { normalWidget = one, pressedWidget = other });

        scene.Press(scene.At(0, 0));
        Assert.Equal((false, true), Shown);

        scene.Release(scene.At(0, 0));
        Assert.Equal((true, false), Shown);
    }

    [Fact]
    public void A_toggle_drives_two_lists_from_its_first_frame()
    {
        var toggle = scene.Place("Toggle", new Widget()).Owner.Add<Toggle>();
        toggle.Owner.Add(new UIToggledComponents2 { activate = [one], deactivate = [other] });

        scene.Step();
        Assert.Equal((false, true), Shown);

        scene.Tap("Toggle");
        Assert.Equal((true, false), Shown);
    }

    [Fact]
    public void A_click_flips_the_target()
    {
        scene.Place("Button", new Widget()).Owner.Add<Button>().Owner.Add(new UIButtonToggleTarget { target = one });

        scene.Tap("Button");

        Assert.False(one.IsActive);
    }

    [Fact]
    public void A_grid_is_laid_out_again_for_a_child_added_later_in_the_frame()
    {
        var grid = scene.Place("Grid", new Grid());
        var reposition = grid.Owner.Add<UIGridReposition>();
        one.Transform.SetParent(grid.Transform);
        // The posted action runs during the step, when `one` is already in the grid, so positions
        // 200 apart show that the layout counted the late child too.
        App.Post(() => other.Transform.SetParent(grid.Transform));

        scene.Step();

        Assert.Equal((-100, 100, false), (one.Transform.Position.X, other.Transform.Position.X, reposition.Enabled));
    }
}
