namespace Quillo.UI;

/// <summary>Plays audio items by a key of any convertible type. A key without an item plays nothing.</summary>
public class AudioPlayMultiBase<T> : AudioPlayMultiBase
    where T : notnull
{
    protected readonly Dictionary<T, AudioItemInfo?> table = [];

    public virtual AudioItemInfo? GetInfo(T key) => table.GetValueOrDefault(key);

    /// <summary>Replaces the item of a key that the table has.</summary>
    [Unreached]
    public virtual void UpdateInfo(T key, AudioItemInfo info)
    {
        if (table.ContainsKey(key))
            table[key] = info;
    }

    public virtual void Play(T key)
    {
        if (GetInfo(key) is { } info)
            AudioUtil.Play(info);
    }

    [Unreached]
    public virtual void Stop(T key, float fadeOut)
    {
        if (GetInfo(key) is { } info)
            AudioUtil.Stop(info, fadeOut);
    }

    protected override void PrepareTable() => Fill(table, key => ReflectionUtil.GetValue<T>(key)!);
}
