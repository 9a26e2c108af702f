/*
 * Checks delayed calls and timed stretches by moving the test app's clock and noting what was
 * heard. Finished passes on whether the task was stopped by hand, and it comes after the action if
 * that runs at all.
 */
namespace Quillo.Tests.Infrastructure;

public class TaskTests
{
    [Fact]
    public void A_stopped_call_never_runs_and_finishes_only_when_its_wait_has_run_out()
    {
        using var app = new TestApp();
        List<string> heard = [];
        var call = TaskUtil.DelayCall(1, () => heard.Add("ran"));
        call.Finished += manual => heard.Add($"stopped: {manual}");

        app.Run(0.5);
        call.Stop();
        // Only 0.9 of the 1 second has passed, so even a stopped call has not finished. The next
        // 0.2 takes it past the end.
        app.Run(0.4);
        Assert.Empty(heard);

        app.Run(0.2);
        Assert.Equal(["stopped: True"], heard);
    }

    [Fact]
    public void A_paused_task_goes_on_with_the_first_frame_after_the_pause()
    {
        using var app = new TestApp();
        List<string> heard = [];
        var call = TaskUtil.DelayCall(1, () => heard.Add("ran"));
        call.Finished += manual => heard.Add($"stopped: {manual}");

        call.Pause();
        // The wait keeps running down during the pause, so after 3 seconds a single frame is
        // enough.
        app.Run(3);
        Assert.Empty(heard);

        call.Unpause();
        app.Step();
        Assert.Equal(["ran", "stopped: False"], heard);
    }

    [Fact]
    public void Only_a_real_time_call_runs_while_game_time_stands_still()
    {
        using var app = new TestApp();
        List<string> heard = [];
        Clock.Scale = 0;
        TaskUtil.DelayCall(1, () => heard.Add("game"));
        TaskUtil.DelayCall(1, () => heard.Add("real"), realtime: true);

        app.Run(2);

        Assert.Equal(["real"], heard);
    }

    /// <summary>
    /// Frames of 0.0625 cut 0.25 seconds into exact quarters, so the floats can be compared without
    /// tolerance. A duration of zero skips straight to 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, new[] { 0, 0.25f, 0.5f, 0.75f, 1 })]
    [InlineData(0, new[] { 1f })]
    public void A_timed_stretch_ends_on_a_progress_of_exactly_one(float duration, float[] expected)
    {
        using var app = new TestApp();
        List<float> seen = [];
        app.Step(frameTime: 0.0625);

        // Creating the task also starts it. Ten frames are more than it needs, which shows that
        // nothing is reported after 1.
        _ = new Task(Stretch());
        app.Step(frames: 10, frameTime: 0.0625);

        Assert.Equal(expected, seen);

        IEnumerator<Wait?> Stretch()
        {
            yield return new WaitUtil.ExecuteForSeconds(duration, seen.Add);
        }
    }
}
