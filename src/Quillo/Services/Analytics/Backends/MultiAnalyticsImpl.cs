/*
 * Lets several backends stand where one is expected, by repeating each call on every member of a
 * list. It overrides both map forms of an operation and passes the map on in the form it came in,
 * so each backend applies its own conversion. The calls run one after another on the caller's
 * thread, and an exception from one backend keeps the report from those after it. An operation
 * added to the base class needs an override here too, or the backends will not hear of it.
 */
using System.Diagnostics;

namespace Quillo.Services;

/// <summary>
/// Hands every report to several backends, first added first. Each is initialised by whoever adds it.
/// </summary>
[Unreached]
public sealed class MultiAnalyticsImpl : AnalyticsImpl
{
    /// <summary>
    /// While this is empty, reports go nowhere. ForEach throws if the list changes during a report,
    /// so add the backends before reporting starts.
    /// </summary>
    private readonly List<AnalyticsImpl> impls = [];

    /// <summary>
    /// Returns this object so that calls can be chained. Nothing checks for duplicates: a backend
    /// added twice gets each report twice.
    /// </summary>
    public MultiAnalyticsImpl AddImpl(AnalyticsImpl impl)
    {
        impls.Add(impl);
        return this;
    }

    public override void TrackClientError(string code, string where, string? desc) =>
        impls.ForEach(impl => impl.TrackClientError(code, where, desc));

    public override void TrackServerError(string code, string where, string? desc) =>
        impls.ForEach(impl => impl.TrackServerError(code, where, desc));

    /// <summary>
    /// Forwards the exception itself and not a client error made from it, because each backend
    /// decides how an exception is reported.
    /// </summary>
    public override void RecordCustomException(string name, string reason, string? stackTrace) =>
        impls.ForEach(impl => impl.RecordCustomException(name, reason, stackTrace));

    /// <summary>
    /// The trace is passed on as an object; a backend that sends turns it into text for itself.
    /// </summary>
    public override void RecordCustomException(string name, string reason, StackTrace stackTrace) =>
        impls.ForEach(impl => impl.RecordCustomException(name, reason, stackTrace));

    public override void SetUserId(string uid, string name) => impls.ForEach(impl => impl.SetUserId(uid, name));

    public override void TrackLogin(string uid, string? platformType) =>
        impls.ForEach(impl => impl.TrackLogin(uid, platformType));

    public override void TrackView(string view, string? extra) => impls.ForEach(impl => impl.TrackView(view, extra));

    public override void TrackPromotionClickDownload(string appId) =>
        impls.ForEach(impl => impl.TrackPromotionClickDownload(appId));

    public override void TrackPromotionInstalled(string appId) =>
        impls.ForEach(impl => impl.TrackPromotionInstalled(appId));

    public override void TrackSocial(string action, int amount) =>
        impls.ForEach(impl => impl.TrackSocial(action, amount));

    public override void TrackWatchAds(string view) => impls.ForEach(impl => impl.TrackWatchAds(view));

    /// <summary>
    /// A backend of texts converts this map into a copy of its own, so what it adds stays out of
    /// the caller's map and out of the other backends' sight.
    /// </summary>
    public override void TrackWatchAds(string view, Dictionary<string, object?>? parameters) =>
        impls.ForEach(impl => impl.TrackWatchAds(view, parameters));

    /// <summary>
    /// All backends get the same map object. Those that send write their entries, such as "cid",
    /// straight into it, so later backends and the caller see them.
    /// </summary>
    public override void TrackWatchAds(string view, Dictionary<string, string>? parameters) =>
        impls.ForEach(impl => impl.TrackWatchAds(view, parameters));

    public override void TrackWatchAdsComplete(string view) => impls.ForEach(impl => impl.TrackWatchAdsComplete(view));

    public override void TrackWatchAdsComplete(string view, Dictionary<string, object?>? parameters) =>
        impls.ForEach(impl => impl.TrackWatchAdsComplete(view, parameters));

    public override void TrackWatchAdsComplete(string view, Dictionary<string, string>? parameters) =>
        impls.ForEach(impl => impl.TrackWatchAdsComplete(view, parameters));

    public override void TrackBuy(string item, int amount, string? where) =>
        impls.ForEach(impl => impl.TrackBuy(item, amount, where));

    public override void TrackBuyComplete(string item, int amount, string? where) =>
        impls.ForEach(impl => impl.TrackBuyComplete(item, amount, where));

    public override void TrackUse(string item, int amount, string? where) =>
        impls.ForEach(impl => impl.TrackUse(item, amount, where));

    public override void TrackTutorial(int tutorialId) => impls.ForEach(impl => impl.TrackTutorial(tutorialId));

    public override void TrackTutorialStart(int tutorialId) =>
        impls.ForEach(impl => impl.TrackTutorialStart(tutorialId));

    public override void TrackTutorialEnd(int tutorialId) => impls.ForEach(impl => impl.TrackTutorialEnd(tutorialId));

    public override void TrackPlaying(int gameId) => impls.ForEach(impl => impl.TrackPlaying(gameId));

    public override void TrackPlayingStart(int gameId) => impls.ForEach(impl => impl.TrackPlayingStart(gameId));

    /// <summary>
    /// No map is shared here: each backend that sends starts from a new one.
    /// </summary>
    public override void TrackPlayingEnd(int gameId, float score, bool clear) =>
        impls.ForEach(impl => impl.TrackPlayingEnd(gameId, score, clear));

    public override void TrackPlayingEnd(
        int gameId, float score, bool clear, Dictionary<string, object?>? parameters) =>
        impls.ForEach(impl => impl.TrackPlayingEnd(gameId, score, clear, parameters));

    /// <summary>
    /// The shared map gains "cid", "success" and "score" at the first backend that sends; the next
    /// one writes the same values over them.
    /// </summary>
    public override void TrackPlayingEnd(int gameId, float score, bool clear, Dictionary<string, string>? parameters) =>
        impls.ForEach(impl => impl.TrackPlayingEnd(gameId, score, clear, parameters));

    public override void TrackCustomEvent(string eventName) => impls.ForEach(impl => impl.TrackCustomEvent(eventName));

    public override void TrackCustomEvent(string eventName, Dictionary<string, object?>? parameters) =>
        impls.ForEach(impl => impl.TrackCustomEvent(eventName, parameters));

    /// <summary>
    /// Backends that send add nothing to a custom event's map, so each finds it as the caller left
    /// it.
    /// </summary>
    public override void TrackCustomEvent(string eventName, Dictionary<string, string>? parameters) =>
        impls.ForEach(impl => impl.TrackCustomEvent(eventName, parameters));
}
