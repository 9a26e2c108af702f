/*
 * Init puts the coins in the reward queue and hides the buttons if a coin burst is enabled;
 * OnStart plays that burst, and its callback brings the buttons back.
 */
namespace Rolypop.Screens;

/// <summary>Grants coins, and shows them flying into the total.</summary>
public sealed class PanelRewardCoin : VPanelCompleteBuy
{
    public required Label lblAmount;
    public required SceneObject widButtons;

    public override void Init(ProductInfo product)
    {
        base.Init(product);
        Data.IncrItem(product.type, product.amount, addToQueue: true);
        lblAmount.Text = RewardPictures.AmountText(product.amount);
        widButtons.SetActive(!coinBurstEnabled);
    }

    protected override void OnStart()
    {
        if (coinBurstEnabled)
            PlayCoinButst(() => widButtons.SetActive(true));
    }
}
