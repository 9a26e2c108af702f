namespace Rolypop.Screens;

/// <summary>What the panels that offer something for one rewarded video have in common.</summary>
public static class VideoOffer
{
    public static ProductInfo Of(ChestProduct reward) => Of(reward.type, reward.amount);

    public static ProductInfo Of(ProductItemType type, int amount, int id = 0) =>
        new() { type = type, id = id, amount = amount, price = Money.DEFAULT_PRICE_AD };

    /// <summary>A purchase callback that reports the sale and spares the player the next interstitial.</summary>
    public static Action<bool> Booking(WidgetProductBuy button, BuyLocations location) => success =>
    {
        if (!success)
            return;

        AnalyticHelper.ReportBuy(button.product, location);
        GameData.instance.ResetInterstitial(0);
        AchieveHelper.WatchAd();
    };
}
