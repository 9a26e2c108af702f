/*
 * Works out the id lists afresh on each call by testing the achievements' live conditions, and
 * finds a single achievement through a table built at the first lookup.
 */
namespace Quillo.Services;

/// <summary>The settings asset that defines the achievements.</summary>
public sealed class AchieveSettings : SingletonSO<AchieveSettings>
{
    private Dictionary<int, AchieveSetting>? table;

    public List<AchieveSetting> items { get; init; } = [];

    public int[] ids => IdsWhere(_ => true);

    /// <summary>
    /// An unknown id gives null, while an id repeated in items makes ToDictionary throw.
    /// </summary>
    public AchieveSetting? this[int id] => (table ??= items.ToDictionary(item => item.id)).GetValueOrDefault(id);

    public int[] GetUnlockedAchieveIds() => IdsWhere(item => item.isUnlocked);

    [Unreached]
    public int[] GetLockedAchieveIds() => IdsWhere(item => !item.isUnlocked);

    private int[] IdsWhere(Func<AchieveSetting, bool> holds) => [.. items.Where(holds).Select(item => item.id)];
}
