using System.Diagnostics;
using static System.FormattableString;

namespace Rolypop.Tools.Soaking;

/// <summary>What the rounds of a trial got through, which shows that a pass was not for want of trying.</summary>
internal sealed class Tally
{
    private readonly OrderedDictionary<string, long> counts = [];
    private readonly SortedSet<string> places = [];
    private readonly Stopwatch watch = Stopwatch.StartNew();

    public void Count(string what, long amount = 1) => counts[what] = counts.GetValueOrDefault(what) + amount;

    public void Visit(string place) => places.Add(place);

    public override string ToString() =>
        string.Join(", ", counts.Select(count => Invariant($"{count.Value:N0} {count.Key}")))
        + $" in {watch.Elapsed.TotalSeconds:0} s"
        + (places.Count > 0 ? $"; saw {string.Join(' ', places)}" : "");
}
