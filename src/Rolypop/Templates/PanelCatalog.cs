namespace Rolypop.Templates;

/// <summary>Every panel that can be pushed, under its key.</summary>
public static class PanelCatalog
{
    public static void Register() => ResourceLibrary.Register(nameof(PanelTemplates), () => new PanelTemplates
    {
        templates =
        [
            new(PanelType.AGREEMENT, AgreementDialog.Template),
            new(PanelType.PRIVACY_POLICY, PrivacyDialog.Template),
            new(PanelType.SOCIAL_LOGIN, SignInDialog.Template),
            new(PanelType.OPTION, OptionsDialog.Template),
            new(PanelType.PAUSE, PauseDialog.Template),
            new(PanelType.CONFIRM_RESTART, ConfirmDialogs.Restart),
            new(PanelType.CONFIRM_CHANGE, ConfirmDialogs.ThemeChange),
            new(PanelType.REVIEW, ReviewDialog.Template),
            new(PanelType.RESUME, ResumePrompt.Template),
            new(PanelType.BOOK, BookDialog.Template),
            new(PanelType.TUTORIAL, TutorialDialog.Template),
            new(PanelType.AD_VIDEO, AdGates.RewardVideo),
            new(PanelType.AD_INTERSTITIAL, AdGates.Interstitial),
            new(PanelType.NEED_COIN, NeedCoinDialog.Template),
            new(PanelType.REWARD_CHEF, ThemeRewards.Unlocked),
            new(PanelType.SHOP, ShopDialog.Template),
            new(PanelType.THEME_LOAD, ThemeLoadDialog.Template),
            new(PanelType.THEME_VIEW, ThemeViewDialog.Template),
        ],
    });
}
