namespace Rolypop.Screens;

/// <summary>
/// The base of the panels that show what the player has just received. Their rewards wait in the reward queue,
/// so that the coin total can count up from its old value, and reach the balance before the panel closes.
/// </summary>
public abstract class VPanelCompleteBuy : PanelBase
{
    public Button? btnClose;
    public WidgetCoinBurst? widCoinBurst;

    public ProductInfo? product { get; protected set; }

    /// <summary>Whether a coin burst is due or playing. The panel stays open until it is over.</summary>
    protected bool coinBurstEnabled { get; set; }

    protected static GameData Data => GameData.instance;

    /// <summary>For the opener to call right after the push.</summary>
    public virtual void Init(ProductInfo product)
    {
        this.product = product;
        SetCoinTotal(Data.GetCoin());
        if (product.type == ProductItemType.coin)
            ResetCoinButst(Data.GetCoin(), product.amount);
    }

    public override void GoBack() => OnClick_Close();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        btnClose?.Clicked.Add(OnClick_Close);
    }

    protected override void OnBeforeClosing() => Data.ApplyRewardQueue();

    protected virtual void OnClick_Close()
    {
        if (!coinBurstEnabled)
            Close();
    }

    protected void SetCoinTotal(int amount) => widCoinBurst?.SetCoinTotal(amount);

    protected void ResetCoinButst(int before, int amount)
    {
        // A panel without a burst would wait for it for ever.
        coinBurstEnabled = widCoinBurst is not null;
        widCoinBurst?.Init(before, amount);
    }

    protected void PlayCoinButst(Action? onFinished = null)
    {
        if (widCoinBurst is not { isPlaying: false })
            return;

        navigationController.ToggleBlockerPanel(true);
        Data.ApplyRewardQueue();
        widCoinBurst.ResetRenderQueueModifierTarget(backdropWidget);
        widCoinBurst.Play(() =>
        {
            navigationController.ToggleBlockerPanel(false);
            coinBurstEnabled = false;
            onFinished?.Invoke();
        });
    }
}
