namespace Rolypop.Screens;

/// <summary>The chest of a new level. It grants the reward that it shows.</summary>
public sealed class PanelRewardLevelupChest : VPanelRewardChest
{
    public override void Init(ChestProduct reward)
    {
        base.Init(reward);
        Data.IncrItem(reward.type, reward.amount, addToQueue: true);
    }

    protected override ChestProduct PickReward() => Constants.MORE_LEVELUP_REWARDS[
        MathUtil.RandomChoice(Constants.MORE_LEVELUP_REWARD_WEIGHTS, Constants.MORE_LEVELUP_REWARD_WEIGHT_SUM)];
}
