/*
 * Turns an item id into a counter hash, reads that counter from the store and compares it with the
 * target afresh on each query.
 */
namespace Quillo.Services;

/// <summary>One condition of an achievement, on the counter of one <see cref="AchieveItem"/>.</summary>
public sealed record AchieveProperty(int itemId, AchieveCondition condition, int target)
{
    /// <summary>
    /// Zero stands for not looked up yet, so an item whose hash is 0 is searched for again at each
    /// read.
    /// </summary>
    private int _hash;

    public int hash => _hash != 0 ? _hash : _hash = Item.hash;

    public int current => AchieveStore.Get(hash);

    public bool isActive => condition switch
    {
        AchieveCondition.Greater => current > target,
        AchieveCondition.GreaterOrEquals => current >= target,
        AchieveCondition.Less => current < target,
        AchieveCondition.LessOrEquals => current <= target,
        AchieveCondition.Equals => current == target,
        _ => false,
    };

    private AchieveItem Item =>
        AchieveItems.instance[itemId] ?? throw new InvalidOperationException($"No counter has the id {itemId}.");
}
