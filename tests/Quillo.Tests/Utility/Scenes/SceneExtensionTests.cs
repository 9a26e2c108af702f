/*
 * Exercises helpers for scene objects, transforms, colliders, bounds and materials, mostly on one
 * small tree: Root with an inactive child Hidden and an active child Mid, which holds Leaf. xUnit
 * creates a new instance for each test case, so components, layers and positions changed by one
 * case do not reach the next, and Dispose ends the app afterwards. Probe components serve as
 * search targets, as items to switch and as recorders of enabling and disabling.
 */
namespace Quillo.Tests.Utility;

public sealed class SceneExtensionTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly SceneObject root, hidden, mid, leaf;

    /// <summary>
    /// The initialiser of app runs before this body, so the tree is built while a TestApp exists.
    /// </summary>
    public SceneExtensionTests()
    {
        root = new SceneObject("Root");
        hidden = root.AddChild("Hidden", active: false);
        mid = root.AddChild("Mid");
        leaf = mid.AddChild("Leaf");
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Lookups_start_at_the_object_and_skip_inactive_descendants()
    {
        hidden.Add<Probe>();
        var deep = leaf.Add<Probe>();
        // Hidden precedes Mid among the children, so a search that entered inactive objects would
        // return its probe instead. Has looks at Root alone, which carries no probe yet.
        Assert.Same(deep, root.GetFirst<Probe>());
        Assert.False(root.Has<Probe>());

        var own = root.GetOrAddComponent<Probe>();
        Assert.Same(own, root.Transform.GetOrAddComponent<Probe>());
        Assert.Equal([own, deep], own.GetAll<Probe>());
        Assert.Same(deep, root.GetFirst<Probe>(probe => probe != own));
    }

    [Fact]
    public void The_upward_search_sees_inactive_ancestors_only_when_asked()
    {
        var (top, nearest) = (root.Add<Probe>(), hidden.Add<Probe>());
        var below = hidden.AddChild("Below");

        Assert.Same(top, below.GetComponentInParent<Probe>(includeInactive: false));
        Assert.Same(nearest, below.GetComponentInParent<Probe>(includeInactive: true));
    }

    [Fact]
    public void Objects_are_found_by_path_first_and_then_by_name()
    {
        hidden.AddChild("Secret");

        // Leaf is not a direct child, so its bare name is no path from Root and the search by name
        // has to find it. A full path reaches Secret through the inactive Hidden, but the search
        // by name does not.
        Assert.Equal("Root/Mid/Leaf", root.FindSceneObject("Leaf")?.GetFullName());
        Assert.Same(root, root.FindSceneObject("Root"));
        Assert.NotNull(root.FindSceneObject("Hidden/Secret"));
        Assert.Null(root.FindSceneObject("Secret"));
    }

    [Fact]
    public void Only_a_transform_moves_inactive_descendants_to_a_layer()
    {
        root.SetLayer(5);
        Assert.Equal((5, 5, 0), (root.Layer, leaf.Layer, hidden.Layer));

        root.Transform.SetLayer(6);
        Assert.Equal((6, 6, 6), (root.Layer, leaf.Layer, hidden.Layer));
    }

    [Fact]
    public void A_transform_under_an_inactive_parent_keeps_its_switch()
    {
        var below = hidden.AddChild("Below");

        // Below is switched on itself and inactive only through Hidden. Neither transform call may
        // touch its own switch, while the call on the object flips it regardless of the parent.
        below.Transform.ToggleActive();
        below.Transform.ToggleActive(false);
        Assert.True(below.IsActive);

        below.ToggleActive();
        Assert.False(below.IsActive);
    }

    [Fact]
    public void Flushing_restarts_an_active_object_and_starts_an_inactive_one()
    {
        var (running, waiting) = (leaf.Add<Probe>(), hidden.Add<Probe>());

        // The probe is already on, so this adds no sign. Flush then appends - and + to the first
        // +, while the probe that was never enabled gets a single +.
        running.ToggleActive(true);
        running.Flush();
        waiting.Flush();

        Assert.Equal(("+-+", "+"), (running.Switches, waiting.Switches));
    }

    [Theory]
    [InlineData(2, false, false, "###..")]
    [InlineData(2, false, true, "...##")]
    [InlineData(2, true, false, "..#..")]
    [InlineData(2, true, true, "##.##")]
    [InlineData(-1, false, false, ".....")]
    public void A_row_of_items_is_switched_by_index(int index, bool onlyOne, bool reversed, string expected)
    {
        var items = expected.Select(_ => root.AddChild("Item").Add<Probe>()).ToList();

        // Without onlyOne the items up to and including the index are on, with it just the indexed
        // one, and reversed swaps on and off. An index of -1 reaches no item, so the whole row
        // goes off.
        items.ToggleItems(index, onlyOne, reversed);

        Assert.Equal(expected, string.Concat(items.Select(item => item.Owner.IsActive ? '#' : '.')));
    }

    [Fact]
    public void Single_axes_change_in_the_space_they_name()
    {
        var tf = mid.Transform;
        // Moving Root makes world and local positions differ. Mid starts at (1, 2, 3) in the
        // world, x is set to 5 there, and the local step adds 1 to z, giving (5, 2, 4).
        root.Transform.AddPosition(new Vector3(1, 2, 3));

        tf.SetPositionX(5);
        tf.AddLocalPositionZ(1);
        tf.SetLocalScaleY(2);
        tf.SetRotationZ(30);
        tf.SetRotationY(60);

        Near.Equal(new Vector3(5, 2, 4), tf.Position);
        Near.Equal(new Vector3(1, 2, 1), tf.LocalScale);
        Near.Equal(Rotations.FromEuler(0, 60, 30), tf.Rotation);
    }

    [Fact]
    public void Scaling_about_a_pivot_follows_the_x_axis_and_survives_a_scale_of_zero()
    {
        var tf = leaf.Transform;
        tf.LocalPosition = new Vector3(2, 3, 4);

        // The position follows the ratio of the x scales, 2 / 1. The offset from the pivot, (1, 2,
        // 3), doubles to (2, 4, 6) and lands on (3, 5, 7); the two 9s have no part in it.
        tf.ScaleAround(Vector3.One, new Vector3(2, 9, 9));
        Assert.Equal(new Vector3(3, 5, 7), tf.LocalPosition);

        tf.LocalScale = Vector3.Zero;
        // The old x scale is zero, so no ratio can be formed: the position must stay finite and
        // unchanged while the new scale is still applied.
        tf.ScaleAround(Vector3.One, Vector3.One);
        Assert.Equal((new Vector3(3, 5, 7), Vector3.One), (tf.LocalPosition, tf.LocalScale));
    }

    [Fact]
    public void A_target_that_is_too_near_is_not_faced()
    {
        // The limit lies between 0.31 and 0.32 units from the object; below it the result is the
        // identity and not a quarter turn.
        Near.Equal(Quaternion.Identity, leaf.Transform.LookRotation(new Vector3(0.31f, 0, 0)));
        Near.Equal(Rotations.FromEuler(0, 90, 0), leaf.Transform.LookRotation(new Vector3(0.32f, 0, 0)));
    }

    [Fact]
    public void The_centre_comes_from_the_sphere_before_the_box()
    {
        root.Transform.SetPositionZ(1);

        root.Add<SolidBox>().SetCenterX(2);
        Assert.Equal(new Vector3(2, 0, 1), root.Transform.GetCenterPosition());

        root.Add<SolidSphere>().AddCenterY(3);
        Assert.Equal(new Vector3(0, 3, 1), root.Transform.GetCenterPosition());
    }

    [Fact]
    public void Clip_names_are_listed_in_their_order()
    {
        leaf.Add(new ClipPlayer(new Clip("Open"), new Clip("Close")));

        Assert.Equal(["Open", "Close"], leaf.Transform.GetAnimationNames());
        Assert.Empty(root.Transform.GetAnimationNames());
    }

    [Fact]
    public void The_top_of_a_box_is_its_smaller_y()
    {
        var box = new Bounds(new Vector3(1, 5, 0), new Vector3(2));

        // The second vector acts as the half size: y spans 5 - 2 = 3 to 5 + 2 = 7, and x spans 1 -
        // 2 = -1 to 1 + 2 = 3.
        Assert.Equal((3, 7, -1, 3), (box.Top(), box.Bottom(), box.Left(), box.Right()));
    }

    [Fact]
    public void A_materials_brightness_keeps_its_alpha()
    {
        var material = new Material();

        material.SetAlpha(0.25f);
        material.SetBrightness(0.5f);

        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.25f), material.Color);
    }

    /// <summary>
    /// Appends + on enabling and - on disabling, so the text keeps the order and tells a restart
    /// from a first start.
    /// </summary>
    private sealed class Probe : Behaviour
    {
        public string Switches { get; private set; } = "";

        protected override void OnEnable() => Switches += "+";

        protected override void OnDisable() => Switches += "-";
    }
}
