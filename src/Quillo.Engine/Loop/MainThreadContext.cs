using System.Collections.Concurrent;

namespace Quillo.Engine.Loop;

/// <summary>Brings awaited work, and anything posted from other threads, back to the main loop.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> queue = new();

    public void Post(Action action) => queue.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted before this call; what that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
            Guard.Run(action);
    }
}
