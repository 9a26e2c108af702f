namespace Rolypop.Screens;

/// <summary>An item button that offers the item for a video while none is owned, and then uses it at once.</summary>
public sealed class WidgetUseItemN : VWidgetUseItem
{
    public required Button btnBuy;

    protected override void OnFirstFrame()
    {
        btnBuy.Clicked.Add(OnClick_Buy);
        base.OnFirstFrame();
    }

    protected override void UpdateState()
    {
        btnUse.Owner.SetActive(IsOwned);
        btnBuy.Owner.SetActive(!IsOwned);
    }

    private void OnClick_Buy()
    {
        if (!canUse(type) || PanelBase.IsClosingAround(this))
            return;

        var offer = UINavigationController.instance.PushPanel<PanelItemBuy>(PanelType.ITEM_BUY);
        offer.onClose.Add(OnClose_ItemBuy, once: true);
        offer.Init(new ProductInfo { type = type, amount = 1 });
    }

    private void OnClose_ItemBuy()
    {
        UpdateState();
        if (IsOwned)
            OnClick_Use();
    }
}
