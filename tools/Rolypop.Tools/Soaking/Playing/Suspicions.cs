namespace Rolypop.Tools.Soaking;

/// <summary>
/// What is wrong only if it stays so. A count that is still rolling, a ball that is still falling and a panel that
/// is still opening are what a player accepts; the same sight some frames later is a fault.
/// </summary>
internal sealed class Suspicions(TestGame game, int patienceFrames)
{
    private Dictionary<string, (int Since, string Fault)> standing = [];
    private Dictionary<string, (int Since, string Fault)> seenNow = [];

    /// <summary>Notes what looks wrong at this check, under a name that stays the same from check to check.</summary>
    public void Suspect(string subject, string fault) =>
        seenNow[subject] = (standing.TryGetValue(subject, out var earlier) ? earlier.Since : game.Frames, fault);

    /// <summary>Ends a check: fails on what has looked wrong for long, and forgets what no longer does.</summary>
    public void Judge()
    {
        (standing, seenNow) = (seenNow, standing);
        seenNow.Clear();
        foreach (var (since, fault) in standing.Values)
            Round.Require(game.Frames - since < patienceFrames, fault);
    }
}
