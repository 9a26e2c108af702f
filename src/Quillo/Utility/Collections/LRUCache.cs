namespace Quillo.Utility;

/// <summary>A bounded map that makes room by dropping the key that has gone unread the longest.</summary>
public class LRUCache<TKey, TValue> where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> dict;

    // Least recently used first.
    private readonly LinkedList<TKey> queue = [];
    private readonly int capacity;

    public LRUCache(int _capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(_capacity);
        dict = new Dictionary<TKey, TValue>(_capacity);
        capacity = _capacity;
    }

    [Unreached]
    public TValue? this[TKey _key]
    {
        get => Get(_key);
        set => Add(_key, value!);
    }

    /// <summary>Whether the key is cached; asking does not count as a use.</summary>
    public bool Has(TKey _key) => dict.ContainsKey(_key);

    /// <summary>The cached value, which becomes the most recently used; the default for a missing key.</summary>
    public TValue? Get(TKey _key)
    {
        if (!dict.TryGetValue(_key, out var value))
            return default;

        var node = queue.Find(_key)!;
        queue.Remove(node);
        queue.AddLast(node);
        return value;
    }

    /// <summary>Stores a value. Replacing one does not count as a use of its key.</summary>
    public TValue Add(TKey _key, TValue _value)
    {
        if (!Has(_key))
        {
            CheckCapacity();
            queue.AddLast(_key);
        }

        return dict[_key] = _value;
    }

    public void Remove(TKey _key)
    {
        if (dict.Remove(_key))
            queue.Remove(_key);
    }

    /// <summary>Drops the least recently used key if the cache is full.</summary>
    public void CheckCapacity()
    {
        if (dict.Count == capacity)
            Remove(queue.First!.Value);
    }
}
