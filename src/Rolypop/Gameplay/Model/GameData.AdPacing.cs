/*
 * Paces interstitials, rewarded videos and cross promotions with counts and start times kept in
 * EncryptedPrefs. An interstitial is due once its wait count reaches the configured number and the
 * quiet time since the last reset is over; ResetInterstitial restarts both conditions. The
 * quiet-time helpers take a key, so the review prompts use them too.
 */
namespace Rolypop.Gameplay;

public sealed partial class GameData
{
    private const string PF_KEY_WAIT_INTERSTITIAL_COUNT = "_WAIT_INTERSTITIAL_COUNT";
    private const string PF_KEY_INTERSTITIAL_VIEW_TIME = "_INTERSTITIAL_VIEW_TIME";
    private const string PF_KEY_CROSSPROMOTION_COUNT = "_CROSSPROMOTION_COUNT_";
    private const string PF_KEY_AD_VIEW_PROD = "_AD_VIEW_PROD_";

    /// <summary>
    /// Has no stored key, unlike the wait count, so failures are counted per launch.
    /// </summary>
    private readonly SafeInt interstitialFailures = new();

    /// <summary>The videos watched towards a product. Products of different kinds with one id share a count.</summary>
    public int GetRewardAdViewCount(int productId) => EncryptedPrefs.GetInt(AdViewKey(productId));

    public int IncrRewardAdViewCount(int productId) =>
        EncryptedPrefs.SetInt(AdViewKey(productId), GetRewardAdViewCount(productId) + 1);

    /// <summary>
    /// The default of -1 makes the first increment give 0, which CanShowCrossPromotion still
    /// refuses; the second gives 1 and passes. After a reset to 0, one increment is enough.
    /// </summary>
    public int GetCrossPromotionCount(string location) =>
        EncryptedPrefs.GetInt(PF_KEY_CROSSPROMOTION_COUNT + location, -1);

    public int IncrCrossPromotionCount(string location) =>
        EncryptedPrefs.SetInt(PF_KEY_CROSSPROMOTION_COUNT + location, GetCrossPromotionCount(location) + 1);

    public void ResetCrossPromotionCount(string location) =>
        EncryptedPrefs.SetInt(PF_KEY_CROSSPROMOTION_COUNT + location, 0);

    public bool CanShowCrossPromotion(string location) =>
        Settings.alwaysShowCrossPromotion || GetCrossPromotionCount(location) > 0;

    public int GetInterstitialCount() => EncryptedPrefs.GetInt(PF_KEY_WAIT_INTERSTITIAL_COUNT);

    public int IncrInterstitialCount() =>
        EncryptedPrefs.SetInt(PF_KEY_WAIT_INTERSTITIAL_COUNT, GetInterstitialCount() + 1);

    /// <summary>Starts the wait for the next interstitial anew, as if one had just been seen.</summary>
    public void ResetInterstitial(int count = 0)
    {
        EncryptedPrefs.SetInt(PF_KEY_WAIT_INTERSTITIAL_COUNT, count);
        StartIgnoreTime(PF_KEY_INTERSTITIAL_VIEW_TIME);
        interstitialFailures.Reset(0);
    }

    /// <summary>
    /// Counts an interstitial that could not be shown; after enough of them the wait may start anew.
    /// </summary>
    [Unreached]
    public void IncrInterstitialFailureCount(bool canReset, int count = 0)
    {
        var limit = Settings.interstitialFailureCount;
        // The order matters: a limit of 0 or less counts nothing, while a failure with canReset
        // false is still counted, so a later call that may reset can do so at once.
        if (limit > 0 && interstitialFailures.Incr(1) >= limit && canReset)
            ResetInterstitial(count);
    }

    [Unreached]
    public bool CanShowInterstitial() =>
        !IsInIgnoreTime(PF_KEY_INTERSTITIAL_VIEW_TIME, Settings.interstitialIgnoireTime)
        && GetInterstitialCount() >= Settings.interstitialCount;

    /// <summary>
    /// Runs on each Init, so the wait count starts over at every launch while the stored view time
    /// carries on.
    /// </summary>
    private static void Init_Flag() =>
        EncryptedPrefs.SetInt(PF_KEY_WAIT_INTERSTITIAL_COUNT, Settings.interstitialInitialCount);

    private static string AdViewKey(int productId) => PF_KEY_AD_VIEW_PROD + PlainText.Of(productId);

    private static void StartIgnoreTime(string key) => EncryptedPrefs.SetInt(key, TimeUtil.GetTimeStamp());

    /// <summary>
    /// A key never started reads -1 and does not block, nor does a duration of 0 or less. With
    /// start 1000 and 60 seconds, 1059 is still inside and 1060 is out.
    /// </summary>
    private static bool IsInIgnoreTime(string key, int seconds) =>
        EncryptedPrefs.GetInt(key, -1) is var start and >= 0
        && seconds > 0
        && TimeUtil.GetTimeStamp() - start < seconds;
}
