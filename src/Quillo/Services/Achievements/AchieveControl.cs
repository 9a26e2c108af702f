using System.Runtime.CompilerServices;
using static Quillo.Services.AchieveUtil;

namespace Quillo.Services;

/// <summary>
/// Counts what the player does and tells which achievements that unlocks. Granting a reward is the game's business.
/// With <c>matchAll</c> a query means the one counter of exactly its three texts; without, also the wider
/// counters that leave out the action, the name or both.
/// </summary>
public sealed class AchieveControl : SingletonMB<AchieveControl>
{
    private const int NoCounter = -1;

    private readonly Dictionary<int, int[]> availableHasheLookup = [];
    private int[] unlockedAchieveIds = [];

    public void Init()
    {
        AchieveStore.Load();
        unlockedAchieveIds = AchieveSettings.instance.GetUnlockedAchieveIds();
    }

    [Unreached]
    public void Clear() => AchieveStore.Clear();

    public void Flush() => AchieveStore.Flush();

    /// <summary>The value of the narrowest matching counter, or -1 when none matches.</summary>
    public int Get(string category, string? action = null, string? name = null, bool matchAll = false) =>
        Match(category, action, name, matchAll) is [var hash, ..] ? GetByHash(hash) : NoCounter;

    public int Get(int itemId) => AchieveItems.instance[itemId] is { } item ? GetByHash(item.hash) : NoCounter;

    public int GetByHash(int hash) => AchieveStore.Get(hash);

    /// <summary>Sets every matching counter. With <c>checkUnlock</c> it answers what that newly unlocked.</summary>
    public int[]? Set(string category, string? action, string? name, bool matchAll, int progress, bool checkUnlock) =>
        Change(Match(category, action, name, matchAll), AchieveStore.Set, progress, checkUnlock);

    [Unreached]
    public int[]? Set(int hash, int progress, bool checkUnlock) =>
        Change([hash], AchieveStore.Set, progress, checkUnlock);

    [Unreached]
    public int[]? Incr(string category, string? action, string? name, bool matchAll, int amount, bool checkUnlock) =>
        Change(Match(category, action, name, matchAll), AchieveStore.Incr, amount, checkUnlock);

    [Unreached]
    public int[]? Incr(int hash, int amount, bool checkUnlock) =>
        Change([hash], AchieveStore.Incr, amount, checkUnlock);

    /// <summary>The achievements unlocked since the last check. It also writes the store.</summary>
    public int[] GetNewUnlockedAchieveIds()
    {
        var before = unlockedAchieveIds;
        unlockedAchieveIds = AchieveSettings.instance.GetUnlockedAchieveIds();
        Flush();
        return [.. unlockedAchieveIds.Except(before)];
    }

    public int GetReward(int id) => AchieveSettings.instance[id]?.rewardId ?? 0;

    private int[]? Change(int[] hashes, Func<int, int, int> change, int operand, bool checkUnlock)
    {
        List<int>? unlocked = checkUnlock ? [] : null;
        foreach (var hash in hashes)
        {
            change(hash, operand);
            unlocked?.AddRange(GetNewUnlockedAchieveIds());
        }

        return unlocked?.ToArray();
    }

    private int[] Match(
        string category, string? action, string? name, bool matchAll, [CallerMemberName] string operation = "")
    {
        if (!matchAll)
            return GetAvailableHashes(category, action, name);

        var hash = MakeAchieveItemHash(category, action, name);
        if (AchieveItems.instance.IsExistsHash(hash))
            return [hash];

        Log.Error($"[QUILLO::AchieveControl] {operation}:: hashes.Count=0 , category={category} , " +
            $"action={action} , name={name} , matchAll={matchAll}");
        return [];
    }

    private int[] GetAvailableHashes(string category, string? action, string? name)
    {
        var exact = MakeAchieveItemHash(category, action, name);
        if (availableHasheLookup.TryGetValue(exact, out var known))
            return known;

        int[] availableHashes =
        [
            exact,
            MakeAchieveItemHash(category, action, null),
            MakeAchieveItemHash(category, null, name),
            MakeAchieveItemHash(category, null, null),
        ];
        return availableHasheLookup[exact] = [.. availableHashes.Distinct().Where(AchieveItems.instance.IsExistsHash)];
    }
}
