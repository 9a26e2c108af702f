using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quillo.Utility;

/// <summary>Small operations on arrays. Those that take a nullable array treat null as empty.</summary>
public static partial class ArrayExtension
{
    /// <inheritdoc cref="ListExtension.IsNullOrEmpty"/>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? list) => list is null or [];

    public static bool Has<T>(this T[]? list, T item) => ListExtension.Has(list, item);

    /// <inheritdoc cref="ListExtension.Get"/>
    public static T Get<T>(this T[] list, int index) => ListExtension.Get(list, index);

    /// <summary>
    /// Searches forwards over <paramref name="count"/> elements, or to the end when it is negative.
    /// </summary>
    [Unreached]
    public static int IndexOf<T>(this T[] list, T item, int startIndex = 0, int count = -1) =>
        count < 0 ? Array.IndexOf(list, item, startIndex) : Array.IndexOf(list, item, startIndex, count);

    /// <summary>
    /// Searches backwards from <paramref name="startIndex"/>, which by default is the first element.
    /// </summary>
    [Unreached]
    public static int LastIndexOf<T>(this T[] list, T item, int startIndex = 0, int count = -1) =>
        count < 0 ? Array.LastIndexOf(list, item, startIndex) : Array.LastIndexOf(list, item, startIndex, count);

    /// <summary>A new array with <paramref name="item"/> at its end.</summary>
    public static T[] Add<T>(this T[] list, T item) => [.. list, item];

    /// <summary>
    /// A new list of at most <paramref name="count"/> elements, from <paramref name="offset"/> on.
    /// </summary>
    [Unreached]
    public static List<T> Splice<T>(this IEnumerable<T> list, int offset, int count) =>
        [.. list.Skip(offset).Take(count)];

    /// <inheritdoc cref="ListExtension.Choice{T}(IList{T})"/>
    public static T? Choice<T>(this T[]? list) => ListExtension.Choice(list);

    public static T? Choice<T>(this T[]? list, Random rnd) => ListExtension.Choice(list, rnd);

    /// <summary>
    /// <inheritdoc cref="ListExtension.Shuffle{T}(IList{T})" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="ListExtension.Shuffle{T}(IList{T})"/>
    [Unreached]
    [return: NotNullIfNotNull(nameof(list))]
    public static T[]? Shuffle<T>(this T[]? list) => (T[]?)ListExtension.Shuffle(list);

    [Unreached]
    [return: NotNullIfNotNull(nameof(list))]
    public static T[]? Shuffle<T>(this T[]? list, Random rnd) => (T[]?)ListExtension.Shuffle(list, rnd);

    /// <summary><inheritdoc cref="ListExtension.Swap" path="/summary/node()"/></summary>
    /// <inheritdoc cref="ListExtension.Swap"/>
    [Unreached]
    public static void Swap<T>(this T[]? list, int srcIndex, int dstIndex) =>
        ListExtension.Swap(list, srcIndex, dstIndex);

    /// <summary>Whether both hold the same distinct values, in any order.</summary>
    [Unreached]
    public static bool SimilarTo<T>(this IEnumerable<T> list1, IEnumerable<T> list2) =>
        list1.ToHashSet().SetEquals(list2);

    // Not an extension method: as one, it would let a search for a value of the wrong type compile on any collection.
    [Unreached]
    public static bool Contains(IEnumerable list, object? item) => list.Cast<object?>().Contains(item);

    public static string Join(this string?[]? list, string separator) => string.Join(separator, list ?? []);

    [Unreached]
    public static string Join(this int[]? list, string separator) =>
        string.Join(separator, (list ?? []).Select(PlainText.Of));

    public static string Join(this float[]? list, string separator) =>
        string.Join(separator, (list ?? []).Select(PlainText.Of));

    [Unreached]
    public static SceneObject[] Concat(this SceneObject[] list, SceneObject[] append) => [.. list, .. append];

    public static void Fill<T>(this T[] list, T item) => Array.Fill(list, item);

    [Unreached]
    public static float Mean(this float[] values) => ListExtension.Mean(values);

    /// <summary>
    /// <inheritdoc cref="ListExtension.Median" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="ListExtension.Median"/>
    [Unreached]
    public static float Median(this float[] values) => ListExtension.Median(values);

    [Unreached]
    public static float Variance(this float[] values) => ListExtension.Variance(values);

    [Unreached]
    public static float Variance(this float[] values, float mean) => ListExtension.Variance(values, mean);

    [Unreached]
    public static float StdDev(this float[] values) => ListExtension.StdDev(values);

    [Unreached]
    public static float StdDev(this float[] values, float mean) => ListExtension.StdDev(values, mean);
}
