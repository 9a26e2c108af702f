namespace Rolypop.Screens;

/// <summary>Celebrates a theme that has just been unlocked. Whoever sold the theme has granted it.</summary>
public sealed class PanelRewardChef : VPanelCompleteBuy
{
    [Unreached]
    public Button? btnSelect;
    [Unreached]
    public PictureWidget? texChef;
}
