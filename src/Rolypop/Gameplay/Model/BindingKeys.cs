/*
 * Gives each bound value a constant whose text equals the constant's own name. Renaming a constant
 * leaves its text as it was, and the compiler cannot check a name written out as plain text, so a
 * new text must also be put wherever the old one is spelled out.
 */
namespace Rolypop.Gameplay;

/// <summary>The names under which <see cref="GameData"/> publishes its values for widgets to bind to.</summary>
public static class BindingKeys
{
    public const string COIN = "COIN";
    public const string COIN_BEFORE = "COIN_BEFORE";
    public const string COIN_EARNED = "COIN_EARNED";

    public const string ITEM_BOMB = "ITEM_BOMB";
    public const string ITEM_LEVEL_UP = "ITEM_LEVEL_UP";
    public const string ITEM_MAGNET = "ITEM_MAGNET";
    public const string ITEM_SHAKE = "ITEM_SHAKE";

    public const string SCORE_NOW = "SCORE_NOW";
    public const string SCORE_BEST = "SCORE_BEST";
    /// <summary>
    /// Begins with the whole text of SCORE_BEST, so only a comparison of full names tells the two
    /// apart.
    /// </summary>
    public const string SCORE_BEST_INGAME = "SCORE_BEST_INGAME";

    public const string USER_LEVEL_CURR = "USER_LEVEL_CURR";
    public const string USER_LEVEL_NEXT = "USER_LEVEL_NEXT";
    public const string USER_LEVEL_PROGRESS_C = "USER_LEVEL_PROGRESS_C";
    public const string USER_LEVEL_PROGRESS_T = "USER_LEVEL_PROGRESS_T";
    /// <summary>
    /// Likewise the beginning of the _C and _T names above, which are separate keys.
    /// </summary>
    public const string USER_LEVEL_PROGRESS = "USER_LEVEL_PROGRESS";
    public const string STAGE = "STAGE";

    public const string PRICE_REVIVE = "PRICE_REVIVE";
    public const string PRICE_STAGE_SKIP_1 = "PRICE_STAGE_SKIP_1";
    public const string PRICE_STAGE_SKIP_2 = "PRICE_STAGE_SKIP_2";
    public const string PRICE_UNIT_UNLOCK = "PRICE_UNIT_UNLOCK";
    public const string SHOP_AD_REWARD_AMOUNT = "SHOP_AD_REWARD_AMOUNT";

    public const string SETTING_USE_SFX = "SETTING_USE_SFX";
    public const string SETTING_USE_BGM = "SETTING_USE_BGM";
    public const string SETTING_USE_VIBRATE = "SETTING_USE_VIBRATE";
}
