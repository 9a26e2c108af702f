/*
 * Checks tween helpers against the clock, together with the logging wrappers for awaited tasks.
 * One app and one list of heard messages serve each case, and time passes only when a test runs or
 * steps the app.
 */
using System.Threading.Tasks;

namespace Quillo.Tests.Infrastructure;

public sealed class TweenHelperTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Delayed_calls_and_the_time_scale_tween_run_while_game_time_stands()
    {
        // The tween slows the very clock that game time follows, so it can end after half a second
        // only by running on real time.
        TweenUtil.TweenTimeScale(0, 0.5f);
        app.Run(0.5);
        Assert.Equal(0, Clock.Scale);

        // The scale is 0 here, so these delays too must count real time.
        TweenUtil.DelayCall(0.3f, () => heard.Add("kept"));
        TweenUtil.DelayCall(0.3f, () => heard.Add("killed")).Kill();
        app.Run(0.3);
        TweenUtil.TweenTimeScale(1, 0.5f);
        app.Run(0.5);

        Assert.Equal(["kept"], heard);
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// Codes convert both ways. 31 belongs to no ease and falls back to Linear, whose own code is
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1, Ease.SineIn, 1)]
    [InlineData(23, Ease.ElasticOut, 23)]
    [InlineData(30, Ease.BounceInOut, 30)]
    [InlineData(31, Ease.Linear, 0)]
    public void Eases_have_fixed_codes(int code, Ease ease, int codeOfEase) =>
        Assert.Equal((ease, codeOfEase), (TweenUtil.ConvertEaseType(code), TweenUtil.ConvertEaseType(ease)));

    [Fact]
    public void A_swing_round_a_pivot_ends_on_its_angle_whatever_the_frames()
    {
        var moon = new SceneObject().Transform;
        moon.Position = new Vector3(3, 1, 0);

        // The moon starts 2 to the right of the pivot, so a quarter turn puts it 2 above, at (1,
        // 3, 0). The axis has length 2 to show that it need not be a unit vector.
        moon.TweenRotateAround(new Vector3(1, 1, 0), 2 * Vector3.UnitZ, 90, 1);
        // Steps of 0.07 do not divide 1 second evenly, so the last one overshoots and the angle
        // must be held at 90.
        app.Step(frames: 20, frameTime: 0.07);

        Assert.Equal(0, Vector3.Distance(new Vector3(1, 3, 0), moon.Position), 0.0001f);
        Assert.Equal(90, moon.EulerAngles.Z, 0.001f);
    }

    [Fact]
    public void Awaited_work_reports_its_start_at_once_and_its_finish_only_on_success()
    {
        AwaitLogExtension.OnStartLog += message => heard.Add($"{message} starts");
        AwaitLogExtension.OnFinishLog += message => heard.Add($"{message} ends");
        AwaitLogExtension.OnFinishTimeLog += (message, time) => heard.Add($"{message} took {time.TotalSeconds:0}");
        var (load, save) = (new TaskCompletionSource<int>(), new TaskCompletionSource());

        var loading = load.Task.WithLog("load").WithTimeLog("load");
        var saving = save.Task.WithLog("save").WithTimeLog("save");
        app.Run(2);
        load.SetResult(7);
        save.SetException(new IOException());
        app.RunUntil(() => loading.IsCompleted && saving.IsCompleted);

        // Saving fails and therefore reports its start but neither its end nor its time. The 2
        // seconds come from the run before the results are set.
        Assert.Equal(["load starts", "save starts", "load ends", "load took 2"], heard);
        // The wrappers must pass the result, and below it the exception, on to the caller.
        Assert.True(loading is { Result: 7 });
        Assert.IsType<IOException>(saving.Exception?.InnerException);
    }
}
