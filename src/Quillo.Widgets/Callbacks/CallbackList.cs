namespace Quillo.Widgets;

/// <summary>
/// Callbacks that run in the order they were added. Any of them may change the list or run it again:
/// an entry added during a run waits for the next one, and a removed one is not called.
/// </summary>
public sealed class CallbackList
{
    private readonly List<CallbackEntry> entries = [];

    public IReadOnlyList<CallbackEntry> Entries => entries;

    /// <summary>Adds a callback, unless the list holds it already.</summary>
    public CallbackEntry Add(Action callback, bool once = false) => Add(new CallbackEntry(callback) { Once = once });

    /// <summary>Adds a target's method, public or not, whose arguments can be set until it runs.</summary>
    public CallbackEntry Add(object target, string methodName, bool once = false) =>
        Add(new CallbackEntry(target, methodName) { Once = once });

    /// <summary>Makes a callback the only entry; null leaves the list empty.</summary>
    public void Set(Action? callback)
    {
        Clear();
        if (callback is not null)
            Add(callback);
    }

    public void Remove(Action callback) => entries.RemoveAll(entry => entry.Calls(callback));

    public void Remove(CallbackEntry entry) => entries.Remove(entry);

    public void Clear() => entries.Clear();

    /// <summary>Sets the first argument of every entry that takes one.</summary>
    public void SetFirstParameter(object? value)
    {
        foreach (var entry in entries.Where(entry => entry.Parameters.Length > 0))
            entry.Parameters[0] = value;
    }

    /// <summary>Calls each entry whose target still exists. An exception is logged, and the rest still run.</summary>
    public void Run()
    {
        using var due = ScratchList<CallbackEntry>.Rent();
        due.Items.AddRange(entries);
        foreach (var entry in due.Items)
        {
            if (!entries.Contains(entry))
                continue;
            if (entry.Once || entry.HasLostTarget)
                entries.Remove(entry);
            if (!entry.HasLostTarget)
                Guard.Run(entry, static entry => entry.Invoke());
        }
    }

    private CallbackEntry Add(CallbackEntry entry)
    {
        if (entries.Find(entry.CallsSameAs) is { } known)
            return known;

        entries.Add(entry);
        return entry;
    }
}
