namespace Quillo.Engine.Tests.Loop;

public sealed class MainThreadContextTests : IDisposable
{
    // Launched before the test, for which the runner then installs a context of its own.
    private readonly TestApp app = new();
    private readonly SynchronizationContext? launchContext = SynchronizationContext.Current;

    public void Dispose() => app.Dispose();

    // Work begun under the runner's context, and unfinished at a test's end, makes the runner wait for ever.
    [Fact]
    public void A_frame_runs_under_the_loops_own_context()
    {
        SynchronizationContext? inFrame = null;
        App.Post(() => inFrame = SynchronizationContext.Current);

        app.Step();

        Assert.Same(launchContext, inFrame);
    }
}
