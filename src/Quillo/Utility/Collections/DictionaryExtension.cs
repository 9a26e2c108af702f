using System.Diagnostics.CodeAnalysis;

namespace Quillo.Utility;

/// <summary>Lookups that treat a null dictionary as an empty one.</summary>
public static class DictionaryExtension
{
    [Unreached]
    public static bool IsNullOrEmpty<TKey, TValue>([NotNullWhen(false)] this IDictionary<TKey, TValue>? dict) =>
        dict is null or { Count: 0 };

    /// <summary>
    /// Whether the key holds something: a value that is not null and whose text is not empty.
    /// </summary>
    [Unreached]
    public static bool Has<TKey, TValue>([NotNullWhen(true)] this IDictionary<TKey, TValue>? dict, TKey key) =>
        dict is not null && dict.TryGetValue(key, out var value) && !string.IsNullOrEmpty(value?.ToString());

    public static TValue Get<TKey, TValue>(this IDictionary<TKey, TValue>? dict, TKey key, TValue defaultValue) =>
        dict is not null && dict.TryGetValue(key, out var value) ? value : defaultValue;
}
