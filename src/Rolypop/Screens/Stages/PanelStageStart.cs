namespace Rolypop.Screens;

/// <summary>Stands before a stage until the player is ready.</summary>
public sealed class PanelStageStart : PanelBase
{
    public required Button btnClose;

    /// <summary>Every stage begins alike, so the number changes nothing.</summary>
    [Unreached]
    public void Init(int stage)
    {
    }

    protected override void OnStart() => btnClose.Clicked.Add(() => Close());
}
