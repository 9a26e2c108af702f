namespace Rolypop.Gameplay;

/// <summary>How far the player is from one reward.</summary>
[Unreached]
public sealed record AchieveStatus(int rewardId)
{
    public int achieveId { get; init; }

    public string desc { get; init; } = "";

    public int current { get; init; }

    public int total { get; init; }

    public float progress { get; init; }

    public int pose { get; init; } = -1;

    public int unit { get; init; } = -1;

    /// <summary>The place to take over a reward's pose and unit; no reward of this game has either.</summary>
    public void UpdateItemInfo(AchieveStatus status)
    {
    }

    public override string ToString() =>
        FormattableString.Invariant($"R:{rewardId} , A:{achieveId} , {current}/{total} ({progress})");
}
