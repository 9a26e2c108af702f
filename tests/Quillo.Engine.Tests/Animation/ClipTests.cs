/*
 * Checks how clips pose a scene object, fire cues and end, either alone in a ClipPlayer or as
 * states of a StateAnimator. Slide moves the child Body from 0 to 16 in one second, so in frames
 * of one Tick its X equals the frames played. Cues and Ended callbacks write into the diary, whose
 * order the tests compare as text.
 */
namespace Quillo.Engine.Tests.Animation;

public sealed class ClipTests : IDisposable
{
    // Exact in binary, so that a clip of one second ends on exactly the sixteenth frame.
    private const double Tick = 1.0 / 16;

    private readonly TestApp app = new();
    private readonly List<string> diary = [];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1, "start middle end ended", 16)]
    [InlineData(-1, "end middle start ended", 0)]
    public void Cues_and_the_end_come_once_in_order_and_on_the_last_pose(float speed, string expected, float lastX)
    {
        var player = PlayerOf(WithCues(Slide()));
        player.DefaultState.Speed = speed;
        // Judged inside the callback: the last pose must be set and the player stopped by then, or
        // the diary reads "early".
        player.DefaultState.Ended = () => diary.Add(X(player) == lastX && !player.IsPlaying ? "ended" : "early");

        player.Play();
        // Play poses the body before a frame has run: at 0 forwards, at 16 backwards.
        Assert.Equal(16 - lastX, X(player));
        app.Step(15, Tick);
        Assert.Equal(2, diary.Count);
        app.Step(1, Tick);
        Assert.Equal(expected, string.Join(' ', diary));
        app.Step(40, Tick);
        Assert.Equal(4, diary.Count);
    }

    [Theory]
    [InlineData(ClipWrap.Once, 16, false, "start middle end ended")]
    [InlineData(ClipWrap.Hold, 16, true, "start middle end ended")]
    [InlineData(ClipWrap.Loop, 12, true, "start middle end start ended middle")]
    [InlineData(ClipWrap.PingPong, 4, true, "start middle end ended middle")]
    public void The_wrap_decides_what_follows_the_end(ClipWrap wrap, float x, bool isPlaying, string expected)
    {
        var player = PlayerOf(WithCues(Slide(wrap)));
        player.DefaultState.Ended = () => diary.Add("ended");

        player.Play();
        // Twelve frames past the end: Loop stands at 12 of its second round, PingPong has come
        // back to 16 - 12 = 4, and both have passed the middle again.
        app.Step(28, Tick);

        Assert.Equal((x, isPlaying, expected), (X(player), player.IsPlaying, string.Join(' ', diary)));
    }

    [Fact]
    public void A_cue_that_stops_the_player_cuts_off_the_rest_of_a_long_frame()
    {
        var clip = WithCues(Slide());
        var player = PlayerOf(clip);
        // Added last but due before the middle. At speed 100 a hundredth of a second spans the
        // whole clip, so only the stop keeps the later cues and Ended out of the diary.
        clip.Cue(0.25f, player.Stop);
        (player.DefaultState.Speed, player.DefaultState.Ended) = (100, () => diary.Add("ended"));

        player.Play();
        app.Step(2);

        Assert.Equal(["start"], diary);
    }

    [Fact]
    public void An_animator_blends_into_the_next_state_while_its_other_layer_runs_on()
    {
        var animator = WithBody().Add(new StateAnimator { Parameters = { ["go"] = 0 } });
        var first = animator.Layers[0]
            .State(new Clip("rest", ClipWrap.Loop).MoveX("Body", (0, -8), (1, -8)))
            .State(Slide())
            .Transition("rest", "slide", seconds: 0.5f, when: it => it.Parameters["go"] > 0)
            .Transition("slide", "rest");
        var upper = animator.AddLayer("Upper").State(new Clip("nod", ClipWrap.Loop).Turn("Body", (0, 0), (1, 9)));

        app.Step(32, Tick);
        animator.Parameters["go"] = 1;
        app.Step(5, Tick);
        // The blend must go on although its condition no longer holds.
        animator.Parameters["go"] = 0;
        Assert.Equal(("rest", "Base Layer.slide"), (first.Current.Name, first.Next.FullPath));
        // The first of the five frames starts the blend and four of its eight have passed, so rest
        // at -8 and slide at 4 count half each: -2.
        Assert.Equal((-8 + 4) / 2f, X(animator));

        app.Step(4, Tick);
        Assert.Equal(("slide", false, 8f), (first.Current.Name, first.IsInTransition, X(animator)));
        app.Step(8, Tick);
        // The transition without a condition waited for the end of slide. Above it, 32 + 5 + 4 + 8
        // = 49 frames have run, and progress keeps the whole rounds of a loop.
        Assert.Equal(("rest", 49 / 16f), (first.Current.Name, upper.Current.Progress));
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        var clip = Slide(ClipWrap.PingPong).Turn("", (0, 0), (1, 90)).Show("Body", (0, true));
        clip.Cue(0.5f, () => Mixer.Play("pop"));
        Mixer.Register(new AudioCategory("SFX", 1, SteadySound.Item("pop")));
        // Room made beforehand, so that noting the sounds does not grow the list while memory is
        // measured.
        app.SoundsPlayed.Capacity = 100;
        var idle = AllocatedInFrames();

        PlayerOf(clip).Play();
        WithBody().Add<StateAnimator>().Layers[0].State(clip).Transition("slide", "slide", when: _ => false);

        Assert.Equal(idle, AllocatedInFrames());
    }

    private static Clip Slide(ClipWrap wrap = ClipWrap.Once) =>
        new Clip("slide", wrap).MoveX("Body", (0, 0), (1, 16, Ease.Linear));

    private static SceneObject WithBody() => new SceneObject().AddChild("Body").Transform.Parent!.Owner;

    private static ClipPlayer PlayerOf(Clip clip) => WithBody().Add(new ClipPlayer(clip));

    private static float X(Component player) => player.Transform.Children[0].LocalPosition.X;

    /// <summary>
    /// Added out of order, so the order in the diary has to come from the cues' times.
    /// </summary>
    private Clip WithCues(Clip clip) =>
        clip.Cue(1, () => diary.Add("end")).Cue(0, () => diary.Add("start")).Cue(0.5f, () => diary.Add("middle"));

    private long AllocatedInFrames()
    {
        // Two seconds take a ping-pong clip there and back, so that first-time work is done before
        // counting starts.
        app.Run(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Run(3);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
