namespace Quillo.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Transform ball = new SceneObject("Ball").Transform;
    private readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_in_the_form_that_its_name_says()
    {
        foreach (var ease in Enum.GetValues<Ease>().Skip(1))
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            Assert.Equal(1, ease.At(0.9999f), 0.02f);
            if (ease.ToString().EndsWith("InOut"))
                Assert.Equal(0.5f, ease.At(0.5f), 0.001f);
            else
                Assert.Equal(ease.ToString().EndsWith("In"), ease.At(0.5f) < 0.5f);
        }

        Assert.Equal(0.25f, Ease.QuadIn.At(0.5f));
        Assert.True(Ease.BackOut.At(0.7f) > 1);
    }

    [Fact]
    public void A_timeline_plays_its_members_at_their_times_and_ends_exactly_on_their_targets()
    {
        var timeline = MoveThenGrow();

        app.Run(0.1);
        Assert.Equal(5, ball.LocalPosition.X, 0.001f);
        Assert.Equal(Vector3.One, ball.LocalScale);
        Assert.Empty(heard);

        app.Run(0.3);
        Assert.Equal(["moved", "growing", "done"], heard);
        Assert.Equal((new Vector3(10, 0, 0), new Vector3(3)), (ball.LocalPosition, ball.LocalScale));
        Assert.False(timeline.IsPlaying);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void One_long_frame_leaves_out_no_callback()
    {
        Clock.Scale = 100;
        MoveThenGrow().Looped(2);

        app.Step();

        Assert.Equal(["moved", "growing", "moved", "growing", "done"], heard);
    }

    [Fact]
    public void Each_loop_begins_from_the_same_start()
    {
        MoveThenGrow().Looped(Tween.Forever);

        app.Run(0.4 + 0.4 + 0.1);

        Assert.Equal(5, ball.LocalPosition.X, 0.001f);
        Assert.Equal(Vector3.One, ball.LocalScale);
    }

    [Fact]
    public void Killing_everything_from_a_callback_stops_the_rest_of_that_frame_but_not_later_tweens()
    {
        new Timeline()
            .Append(Tween.After(0.1f, () =>
            {
                Tweens.KillAll();
                Tween.After(0.1f, Say("made afterwards"));
            }))
            .Append(Tween.After(0, Say("next member")))
            .WhenDone(Say("done"));
        Tween.After(0.1f, Say("neighbour"));

        app.Run(1);

        Assert.Equal(["made afterwards"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_timeline_ends_quietly_when_a_target_is_destroyed_or_its_tweens_are_killed(bool destroy)
    {
        MoveThenGrow();
        Tween.After(0.5f, Say("unrelated"));
        app.Run(0.1);

        if (destroy)
            ball.Owner.Destroy();
        else
            Tweens.KillAllOf(ball);
        app.Run(1);

        Assert.Equal(["unrelated"], heard);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Only_tweens_in_real_time_play_while_game_time_stands()
    {
        Clock.Scale = 0;
        Tween.After(0.3f, Say("scaled"));
        Tween.After(0.3f, Say("real")).InRealTime();

        app.Step(17);
        Assert.Empty(heard);
        app.Step();
        Assert.Equal(["real"], heard);
    }

    [Fact]
    public void A_tween_that_throws_is_logged_once_and_ends()
    {
        app.AllowError("broken");
        Tween.Value(() => 0f, _ => throw new InvalidOperationException("broken"), 1, 1);

        app.Run(0.5);

        Assert.Equal(1, app.TimesLogged("broken"));
    }

    [Fact]
    public void Playing_and_looping_allocate_nothing()
    {
        var whileIdle = BytesOfSteadyFrames();

        new Timeline().Append(Tween.Scale(ball, Vector3.Zero, 0.1f).Eased(Ease.BackInOut)).Looped(Tween.Forever);

        Assert.InRange(BytesOfSteadyFrames(), 0, whileIdle);
    }

    private long BytesOfSteadyFrames()
    {
        app.Run(0.5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Run(0.5);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private Tween MoveThenGrow() => new Timeline()
        .Insert(0.2f, Tween.Scale(ball, new Vector3(3), 0.2f).WhenStarted(Say("growing")))
        .Insert(0, Tween.Move(ball, new Vector3(10, 0, 0), 0.2f).Eased(Ease.Linear).WhenDone(Say("moved")))
        .WhenDone(Say("done"));

    private Action Say(string word) => () => heard.Add(word);
}
