using System.Threading.Tasks;

namespace Quillo.Engine.Tests.Loop;

public sealed class RoutineTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Probe host = new SceneObject().Add(new Probe());

    public void Dispose() => app.Dispose();

    [Fact]
    public void Each_wait_resumes_on_its_own_frame()
    {
        var frames = Record(
            Wait.NextFrame, Wait.Seconds(1), Wait.EndOfFrame, Wait.EndOfFrame, Wait.Until(() => Clock.Frame == 70));

        app.Step(80);

        Assert.Equal([0, 1, 61, 61, 62, 70], frames);
    }

    [Fact]
    public void Routines_that_share_a_wait_keep_their_own_deadlines()
    {
        var shared = Wait.Seconds(0.5f);
        var early = Record(shared);
        app.Step(10);
        var late = Record(shared);

        app.Step(60);

        Assert.Equal((30, 40), (early[1], late[1]));
    }

    [Fact]
    public void Only_real_time_passes_while_game_time_stands_still()
    {
        Clock.Scale = 0;
        var (scaled, real) = (Record(Wait.Seconds(0.1f)), Record(Wait.RealSeconds(0.1f)));

        app.Run(1);

        Assert.Equal([0], scaled);
        Assert.Equal([0, 6], real);
    }

    [Fact]
    public void A_routine_outlives_its_components_switch_but_not_its_objects()
    {
        var frames = Record(Wait.NextFrame, Wait.NextFrame);
        host.Enabled = false;
        app.Step();
        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        app.Step(3);

        Assert.Equal([0, 1], frames);
    }

    [Fact]
    public void Awaited_work_continues_on_the_main_loop()
    {
        bool? continuedOnMainThread = null;
        _ = Work();

        app.AwaitBackground(() => continuedOnMainThread is not null);

        Assert.True(continuedOnMainThread);

        async Task Work()
        {
            await Task.Delay(5);
            continuedOnMainThread = App.IsMainThread;
        }
    }

    private List<int> Record(params Wait?[] waits)
    {
        List<int> frames = [];
        host.StartRoutine(Steps());
        return frames;

        IEnumerator<Wait?> Steps()
        {
            frames.Add(Clock.Frame);
            foreach (var wait in waits)
            {
                yield return wait;
                frames.Add(Clock.Frame);
            }
        }
    }
}
