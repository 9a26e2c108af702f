namespace Quillo.Tests.Services;

/// <summary>The base of tests that need a running program and a web server.</summary>
public abstract class NetworkTest : IDisposable
{
    protected TestApp Program { get; } = new();

    protected LoopbackServer Server { get; } = new();

    public void Dispose()
    {
        Server.Dispose();
        Program.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts an operation, and runs frames until it has called back, which it must do just once.</summary>
    protected T Answer<T>(Action<Action<T>> start)
    {
        var answers = new List<T>();
        start(answers.Add);
        Program.AwaitBackground(() => answers.Count > 0);
        Program.Step(2);
        return Assert.Single(answers);
    }
}
