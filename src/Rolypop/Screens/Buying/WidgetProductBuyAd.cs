namespace Rolypop.Screens;

/// <summary>A buy button that shows how many videos are still to be watched.</summary>
public sealed class WidgetProductBuyAd : WidgetProductBuy
{
    public Label? lblCount;
    public Label[] lblCounts = [];

    public override void UpdateStatus()
    {
        base.UpdateStatus();
        if (product.price.amount <= 0)
            return;

        var remain = product.price.amount - GameData.instance.GetRewardAdViewCount(product.id);
        Write(PlainText.Of(remain), lblCount, lblCounts);
    }
}
