/*
 * Joins the listed PanelType keys to the templates that build their panels, and hands the table to
 * ResourceLibrary under the name of its class, PanelTemplates. Register has to run before anything
 * asks the library for that name. Keys and templates are not one to one: Chests.Extra serves both
 * REWARD_CHEST_MORE and REWARD_LEVELUP_CHEST_MORE, while the two confirm keys have separate
 * templates for the same panel class. A new panel needs an entry here to be reached through this
 * table.
 */
namespace Rolypop.Templates;

/// <summary>Every panel that can be pushed, under its key.</summary>
public static class PanelCatalog
{
    /// <summary>
    /// Register passes a factory rather than a finished table, so the list is built only when the
    /// library calls it. The key comes from nameof, so renaming the class renames the key too, and
    /// a lookup that spells it as a string would have to follow.
    /// </summary>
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
            new(PanelType.GAME_CONTINUE, ContinueDialog.Template),
            new(PanelType.GAME_OVER, GameOverDialog.Template),
            new(PanelType.REWARD_UNIT, ThemeRewards.Granted),
            new(PanelType.REWARD_CHEST, Chests.Plain),
            new(PanelType.REWARD_CHEST_MORE, Chests.Extra),
            new(PanelType.REWARD_LEVELUP_CHEST, Chests.LevelUp),
            new(PanelType.REWARD_LEVELUP_CHEST_MORE, Chests.Extra),
            new(PanelType.REWARD_COIN, PlainRewards.Coins),
            new(PanelType.REWARD_ATTEND, PlainRewards.Daily),
            new(PanelType.ATTEND, CalendarDialog.Template),
            new(PanelType.LEVEL_UP_EVEN, LevelUps.Even),
            new(PanelType.LEVEL_UP_ODD, LevelUps.Odd),
            new(PanelType.STAGE_START, StageDialogs.Start),
            new(PanelType.STAGE_CLEAR, StageDialogs.Clear),
            new(PanelType.ITEM_USE, ItemDialogs.Tray),
            new(PanelType.ITEM_BUY, ItemDialogs.Offer),
        ],
    });
}
