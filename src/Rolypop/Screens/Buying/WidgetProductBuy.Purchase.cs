/*
 * Takes a click through payment to its report. OnClick_Buy checks the funds, BuyProduct picks a
 * video, a confirm panel or a direct coin payment, and both kinds of payment meet in
 * OnComplete_BuyProduct. The isWaitingBuy flag spans it all: the click raises it and only Complete
 * lowers it, so a path that skipped Complete would leave the button dead.
 */
namespace Rolypop.Screens;

// One purchase, from the click to its completion. Further clicks are ignored until then.
public partial class WidgetProductBuy
{
    private bool isWaitingBuy;

    private static UINavigationController Navigation => UINavigationController.instance;

    [Unreached]
    public void Click() => OnClick_Buy();

    public void OnComplete_BuyProduct_Money(bool success) => OnComplete_BuyProduct(success);

    private static bool NamesPanel(string panelType) => panelType is not ("" or PanelType.UNKNOWN);

    private void OnClick_Buy()
    {
        // A closing panel would be gone before the video is over, and with it whoever hands out the product.
        if (isWaitingBuy || PanelBase.IsClosingAround(this))
            return;

        isWaitingBuy = true;
        onClick?.Invoke();
        if (CanBuy())
            BuyProduct();
        else if (product.price.type != MoneyType.ad && NamesPanel(notEnoughPanelType))
            Navigation.PushPanel(notEnoughPanelType).onClose.Add(() => Complete(false), once: true);
        else
            Complete(false);
    }

    private void BuyProduct()
    {
        if (!canBuy(product))
        {
            onPurchased?.Invoke(false);
            Complete(false);
        }
        else if (product.price.type == MoneyType.ad)
        {
            var gate = Navigation.PushPanel<PanelAdRewardVideo>(PanelType.AD_VIDEO);
            gate.onClose.Add(this, nameof(OnComplete_BuyProduct_Ad), once: true);
            gate.Init(adLocation);
        }
        else if (NamesPanel(confirmPanelType))
        {
            Navigation.PushPanel(confirmPanelType).onClose.Add(this, nameof(PayCoins), once: true);
        }
        else
        {
            PayCoins(confirmed: true);
        }
    }

    /// <summary>
    /// Coins are taken only after a yes: on false the &amp;&amp; skips DecrMoney, and otherwise its
    /// result decides the outcome.
    /// </summary>
    private void PayCoins(bool confirmed) =>
        OnComplete_BuyProduct_Money(confirmed && GameData.instance.DecrMoney(product.price));

    private void OnComplete_BuyProduct_Ad(bool success)
    {
        var views = product.price.amount;
        Log.Info($"{success} / {views}");
        // With a price of 3 views, counts of 1 and 2 turn success into false and free the button
        // for the next video, while 3 >= 3 completes the sale. At 0 views one video is enough and
        // nothing is counted.
        if (success && views > 0)
        {
            var count = GameData.instance.IncrRewardAdViewCount(product.id);
            Log.Info($"{count} >= {views}");
            success = count >= views;
        }

        OnComplete_BuyProduct(success);
    }

    private void OnComplete_BuyProduct(bool result)
    {
        onPurchased?.Invoke(result);
        // Comes after onPurchased, so the button's look reflects whatever that callback changed.
        UpdateStatus();
        if (result && usePurchasedSound && sndPurchased is not null)
            AudioUtil.Play(sndPurchased);

        if (result && NamesPanel(completeFeedbackPanelType))
            ShowResult();
        else
            Complete(result);
    }

    private void ShowResult()
    {
        var panel = Navigation.PushPanel<VPanelCompleteBuy>(completeFeedbackPanelType);
        panel.onClose.Add(() => Complete(true), once: true);
        panel.Init(product);
    }

    private void Complete(bool result)
    {
        onComplete?.Invoke(result);
        // Lowered after the callback, so a click raised inside onComplete is still ignored.
        isWaitingBuy = false;
    }
}
