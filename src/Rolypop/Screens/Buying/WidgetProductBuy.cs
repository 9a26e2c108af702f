using Quillo.Utility.Inspector;

namespace Rolypop.Screens;

/// <summary>The button of every offer: it sells one product for rewarded videos or for coins.</summary>
public partial class WidgetProductBuy : Component
{
    public required Button btnBuy;

    /// <summary>Whether the button is disabled while the product cannot be bought.</summary>
    public bool useDisableState;

    /// <summary>Whether the buy predicate counts for the button's look too.</summary>
    public bool usePredicateFunc;

    public SceneObject[] widEnabledChildren = [];
    public SceneObject[] widDisabledChildren = [];

    public bool usePurchasedSound;
    public AudioItemInfo? sndPurchased;

    /// <summary>Asked before coins are taken; a panel that answers with a bool.</summary>
    [PopupConstants(typeof(PanelType))]
    public string confirmPanelType = "";

    /// <summary>Opened when the coins do not cover the price.</summary>
    [PopupConstants(typeof(PanelType))]
    public string notEnoughPanelType = "";

    /// <summary>The <see cref="VPanelCompleteBuy"/> that is opened with the product after a purchase.</summary>
    [PopupConstants(typeof(PanelType))]
    public string completeFeedbackPanelType = "";

    private string adLocation = "";
    private Predicate<ProductInfo> canBuy = _ => true;
    private Action? onClick;
    private Action<bool>? onPurchased;
    private Action<bool>? onComplete;

    public bool isInit { get; private set; }

    public ProductInfo product { get; private set; } = new();

    public bool isEnabled
    {
        get => btnBuy.IsEnabled;
        set => btnBuy.IsEnabled = value;
    }

    /// <param name="product">What is sold, with its price.</param>
    /// <param name="adLocation">Where the video is asked for, as analytics knows the place.</param>
    /// <param name="onClick">Hears a click that begins a purchase.</param>
    /// <param name="onPurchased">Hears whether the price was paid, before any result panel opens.</param>
    /// <param name="onComplete">Hears the outcome of each such click last of all, after the result panel.</param>
    public void Init(
        ProductInfo product, string adLocation, Action? onClick, Action<bool>? onPurchased, Action<bool>? onComplete)
    {
        this.adLocation = adLocation;
        (this.onClick, this.onPurchased, this.onComplete) = (onClick, onPurchased, onComplete);
        if (!isInit)
            btnBuy.Clicked.Add(OnClick_Buy);
        SetProduct(product);
        isInit = true;
    }

    public void SetProduct(ProductInfo product)
    {
        this.product = product;
        UpdateStatus();
    }

    [Unreached]
    public void SetBuyPredicate(Predicate<ProductInfo> predicate) => canBuy = predicate;

    /// <summary>Whether the price can be paid now.</summary>
    public virtual bool CanBuy() => GameData.instance.CanBuy(product.price);

    public virtual void UpdateStatus()
    {
        if (useDisableState)
            isEnabled = IsOnOffer();
        UpdateChildrenState();
    }

    /// <summary>Shows the decorations that go with whether the product can be bought, and answers that.</summary>
    public virtual bool UpdateChildrenState()
    {
        var buyable = useDisableState ? isEnabled : IsOnOffer();
        foreach (var child in widEnabledChildren)
            child.SetActive(buyable);
        foreach (var child in widDisabledChildren)
            child.SetActive(!buyable);
        return buyable;
    }

    protected static void Write(string text, Label? label, Label[] moreLabels)
    {
        label?.Text = text;
        foreach (var more in moreLabels)
            more.Text = text;
    }

    private bool IsOnOffer() => CanBuy() && (!usePredicateFunc || canBuy(product));
}
