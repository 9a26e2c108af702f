/*
 * Runs a position tween from 0 to 100 and checks its position and finish count after set times.
 * One pass takes a second at an even speed, so x reads as the percentage played. The constructor
 * hooks a counter to the tween's finish list before any test runs, which tells the end of a play
 * apart from merely standing at the end.
 */
namespace Quillo.Widgets.Tests.Tweeners;

public sealed class TweenerTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly PositionTweener slide = new SceneObject().Add(new PositionTweener { To = new Vector3(100, 0, 0) });
    private int finishes;

    public TweenerTests() => slide.Finished.Add(() => finishes++);

    private float X => MathF.Round(slide.Transform.LocalPosition.X);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// After 1.25 seconds, Once rests at 100, Loop is a quarter into its second pass at 25, and
    /// PingPong is a quarter of the way back at 75.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Once, 100, 1)]
    [InlineData(TweenStyle.Loop, 25, 0)]
    [InlineData(TweenStyle.PingPong, 75, 0)]
    public void The_style_decides_what_follows_the_end(TweenStyle style, float x, int finished)
    {
        slide.Style = style;

        app.Run(1.25);

        Assert.Equal((x, finished), (X, finishes));
    }

    [Fact]
    public void It_waits_for_its_delay_and_goes_back_from_where_it_is_without_waiting()
    {
        // The delay runs out just before the first half second does, so the next half second is
        // all play and reaches 50.
        slide.Delay = 0.49f;
        app.Run(0.5);
        Assert.Equal(0, X);
        app.Run(0.5);
        Assert.Equal(50, X);

        // Turns round at 50 without a new delay. Arriving back at 0 counts as a finish and
        // disables the tween.
        slide.PlayBackward();
        app.Run(0.25);
        Assert.Equal((25, 0), (X, finishes));
        app.Run(0.25);
        Assert.Equal((0, 1, false), (X, finishes, slide.Enabled));
    }

    [Fact]
    public void Sampling_the_end_does_not_finish_the_play()
    {
        slide.Sample(1, finished: true);
        Assert.Equal((100, 0), (X, finishes));

        // The sample moved the object without advancing the play, so half a second later x is 50
        // as in a fresh run.
        app.Run(0.5);
        Assert.Equal(50, X);
    }

    [Fact]
    public void Its_own_finish_list_can_start_it_again()
    {
        // The first play ends at 1 second and restarts, giving 50 at 1.5. The entry is used up by
        // then, so the second play ends for good at 100.
        slide.Finished.Add(slide.Restart, once: true);

        app.Run(1.5);
        Assert.Equal((50, 1), (X, finishes));
        app.Run(2);
        Assert.Equal((100, 2), (X, finishes));
    }
}
