namespace Quillo.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_component_is_created_at_once_gets_its_first_frame_later_and_is_destroyed_at_the_end_of_a_frame()
    {
        var probe = new SceneObject()
            .Add(new Probe { WhenCreated = self => Assert.Same(self, SceneTree.Find<Probe>()) });
        Assert.Equal(["create", "enable"], probe.Diary);

        probe.Owner.Destroy();
        Assert.True(probe.IsAlive());
        app.Step(2);

        Assert.Equal(["create", "enable", "first", "update", "disable", "destroy"], probe.Diary);
        Assert.False(probe.IsAlive());
        Assert.Empty(SceneTree.Objects());
    }

    [Fact]
    public void An_object_under_an_inactive_parent_is_created_when_first_activated_and_only_then()
    {
        var parent = new SceneObject(active: false);
        var probe = parent.AddChild("Child").Add(new Probe());
        app.Step();
        Assert.Empty(probe.Diary);

        parent.SetActive(true);
        parent.SetActive(false);
        probe.Transform.SetParent(null);

        Assert.Equal(["create", "enable", "disable", "enable"], probe.Diary);
    }

    [Fact]
    public void A_template_stands_whole_before_any_of_it_is_created()
    {
        var template = new Template<Probe>("Card", root =>
        {
            var probe = root.Add(
                new Probe { WhenCreated = self => self.Transform.FindChild("Title")!.Owner.SetActive(false) });
            root.AddChild("Title").Add(new Probe());
            return probe;
        });

        var (one, other) = (template.Copy(), template.Copy());

        Assert.NotSame(one, other);
        Assert.Empty(one.Transform.Children[0].Owner.Require<Probe>().Diary);
    }

    [Fact]
    public void Callbacks_may_change_the_scene_or_throw_while_the_frame_goes_on()
    {
        app.AllowError("on purpose");
        Probe? victim = null;
        Probe? added = null;
        new SceneObject().Add(new Probe
        {
            WhenUpdated = self =>
            {
                victim!.Owner.DestroyNow();
                self.Owner.DestroyNow();
                added = new SceneObject().Add(new Probe());
                throw new InvalidOperationException("on purpose");
            },
        });
        victim = new SceneObject().Add(new Probe());
        var bystander = new SceneObject().Add(new Probe());

        app.Step();

        Assert.DoesNotContain("update", victim.Diary);
        Assert.Contains("update", bystander.Diary);
        Assert.Equal(["create", "enable", "first"], added!.Diary);
        Assert.Contains(nameof(Probe), Assert.Single(app.Logged).StackTrace);
    }

    [Fact]
    public void Loading_a_scene_replaces_all_but_the_survivors()
    {
        SceneTree.Register("Next", root => root.AddChild("Floor"));
        _ = new SceneObject("Passing");
        new SceneObject("Lasting") { SurvivesSceneLoads = true }
            .Add(new Probe { WhenUpdated = _ => SceneTree.Load("Next") });

        app.Step();

        Assert.Equal("Next", SceneTree.SceneName);
        Assert.Equal(["Lasting", "Next", "Floor"], SceneTree.Objects().Select(found => found.Name));
    }

    [Fact]
    public void World_placement_follows_the_parents_and_can_be_kept_when_they_change()
    {
        var parent = new SceneObject().Transform;
        var child = new SceneObject(parent: parent).Transform;
        child.LocalPosition = Vector3.UnitX;
        Assert.Equal(Vector3.UnitX, child.Position);

        (parent.Position, parent.LocalScale, parent.EulerAngles) = (new(10, 0, 0), new(2), new(0, 0, 90));
        child.SetParent(null, keepWorldPlacement: true);

        Assert.True(Vector3.Distance(new(10, 2, 0), child.LocalPosition) < 1e-4f);
        Assert.Equal(90, child.EulerAngles.Z, precision: 3);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }
}
