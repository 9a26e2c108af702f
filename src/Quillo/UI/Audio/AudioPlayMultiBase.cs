namespace Quillo.UI;

/// <summary>A component that holds several audio items under keys.</summary>
public class AudioPlayMultiBase : Behaviour
{
    public List<AudioItemEntry> items = [];

    protected override void OnCreate()
    {
        PrepareTable();
        OnAwake();
    }

    protected virtual void PrepareTable()
    {
    }

    protected virtual void OnAwake()
    {
    }

    /// <summary>Fills a table anew. A key that is there twice, or does not convert, throws.</summary>
    private protected void Fill<T>(Dictionary<T, AudioItemInfo?> table, Func<string, T> convert)
        where T : notnull
    {
        table.Clear();
        foreach (var entry in items)
            table.Add(convert(entry.key), entry.value);
    }
}
