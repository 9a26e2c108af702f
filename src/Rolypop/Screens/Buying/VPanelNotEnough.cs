namespace Rolypop.Screens;

/// <summary>The base of the panels that say a price cannot be paid.</summary>
public abstract class VPanelNotEnough : PanelBase
{
    public required Button btnClose;

    [Unreached]
    public ProductInfo? product { get; private set; }

    [Unreached]
    public virtual void Init(ProductInfo product) => this.product = product;

    protected override void OnStart() => btnClose.Clicked.Add(() => Close());
}
