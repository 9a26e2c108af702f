namespace Rolypop.Templates;

/// <summary>Buttons that sell a product. Their panel gives them the product with <c>Init</c>.</summary>
public static class BuyButtons
{
    /// <summary>An offer for one rewarded video. While the device is offline, a tag on it says so.</summary>
    /// <param name="resultPanel">The key of the panel that is opened with the product after the video.</param>
    public static WidgetProductBuy VideoButton(
        this SceneObject parent, string name, string text, string resultPanel = "",
        float width = Sizes.ButtonWidth, float height = Sizes.ButtonHeight)
    {
        var button = parent.PrimaryButton(name, text, "video", width, height);
        return button.Owner.Add(new WidgetProductBuy
        {
            btnBuy = button,
            completeFeedbackPanelType = resultPanel,
            widDisabledChildren = [button.OfflineTag()],
        });
    }

    /// <summary>An offer for several rewarded videos, whose caption is the number still to watch.</summary>
    public static WidgetProductBuyAd VideoCountButton(
        this SceneObject parent, string name, string resultPanel = "",
        float width = Sizes.HalfWidth, float height = Sizes.SmallButtonHeight)
    {
        var button = parent.PrimaryButton(name, "1", "video", width, height);
        return button.Owner.Add(new WidgetProductBuyAd
        {
            btnBuy = button,
            lblCount = button.Caption,
            completeFeedbackPanelType = resultPanel,
            widDisabledChildren = [button.OfflineTag()],
        });
    }

    /// <summary>An offer for coins, whose caption is the price.</summary>
    [Unreached]
    public static WidgetProductBuyMoney CoinButton(
        this SceneObject parent, string name, string resultPanel = "",
        float width = Sizes.HalfWidth, float height = Sizes.SmallButtonHeight)
    {
        var button = parent.WideButton(name, ButtonPaint.Honey, "0", icon: null, width, height);
        button.Face.Picture("Coin", "coin", height * 0.6f).At((height - width) / 2, 0);
        button.Caption.At(height / 4, 0).Width -= height / 2;
        return button.Owner.Add(new WidgetProductBuyMoney
        {
            btnBuy = button,
            lblPrice = button.Caption,
            usePurchasedSound = true,
            sndPurchased = Sounds.Effect(Sounds.Coin),
            notEnoughPanelType = PanelType.NEED_COIN,
            completeFeedbackPanelType = resultPanel,
        });
    }

    private static SceneObject OfflineTag(this Button button)
    {
        var foot = -button.Owner.Require<Widget>().Height / 2;
        var tag = button.Face.Surface("Offline", "pill_dark", 280, 56).At(0, foot - 4);
        tag.Note("Text", "@offer.offline").Sized(240, 44).Tinted(Palette.Cream);
        return tag.Hidden();
    }
}
