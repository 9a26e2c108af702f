namespace Rolypop.Screens;

/// <summary>Shows and grants the extra reward that was bought in a chest panel.</summary>
public sealed class PanelRewardChestMore : VPanelChest
{
    public override void Init(ChestProduct reward)
    {
        base.Init(reward);
        Data.IncrItem(reward.type, reward.amount, addToQueue: true);
    }
}
