namespace Rolypop.Reporting;

/// <summary>Where a rewarded video was asked for.</summary>
public enum RewardAdLocations
{
    attend,
    shop,
    ingame,
    revive,
    reward,
    chest,
    levelup_even,
    levelup_odd,
    buy_bomb,
    buy_levelup,
    buy_magnet,
    buy_shake,
    stage,
}
