namespace Quillo.Services;

/// <summary>One achievement: conditions that must all hold, and the reward that it gives.</summary>
public sealed class AchieveSetting
{
    private int _total = -1;

    public required int id { get; init; }

    public AchieveProperty[] relatedProperties { get; init; } = [];

    public int rewardId { get; init; }

    public string description { get; init; } = "";

    public bool isUnlocked => relatedProperties.All(property => property.isActive);

    [Unreached]
    public int current => relatedProperties.Sum(property => property.current);

    [Unreached]
    public int total => _total >= 0 ? _total : _total = relatedProperties.Sum(property => property.target);

    /// <summary>
    /// The share reached. With nothing to count up to, it is all or nothing.
    /// </summary>
    [Unreached]
    public float progress => total != 0 ? (float)current / total : Convert.ToSingle(isUnlocked);
}
