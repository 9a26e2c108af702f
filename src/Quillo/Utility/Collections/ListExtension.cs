using System.Diagnostics.CodeAnalysis;

namespace Quillo.Utility;

/// <summary>Small operations on indexed lists. Those that take a nullable list treat null as empty.</summary>
public static partial class ListExtension
{
    /// <summary>Whether there is no collection or nothing in it.</summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IList<T>? list) => list is null or [];

    public static bool Has<T>(this IList<T>? list, T item) => list is not null && list.Contains(item);

    /// <summary>The element at an index that wraps around: -1 is the last one, the count is the first again.</summary>
    public static T Get<T>(this IList<T> list, int index)
    {
        if (list.Count == 0)
            throw new ArgumentOutOfRangeException(nameof(index), "An empty collection has no element to get.");

        var wrapped = index % list.Count;
        return list[wrapped < 0 ? wrapped + list.Count : wrapped];
    }

    /// <summary>
    /// <inheritdoc cref="ArrayExtension.Splice" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="ArrayExtension.Splice"/>
    [Unreached]
    public static List<T> Splice<T>(this IList<T> list, int offset, int count) =>
        ArrayExtension.Splice(list, offset, count);

    /// <summary>An element drawn with the engine's <see cref="Dice"/>; the default when there is none.</summary>
    public static T? Choice<T>(this IList<T>? list) => list.Choice(Dice.Source);

    public static T? Choice<T>(this IList<T>? list, Random rnd) =>
        list.IsNullOrEmpty() ? default : list[rnd.Next(0, list.Count)];

    /// <summary>
    /// Shuffles in place with the engine's <see cref="Dice"/> and hands the same collection back.
    /// </summary>
    [Unreached]
    [return: NotNullIfNotNull(nameof(list))]
    public static IList<T>? Shuffle<T>(this IList<T>? list) => list.Shuffle(Dice.Source);

    [Unreached]
    [return: NotNullIfNotNull(nameof(list))]
    public static IList<T>? Shuffle<T>(this IList<T>? list, Random rnd)
    {
        var count = list?.Count ?? 0;
        for (var i = 0; i < count - 1; i++)
            list.Swap(i, rnd.Next(i, count));
        return list;
    }

    /// <summary>
    /// Exchanges two elements; does nothing when either index is out of range.
    /// </summary>
    [Unreached]
    public static void Swap<T>(this IList<T>? list, int srcIndex, int dstIndex)
    {
        if (list is not null && srcIndex.Between(0, list.Count - 1) && dstIndex.Between(0, list.Count - 1))
            (list[srcIndex], list[dstIndex]) = (list[dstIndex], list[srcIndex]);
    }

    /// <summary>Each element's text read as an integer; an empty text is 0.</summary>
    [Unreached]
    public static int[] ToIntArray<T>(this IList<T> list) =>
        Array.ConvertAll(list.ToStringArray(), text => text is "" ? 0 : PlainText.ParseInt(text));

    /// <summary>Each element's text read as a float; an empty text is 0.</summary>
    [Unreached]
    public static float[] ToFloatArray<T>(this IList<T> list) =>
        Array.ConvertAll(list.ToStringArray(), text => text is "" ? 0 : PlainText.ParseFloat(text));

    [Unreached]
    public static string[] ToStringArray<T>(this IList<T> list) =>
    [
        .. list.Select(item => PlainText.Of(item ?? throw new ArgumentException("An element is null.", nameof(list)))),
    ];

    /// <summary>
    /// Visits the elements by index, including those that <paramref name="action"/> appends.
    /// </summary>
    [Unreached]
    public static void ForEach<T>(this IList<T> list, Action<T> action)
    {
        for (var i = 0; i < list.Count; i++)
            action(list[i]);
    }

    /// <summary>A new list of each element's own clone.</summary>
    [Unreached]
    public static List<T> Clone<T>(this IList<T> list) where T : ICloneable =>
        [.. list.Select(item => (T)item.Clone())];
}
