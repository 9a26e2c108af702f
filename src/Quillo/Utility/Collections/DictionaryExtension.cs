using System.Diagnostics.CodeAnalysis;

namespace Quillo.Utility;

/// <summary>Lookups that treat a null dictionary as an empty one.</summary>
public static class DictionaryExtension
{
    /// <summary>Nothing in this game calls it.</summary>
    public static bool IsNullOrEmpty<TKey, TValue>([NotNullWhen(false)] this IDictionary<TKey, TValue>? dict) =>
        dict is null or { Count: 0 };

    /// <summary>
    /// Whether the key holds something: a value that is not null and whose text is not empty.
    /// Nothing in this game calls it.
    /// </summary>
    public static bool Has<TKey, TValue>([NotNullWhen(true)] this IDictionary<TKey, TValue>? dict, TKey key) =>
        dict is not null && dict.TryGetValue(key, out var value) && !string.IsNullOrEmpty(value?.ToString());

    public static TValue Get<TKey, TValue>(this IDictionary<TKey, TValue>? dict, TKey key, TValue defaultValue) =>
        dict is not null && dict.TryGetValue(key, out var value) ? value : defaultValue;
}
