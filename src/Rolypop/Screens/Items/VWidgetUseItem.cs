namespace Rolypop.Screens;

/// <summary>The button of one kind of item. It announces a use, and leaves the count to whoever listens.</summary>
public abstract class VWidgetUseItem : Behaviour
{
    public ProductItemType type = ProductItemType.bomb;

    /// <summary>The binding key under which the item's count is published.</summary>
    public string bindingDataType = "";

    /// <summary>Shown while the use button is disabled.</summary>
    [Unreached]
    public Button? btnDisabled;

    public required Button btnUse;

    /// <summary>Says that an item is ready.</summary>
    public SceneObject? widBadge;

    private readonly Relay<ProductItemType> _onUse = new();
    private IDataProvider? data;

    [Unreached]
    public IRelayLink<ProductItemType> onUse => _onUse.link;

    [Unreached]
    public virtual bool isEnabled
    {
        get => btnUse.IsEnabled;
        set
        {
            btnDisabled?.Owner.SetActive(!value);
            btnUse.IsEnabled = value;
        }
    }

    protected Predicate<ProductItemType> canUse { get; private set; } = _ => true;

    protected bool IsOwned => GameData.instance.HasItem(type);

    [Unreached]
    public void Init(Predicate<ProductItemType> canUse) => this.canUse = canUse;

    protected abstract void UpdateState();

    protected virtual void OnCountChanged() => UpdateState();

    protected override void OnFirstFrame()
    {
        data = GameData.instance.GetData(bindingDataType);
        data?.onValueChanged += OnValueChanged;
        btnUse.Clicked.Add(OnClick_Use);
        UpdateState();
    }

    protected override void OnDestroy() => data?.onValueChanged -= OnValueChanged;

    protected void OnClick_Use()
    {
        if (ItemActions.Of(type) is not { } actions)
            return;

        ItemActions.Report(actions.Press);
        if (!IsOwned)
            return;

        ItemActions.Report(actions.Use);
        _onUse.Dispatch(type);
    }

    private void OnValueChanged(object? newValue, object? oldValue)
    {
        if (!IsDestroyed)
            OnCountChanged();
    }
}
