namespace Rolypop.Screens;

/// <summary>Grants a theme, and offers to select it.</summary>
public sealed class PanelRewardUnit : VPanelCompleteBuy
{
    public required Button btnSelect;

    public int unitId { get; private set; }

    [Unreached]
    public void Init(int unitId)
    {
        this.unitId = unitId;
        Data.AddTheme(unitId);
    }

    protected override void OnStart() => Handle(btnSelect, OnClick_Select);

    // Whatever waits in the reward queue is not this panel's to hand out.
    protected override void OnBeforeClosing()
    {
    }

    private void OnClick_Select()
    {
        Data.SetSelectedTheme(unitId);
        Close();
    }
}
