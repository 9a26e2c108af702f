namespace Rolypop.Screens;

/// <summary>A buy button that shows its price in coins.</summary>
[Unreached]
public sealed class WidgetProductBuyMoney : WidgetProductBuy
{
    public Label? lblPrice;
    public Label[] lblPrices = [];

    public override void UpdateStatus()
    {
        base.UpdateStatus();
        Write(product.price.amount.FormatNumber(), lblPrice, lblPrices);
    }
}
