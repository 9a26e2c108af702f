namespace Rolypop.Screens;

/// <summary>Shows the rewards of a day, which the calendar has already put into the reward queue.</summary>
public sealed class PanelRewardAttend : VPanelCompleteBuy
{
    /// <summary>The layout for a single reward.</summary>
    public required SceneObject widReward;
    public required Label lblAmount;
    public required Sprite sprReward;

    /// <summary>The layout for several rewards, with a label and a sprite for each.</summary>
    public required SceneObject widRewards;
    public required Label[] lblAmounts;
    public required Sprite[] sprRewards;

    public required SceneObject widButtons;

    private int coinIncrAmount;

    public override void Init(ProductInfo product)
    {
        base.Init(product);
        Init([new ChestProduct(product.type, product.amount)], multiply: 1);
    }

    public void Init(ChestProduct[] rewards, int multiply)
    {
        var shown = Array.ConvertAll(rewards, reward => reward with { amount = reward.amount * multiply });
        Draw(shown);

        coinIncrAmount = shown.Where(reward => reward.type == ProductItemType.coin).Sum(reward => reward.amount);
        coinBurstEnabled = coinIncrAmount > 0;
        SetCoinTotal(Data.GetCoin());
        widButtons.SetActive(!coinBurstEnabled);
    }

    protected override void OnStart()
    {
        if (!coinBurstEnabled)
            return;

        ResetCoinButst(Data.GetCoin(), coinIncrAmount);
        PlayCoinButst(() => widButtons.SetActive(true));
    }

    private void Draw(ChestProduct[] rewards)
    {
        var isSingle = rewards.Length == 1;
        widReward.SetActive(isSingle);
        widRewards.SetActive(!isSingle);
        foreach (var (i, reward) in rewards.Index())
            RewardPictures.Draw(reward, isSingle ? lblAmount : lblAmounts[i], isSingle ? sprReward : sprRewards[i]);
    }
}
