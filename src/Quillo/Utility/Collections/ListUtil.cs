namespace Quillo.Utility;

/// <summary>Builders of integer sequences.</summary>
[Unreached]
public static class ListUtil
{
    public static int[] Populate(int length, int value) => [.. Enumerable.Repeat(value, length)];

    /// <summary>Counts from <paramref name="start"/>. Passing <paramref name="except"/> also drops repeats.</summary>
    public static int[] NumericArray(int length, int start = 0, int step = 1, IEnumerable<int>? except = null)
    {
        var numbers = Enumerable.Range(0, length).Select(i => start + i * step);
        return [.. except is null ? numbers : numbers.Except(except)];
    }

    /// <inheritdoc cref="NumericArray"/>
    public static List<int> NumericList(int length, int start = 0, int step = 1, IEnumerable<int>? except = null) =>
        [.. NumericArray(length, start, step, except)];
}
