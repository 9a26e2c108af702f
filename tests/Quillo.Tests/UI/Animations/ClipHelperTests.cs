namespace Quillo.Tests.UI;

public sealed class ClipHelperTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> diary = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Listeners_that_share_a_clip_each_hear_of_their_own_end()
    {
        var shared = Slide("pop");
        var (first, second) = (Listener(shared), Listener(shared));
        second.onEndAction = AnimationEndListener.ActionPreset.Deactivate;
        second.Owner.SetActive(false);

        first.Play(Note("first"));
        app.Run(0.5);
        second.Play();
        Listener(shared).Stop();
        app.Run(0.6);
        Assert.Equal(["first"], diary);
        Assert.True(second.isPlaying);

        app.Run(0.5);
        Assert.False(second.Owner.IsActive);
    }

    [Fact]
    public void The_callback_of_an_unfinished_play_runs_at_the_end_of_the_next()
    {
        var listener = Listener(Slide("a"), Slide("b"));

        listener.Play(Note("kept"));
        listener.Resume(0.5f, "b", speed: 2);
        app.Run(0.3);

        Assert.Equal(["kept"], diary);
    }

    [Fact]
    public void A_sequence_hears_an_end_beside_the_listener_and_a_clip_elsewhere_keeps_the_callback()
    {
        var listener = Listener(Slide("a"));
        var sequence = listener.Owner.Add(new AnimationSequence { autoPlay = false });

        listener.Play(Note("listener"));
        sequence.AddEvent(listener.anim!.DefaultState, Note("sequence"));
        app.Run(1.1);
        Assert.Equal(["listener", "sequence"], diary);

        listener.AddEndEventTo(Slide("elsewhere"), Note("kept"));
        listener.Play();
        app.Run(1.1);
        Assert.Equal(["listener", "sequence", "kept"], diary);
    }

    [Theory]
    [InlineData(9, "a b c done")]
    [InlineData(2, "a b")]
    [InlineData(0.4, "")]
    public void A_sequence_waits_once_and_runs_until_it_is_stopped(double stopAfter, string expected)
    {
        string[] names = ["a", "b", "c"];
        var listener = Listener([.. names.Select(name => Slide(name).Cue(0, Note(name)))]);

        listener.PlaySequence(0.5f, names, Note("done"));
        app.Run(stopAfter);
        listener.Stop();
        app.Run(5);

        Assert.Equal(expected, string.Join(' ', diary));
    }

    [Theory]
    [InlineData(2.5f, 0.5f)]
    [InlineData(1, 1)]
    public void Progress_is_within_the_lap(float time, float progress)
    {
        var player = Player(Slide("a"));
        player.Stop(time);
        Assert.Equal(progress, player.GetProgress());
    }

    [Fact]
    public void Several_players_end_with_the_longest_and_stop_together()
    {
        var clip = Slide("a");
        var sequence = new SceneObject().Add(new AnimationSequence
        {
            autoPlay = false,
            items = [new() { anim = Player(clip), delay = 0.2f }, new() { anim = Player(clip), delay = 0.5f }],
        });

        sequence.Play(Note("done"));
        app.Run(1.4);
        Assert.Empty(diary);
        app.Run(0.2);
        Assert.Equal(["done"], diary);

        sequence.Play();
        sequence.Stop();
        app.Run(0.8);
        Assert.False(sequence.isPlaying);
    }

    [Fact]
    public void A_random_ping_pong_goes_there_and_back_between_pauses()
    {
        var player = Player(Slide("a", ClipWrap.PingPong).Cue(0.25f, Note("near")).Cue(0.75f, Note("far")));
        var replay = player.Owner.Add(new AnimationRandomPlay { anim = player, delayRangeMax = 2.5f });

        app.Run(3.9);
        Assert.Equal("near far far near", string.Join(' ', diary));
        app.Run(2.7);
        Assert.Equal("near far far near near far far near", string.Join(' ', diary));

        replay.Enabled = false;
        app.Run(4);
        Assert.Equal((8, ClipWrap.PingPong), (diary.Count, player.DefaultState.Wrap));
    }

    [Fact]
    public void An_animator_calls_back_once_for_a_state_that_does_not_loop()
    {
        var animator = new SceneObject().Add<StateAnimator>();
        animator.Layers[0].State(Slide("Idle", ClipWrap.Loop)).State(Slide("Jump"));
        animator.AddLayer("Upper").State(new Clip("Wave").Lasting(5));
        var listener = animator.Owner.Add(new AnimatorEndListener { anim = animator });

        listener.Play(Note("idle"));
        app.Run(2);
        listener.Play("Jump", Note("jump"));
        var wait = new WaitUtil.WaitForAnimator(animator);
        app.Run(0.5);
        Assert.True(wait.KeepWaiting() && animator.IsPlaying("Jump") && animator.IsPlaying("Wave", 1));
        Assert.Equal(2.5f, animator.GetTime(layerIndex: 1), tolerance: 0.01f);

        app.Run(2);
        Assert.Equal(["jump"], diary);
        Assert.False(wait.KeepWaiting() || animator.IsPlaying() || animator.Enabled);
        Assert.Equal((5f, 0f), (animator.GetAnimationClipLengh("Wave"), animator.GetAnimationClipLengh("Dance")));
    }

    private static Clip Slide(string name, ClipWrap wrap = ClipWrap.Once) =>
        new Clip(name, wrap).MoveX("", (0, 0), (1, 9));

    private static ClipPlayer Player(Clip clip) => new SceneObject().Add(new ClipPlayer(clip));

    private static AnimationEndListener Listener(params Clip[] clips) =>
        AnimationEndListener.AddTo(new SceneObject(), clips);

    private Action Note(string what) => () => diary.Add(what);
}
