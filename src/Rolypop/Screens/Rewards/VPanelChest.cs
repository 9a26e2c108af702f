namespace Rolypop.Screens;

/// <summary>A reward that comes out of a chest. The panel cannot be left until the chest has opened.</summary>
public abstract class VPanelChest : VPanelCompleteBuy
{
    // All are needed. They are not marked as required so that one template function can make every kind of chest.
    public Label lblAmount = null!;
    public Sprite sprReward = null!;
    public AnimationEndListener animChest = null!;
    public SceneObject widButtons = null!;

    private bool isReady;

    public override void Init(ProductInfo product)
    {
        base.Init(product);
        Init(new ChestProduct(product.type, product.amount));
    }

    public virtual void Init(ChestProduct reward)
    {
        product ??= new ProductInfo { type = reward.type, amount = reward.amount };
        RewardPictures.Draw(reward, lblAmount, sprReward);
        coinBurstEnabled = reward.type == ProductItemType.coin;
        SetCoinTotal(Data.GetCoin());
    }

    public override void GoBack()
    {
        if (isReady && !coinBurstEnabled)
            OnClick_Close();
    }

    protected override void OnAwake() => widButtons.SetActive(false);

    protected override void OnStart()
    {
        if (product is { type: ProductItemType.coin })
            ResetCoinButst(Data.GetCoin(), product.amount);
        animChest.Play(OnChestOpened);
    }

    private void OnChestOpened()
    {
        if (coinBurstEnabled)
            PlayCoinButst();
        widButtons.SetActive(true);
        isReady = true;
    }
}
