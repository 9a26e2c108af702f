/*
 * Sets up the ad button for the reward and then waits for its callbacks: the booking reports the
 * paid sale, and OnComplete adds the item and closes.
 */
namespace Rolypop.Screens;

/// <summary>Gives an item for one rewarded video, straight into the balance.</summary>
public sealed class PanelItemBuy : PanelBase
{
    public Button? btnClose;
    public required Sprite sprReward;
    public required WidgetProductBuy btnAd;

    public void Init(ProductInfo product) => Init(new ChestProduct(product.type, product.amount));

    public void Init(ChestProduct reward)
    {
        var actions = ItemActions.Of(reward.type);
        if (actions is not null)
            sprReward.ShowKind(reward.type);

        btnAd.Init(
            VideoOffer.Of(reward),
            nameof(RewardAdLocations.ingame),
            actions is null ? null : () => ItemActions.Report(actions.Buy),
            VideoOffer.Booking(btnAd, BuyLocations.ingame),
            OnComplete);
    }

    protected override void OnStart() => Handle(btnClose, OnClick_Close);

    private void OnClick_Close()
    {
        ItemActions.Report(InGameActions.cancel_buy_item);
        Close();
    }

    private void OnComplete(bool success)
    {
        // After a failed video the panel stays open, so the player can try again or close it.
        if (!success)
            return;

        Game.passInterstitial = true;
        // Granted before the close, so a listener on onClose, such as WidgetUseItemN, already
        // finds the item owned.
        GameData.instance.IncrItem(btnAd.product.type, btnAd.product.amount);
        Close(closeImmediate: true);
    }
}
