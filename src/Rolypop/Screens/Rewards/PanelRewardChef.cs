namespace Rolypop.Screens;

/// <summary>Celebrates a theme that has just been unlocked. Whoever sold the theme has granted it.</summary>
public sealed class PanelRewardChef : VPanelCompleteBuy
{
    /// <summary>Nothing in this game reads it.</summary>
    public Button? btnSelect;
    /// <summary>Nothing in this game reads it.</summary>
    public PictureWidget? texChef;
}
