namespace Quillo.Services;

/// <summary>What a player must do with a promoted app to be rewarded.</summary>
public enum PromotionReward
{
    None = 0,
    Click = 1,
    Install = 2,
}
