/*
 * Each report becomes a named event whose parameters are all text, and goes out through
 * AnalyticControl. Most methods only pick an event name and its parameter keys, then pass through
 * Send, which builds the dictionary; logins, purchases and uses go to tracking calls of their own
 * instead. Overloads that take an enumeration turn the member into its name and call the text
 * version, so renaming a member changes the value that is reported. The class keeps no state, and
 * the ad gates call it in the order click, show, end.
 */
using System.Globalization;

namespace Rolypop.Reporting;

/// <summary>The game's analytics vocabulary: turns what happens on the screens into events.</summary>
public static class AnalyticHelper
{
    public static void ReportLogin()
    {
        // The user is set before the login is tracked, so that the login falls under the new id.
        // SocialHelper calls this only after a sign-in that succeeded.
        var social = SocialControl.instance;
        AnalyticControl.SetUserId(social.userId, social.userName);
        AnalyticControl.TrackLogin(social.userId, social.type);
    }

    public static void ReportRewardAdClick(string name) => Send(EventNames.AD_CLICK, ("name", name));

    [Unreached]
    public static void ReportRewardAdClick(RewardAdLocations name) => ReportRewardAdClick($"{name}");

    /// <summary>
    /// The gate passes whole seconds, already rounded: an opening after 2.6 seconds arrives here as
    /// 3.
    /// </summary>
    public static void ReportRewardAdShow(string name, int elapsed) => SendOpening(EventNames.AD_OPEN, name, elapsed);

    [Unreached]
    public static void ReportRewardAdShow(RewardAdLocations name, int elapsed) =>
        ReportRewardAdShow($"{name}", elapsed);

    public static void ReportRewardAdEnd(string name, bool success) => SendEnding(EventNames.AD_END, name, success);

    [Unreached]
    public static void ReportRewardAdEnd(RewardAdLocations name, bool success) => ReportRewardAdEnd($"{name}", success);

    [Unreached]
    public static void ReportInterstitialAd(string name) => ReportInterstitialAdClick(name);

    [Unreached]
    public static void ReportInterstitialAd(InterstitialAdLocations name) => ReportInterstitialAdClick(name);

    public static void ReportInterstitialAdClick(string name) => Send(EventNames.VIDEO_CLICK, ("name", name));

    [Unreached]
    public static void ReportInterstitialAdClick(InterstitialAdLocations name) => ReportInterstitialAdClick($"{name}");

    public static void ReportInterstitialAdShow(string name, int elapsed) =>
        SendOpening(EventNames.VIDEO_OPEN, name, elapsed);

    [Unreached]
    public static void ReportInterstitialAdShow(InterstitialAdLocations name, int elapsed) =>
        ReportInterstitialAdShow($"{name}", elapsed);

    /// <summary>
    /// The end of an interstitial goes out as VIDEO_SHOW, while its opening is VIDEO_OPEN; the
    /// success parameter is found only on the former.
    /// </summary>
    public static void ReportInterstitialAdEnd(string name, bool success) =>
        SendEnding(EventNames.VIDEO_SHOW, name, success);

    [Unreached]
    public static void ReportInterstitialAdEnd(InterstitialAdLocations name, bool success) =>
        ReportInterstitialAdEnd($"{name}", success);

    [Unreached]
    public static void ReportCrossPromotion(CrossPromotionLocations name, string app) =>
        ReportCrossPromotionClick($"{name}", app);

    public static void ReportCrossPromotionView(string location, string app) =>
        Send(EventNames.CROSSPROMOTION_VIEW, ("name", location), ("app", app));

    public static void ReportCrossPromotionClick(string location, string app) =>
        Send(EventNames.CROSSPROMOTION_CLICK, ("name", location), ("app", app));

    public static void ReportReviewAction(ReviewActions button) => ReportButtonAction(EventNames.REVIEW_ACTION, button);

    /// <summary>
    /// The product's own text names it, and the amount travels beside it as a number.
    /// </summary>
    public static void ReportBuy(ProductInfo product, BuyLocations location) =>
        AnalyticControl.TrackBuy($"{product}", product.amount, $"{location}");

    public static void ReportUse(ProductInfo product) =>
        AnalyticControl.TrackUse($"{product}", product.amount, where: null);

    public static void ReportButtonAction(EventNames action, string button) => Send(action, ("button", button));

    /// <summary>Reports a button by its name in one of the vocabulary's enumerations.</summary>
    public static void ReportButtonAction(EventNames action, Enum button) => ReportButtonAction(action, $"{button}");

    [Unreached]
    public static void ReportTutorialAction(TutorialTypes type, bool isStart) =>
        Send(isStart ? EventNames.TUTORIAL_START : EventNames.TUTORIAL_END, ("type", $"{type}"));

    public static void ReportGameStart(GameMode mode, int stage) => Send(EventNames.STAGE_START, Stage(stage));

    public static void ReportGameContinue(GameMode mode, int stage, ContinueTypes name) =>
        Send(EventNames.STAGE_CONTINUE, Stage(stage), ("name", $"{name}"));

    public static void ReportGameFail(GameMode mode, int stage) => Send(EventNames.STAGE_FAIL, Stage(stage));

    [Unreached]
    public static void ReportGameClear(GameMode mode, int stage) => Send(EventNames.STAGE_CLEAR, Stage(stage));

    /// <summary>
    /// The invariant culture keeps the text of a number the same whatever language the player has
    /// chosen.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Stage 12 gives the pair ("stage", "12"), so that the stage events share one key and one
    /// format.
    /// </summary>
    private static (string, string) Stage(int stage) => ("stage", Text(stage));

    private static void SendOpening(EventNames eventName, string location, int elapsed) =>
        Send(eventName, ("name", location), ("elapsed", Text(elapsed)));

    /// <summary>
    /// Parameters carry only text, so the outcome is written as "1" or "0".
    /// </summary>
    private static void SendEnding(EventNames eventName, string location, bool success) =>
        Send(eventName, ("name", location), ("success", success ? "1" : "0"));

    /// <summary>
    /// Keys must differ within one call, since ToDictionary throws on a duplicate.
    /// </summary>
    private static void Send(EventNames eventName, params (string Key, string Value)[] parameters) =>
        AnalyticControl.TrackCustomEvent($"{eventName}", parameters.ToDictionary());
}
