/*
 * Passes each static call, with its arguments unchanged, to the single backend held in impl. Init
 * swaps in a real backend and then hands it the options, and a process reset puts a plain
 * AnalyticsImpl back, so Init must be called again after one. Nothing is stored or replayed here:
 * a report or user id sent before Init does not reach the backend that is installed later.
 */
using System.Diagnostics;

namespace Quillo.Services;

/// <summary>
/// The one door to analytics. Every report goes to the backend on the caller's thread;
/// before <c>Init</c> it goes nowhere.
/// </summary>
public static class AnalyticControl
{
    /// <summary>
    /// Volatile, so that a report from another thread sees a newly installed backend. Each method
    /// reads the field once, so one report goes whole to one backend even if a swap happens
    /// meanwhile. The initializer runs before the static constructor, so the field is not null when
    /// the first call comes.
    /// </summary>
    private static volatile AnalyticsImpl impl = new();

    /// <summary>
    /// A static constructor runs once, before the first use of the class, so the reset hook is
    /// registered a single time and is in place before any Init.
    /// </summary>
    static AnalyticControl() => ProcessState.OnReset(() => impl = new AnalyticsImpl());

    /// <summary>
    /// Each call makes a new FlurryImpl, so a second Init replaces the backend and does not
    /// reconfigure the old one.
    /// </summary>
    public static void Init(IReadOnlyDictionary<string, string> options) => Init(new FlurryImpl(), options);

    public static void Init(AnalyticsImpl impl, IReadOnlyDictionary<string, string> options)
    {
        // The backend is installed before its own Init runs, so it must accept reports that arrive
        // before it has its options. If that Init throws, the new backend stays in place.
        AnalyticControl.impl = impl;
        impl.Init(options);
    }

    [Unreached]
    public static void TrackClientError(string code, string where, string? desc) =>
        impl.TrackClientError(code, where, desc);

    [Unreached]
    public static void TrackServerError(string code, string where, string? desc) =>
        impl.TrackServerError(code, where, desc);

    /// <summary>
    /// A bare null as the last argument fits both this overload and the StackTrace one and does not
    /// compile; cast it to string.
    /// </summary>
    public static void RecordCustomException(string name, string reason, string? stackTrace) =>
        impl.RecordCustomException(name, reason, stackTrace);

    [Unreached]
    public static void RecordCustomException(string name, string reason, StackTrace stackTrace) =>
        impl.RecordCustomException(name, reason, stackTrace);

    public static void SetUserId(string uid, string name) => impl.SetUserId(uid, name);

    public static void TrackLogin(string uid, string? platformType) => impl.TrackLogin(uid, platformType);

    [Unreached]
    public static void TrackView(string view, string? extra) => impl.TrackView(view, extra);

    public static void TrackPromotionClickDownload(string appId) => impl.TrackPromotionClickDownload(appId);

    [Unreached]
    public static void TrackPromotionInstalled(string appId) => impl.TrackPromotionInstalled(appId);

    [Unreached]
    public static void TrackSocial(string action, int amount) => impl.TrackSocial(action, amount);

    [Unreached]
    public static void TrackWatchAds(string view) => impl.TrackWatchAds(view);

    /// <summary>
    /// A literal null for the parameters is ambiguous between the two dictionary overloads, so use
    /// the short form or a typed null.
    /// </summary>
    [Unreached]
    public static void TrackWatchAds(string view, Dictionary<string, object?>? parameters) =>
        impl.TrackWatchAds(view, parameters);

    /// <summary>
    /// Dictionary is invariant, so one with string values cannot be passed where object values are
    /// expected. This overload spares the caller a copy.
    /// </summary>
    [Unreached]
    public static void TrackWatchAds(string view, Dictionary<string, string>? parameters) =>
        impl.TrackWatchAds(view, parameters);

    [Unreached]
    public static void TrackWatchAdsComplete(string view) => impl.TrackWatchAdsComplete(view);

    [Unreached]
    public static void TrackWatchAdsComplete(string view, Dictionary<string, object?>? parameters) =>
        impl.TrackWatchAdsComplete(view, parameters);

    [Unreached]
    public static void TrackWatchAdsComplete(string view, Dictionary<string, string>? parameters) =>
        impl.TrackWatchAdsComplete(view, parameters);

    public static void TrackBuy(string item, int amount, string? where) => impl.TrackBuy(item, amount, where);

    [Unreached]
    public static void TrackBuyComplete(string item, int amount, string? where) =>
        impl.TrackBuyComplete(item, amount, where);

    public static void TrackUse(string item, int amount, string? where) => impl.TrackUse(item, amount, where);

    [Unreached]
    public static void TrackTutorial(int tutorialId) => impl.TrackTutorial(tutorialId);

    [Unreached]
    public static void TrackTutorialStart(int tutorialId) => impl.TrackTutorialStart(tutorialId);

    [Unreached]
    public static void TrackTutorialEnd(int tutorialId) => impl.TrackTutorialEnd(tutorialId);

    [Unreached]
    public static void TrackPlaying(int gameId) => impl.TrackPlaying(gameId);

    [Unreached]
    public static void TrackPlayingStart(int gameId) => impl.TrackPlayingStart(gameId);

    [Unreached]
    public static void TrackPlayingEnd(int gameId, float score, bool clear) =>
        impl.TrackPlayingEnd(gameId, score, clear);

    [Unreached]
    public static void TrackPlayingEnd(int gameId, float score, bool clear, Dictionary<string, object?>? parameters) =>
        impl.TrackPlayingEnd(gameId, score, clear, parameters);

    [Unreached]
    public static void TrackPlayingEnd(int gameId, float score, bool clear, Dictionary<string, string>? parameters) =>
        impl.TrackPlayingEnd(gameId, score, clear, parameters);

    /// <summary>
    /// Goes to the backend's own one-argument method, not to the longer one with null, so a backend
    /// that changes how custom events are sent must cover each form.
    /// </summary>
    [Unreached]
    public static void TrackCustomEvent(string eventName) => impl.TrackCustomEvent(eventName);

    [Unreached]
    public static void TrackCustomEvent(string eventName, Dictionary<string, object?>? parameters) =>
        impl.TrackCustomEvent(eventName, parameters);

    public static void TrackCustomEvent(string eventName, Dictionary<string, string>? parameters) =>
        impl.TrackCustomEvent(eventName, parameters);
}
