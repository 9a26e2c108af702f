namespace Rolypop.Templates;

/// <summary>Every panel that can be pushed, under its key.</summary>
public static class PanelCatalog
{
    public static void Register() => ResourceLibrary.Register(nameof(PanelTemplates), () => new PanelTemplates
    {
        templates =
        [
            new(PanelType.AD_VIDEO, AdGates.RewardVideo),
            new(PanelType.AD_INTERSTITIAL, AdGates.Interstitial),
            new(PanelType.NEED_COIN, NeedCoinDialog.Template),
            new(PanelType.REWARD_CHEF, ThemeRewards.Unlocked),
        ],
    });
}
