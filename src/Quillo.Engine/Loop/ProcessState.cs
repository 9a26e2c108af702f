namespace Quillo.Engine.Loop;

/// <summary>
/// The one place where static state is put back, so that a single process can launch, quit and launch again.
/// </summary>
public static class ProcessState
{
    private static readonly Lock gate = new();
    private static Action? resets;

    /// <summary>Registers, from a static constructor, how a class returns to the state it starts in.</summary>
    public static void OnReset(Action reset)
    {
        lock (gate)
            resets += reset;
    }

    /// <summary>Runs before every launch and after it.</summary>
    public static void Reset() => resets?.Invoke();
}
