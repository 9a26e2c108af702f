/*
 * Holds the panel keys as compile-time constants, so that the code using them shares one spelling.
 * The texts spelled out here differ from one another, and must, since equal ones could not be told
 * apart as keys. Being constants, they are copied into the assemblies that use them, which need
 * rebuilding after a change.
 */
namespace Rolypop.Gameplay;

/// <summary>The keys under which panels are pushed.</summary>
public static class PanelType
{
    /// <summary>
    /// Taken from PanelTemplates and not spelled again, so the two classes cannot drift apart.
    /// </summary>
    public const string UNKNOWN = PanelTemplates.UNKNOWN;
    public const string STATIC = PanelTemplates.STATIC;

    /// <summary>
    /// Not interchangeable with SceneType.GAME, whose text is "Game": the equality of strings heeds
    /// case.
    /// </summary>
    public const string GAME = "game";
    public const string AD_VIDEO = "ad_video";
    public const string AD_INTERSTITIAL = "ad_interstitial";
    public const string AGREEMENT = "agreement";
    public const string PRIVACY_POLICY = "privacy_policy";
    public const string SOCIAL_LOGIN = "social_login";
    public const string OPTION = "option";
    public const string PAUSE = "pause";
    public const string CONFIRM_RESTART = "confirm_restart";
    public const string CONFIRM_CHANGE = "confirm_change";
    public const string REVIEW = "review";
    public const string RESUME = "resume";
    public const string GAME_CONTINUE = "game_continue";
    public const string GAME_OVER = "game_over";
    public const string STAGE_CLEAR = "stage_clear";
    public const string STAGE_START = "stage_start";
    public const string ITEM_USE = "item_use";
    public const string ITEM_BUY = "item_buy";
    public const string TUTORIAL = "tutorial";
    public const string ATTEND = "attend";
    public const string REWARD_ATTEND = "reward_attend";
    public const string REWARD_COIN = "reward_coin";
    /// <summary>
    /// Also the beginning of REWARD_CHEST_MORE, so a test by prefix would take one for the other;
    /// compare whole keys.
    /// </summary>
    public const string REWARD_CHEST = "reward_chest";
    public const string REWARD_CHEST_MORE = "reward_chest_more";
    public const string REWARD_LEVELUP_CHEST = "reward_levelup_chest";
    public const string REWARD_LEVELUP_CHEST_MORE = "reward_levelup_chest_more";
    public const string REWARD_CHEF = "reward_chef";
    public const string REWARD_UNIT = "reward_unit";
    public const string LEVEL_UP_EVEN = "level_up_even";
    public const string LEVEL_UP_ODD = "level_up_odd";
    public const string NEED_COIN = "need_coin";
    public const string SHOP = "shop";
    public const string THEME_LOAD = "theme_load";
    public const string THEME_VIEW = "theme_view";
    public const string BOOK = "book";
}
