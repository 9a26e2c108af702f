/*
 * Finds counters by id or hash with a linear search of one list; a missing one gives null, and
 * among duplicates the first wins.
 */
namespace Quillo.Services;

/// <summary>The settings asset that defines the counters.</summary>
public sealed class AchieveItems : SingletonSO<AchieveItems>
{
    public List<AchieveItem> items { get; init; } = [];

    public AchieveItem? this[int id] => Get(id);

    public AchieveItem? Get(int id) => items.Find(item => item.id == id);

    public AchieveItem? GetByHash(int hash) => items.Find(item => item.hash == hash);

    [Unreached]
    public bool IsExists(int id) => Get(id) is not null;

    public bool IsExistsHash(int hash) => GetByHash(hash) is not null;
}
