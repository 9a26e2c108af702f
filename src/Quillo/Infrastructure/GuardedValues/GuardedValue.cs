namespace Quillo.Infrastructure;

/// <summary>
/// A value that a search of the program's memory does not find, because it is held with a random offset that is
/// drawn anew as it changes. Given a key and a sync mode, it starts as what is stored and stores every change.
/// </summary>
public abstract class GuardedValue
{
    private const int MinOffset = 1000;
    private const int MaxOffset = 9999;

    protected string key { get; private set; } = "";

    protected SafeData.SyncMode syncMode { get; private set; }

    /// <summary>The current offset, always positive.</summary>
    protected int rnd { get; private set; }

    protected void Bind(string? key, SafeData.SyncMode syncMode)
    {
        if (syncMode != SafeData.SyncMode.None)
            ArgumentNullException.ThrowIfNull(key);
        (this.key, this.syncMode) = (key ?? "", syncMode);
    }

    protected void DrawOffset() => rnd = MathUtil.RandomRange(MinOffset, MaxOffset);
}
