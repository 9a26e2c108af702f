/*
 * Builds the map for each operation with a few small helpers and passes it, with the event's name,
 * to Send, which a backend implements. About sets the subject, Outcome adds success or failure,
 * and WithOptional adds an entry only when it has a text. These helpers change the map they are
 * given and return that same map, so a map of texts from a caller comes back with extra entries.
 * Client and server errors are not sent from here: a backend overrides those two methods and may
 * use DescribeError for the map.
 */
using System.Diagnostics;
using static System.FormattableString;

namespace Quillo.Services;

/// <summary>
/// Turns each operation into its event, a name and a map of texts, so that all backends that send
/// say the same and differ only in how they deliver it.
/// </summary>
public abstract class SendingAnalyticsImpl : AnalyticsImpl
{
    private const string Subject = "cid";
    private const string Success = "success";
    private const string Amount = "amount";
    private const string Where = "where";

    /// <summary>
    /// Makes the base class convert maps of objects and call the overrides below, which is why only
    /// the forms with texts are written here.
    /// </summary>
    public override AnalyticParameterType parameterType => AnalyticParameterType.StringString;

    /// <summary>
    /// Goes out as a client error through the backend's own override, with the name and reason in
    /// the place of the location. A null trace is parsed as an empty text, and an empty result
    /// leaves the description out.
    /// </summary>
    public override void RecordCustomException(string name, string reason, string? stackTrace) => TrackClientError(
        EVENT_CUSTOM_EXCEPTION, $"{name}: {reason}", PlatformUtil.ParseStackTraceToString(stackTrace ?? ""));

    [Unreached]
    public override void RecordCustomException(string name, string reason, StackTrace stackTrace) =>
        RecordCustomException(name, reason, stackTrace.ToString());

    /// <summary>
    /// The user goes under "user_id" and not under "cid", unlike the subjects of the other events.
    /// </summary>
    public override void TrackLogin(string uid, string? platformType) =>
        Send(EVENT_LOGIN, WithOptional(new() { ["user_id"] = uid }, "platform", platformType));

    [Unreached]
    public override void TrackView(string view, string? extra) =>
        Send(EVENT_PAGE_VIEW, WithOptional(About(view), "extra", extra));

    public override void TrackPromotionClickDownload(string appId) => Send(EVENT_PROMOTION_CLICK, About(appId));

    [Unreached]
    public override void TrackPromotionInstalled(string appId) => Send(EVENT_PROMOTION_INSTALLED, About(appId));

    [Unreached]
    public override void TrackSocial(string action, int amount) => SendAmount(EVENT_SOCIAL, About(action), amount);

    [Unreached]
    public override void TrackWatchAds(string view) => Send(EVENT_WATCH, About(view));

    /// <summary>
    /// "cid" is written after the caller's entries, so the view replaces a "cid" that the map
    /// already holds.
    /// </summary>
    [Unreached]
    public override void TrackWatchAds(string view, Dictionary<string, string>? parameters) =>
        Send(EVENT_WATCH, About(view, parameters));

    [Unreached]
    public override void TrackWatchAdsComplete(string view) => Send(EVENT_WATCH_COMPLETE, About(view));

    [Unreached]
    public override void TrackWatchAdsComplete(string view, Dictionary<string, string>? parameters) =>
        Send(EVENT_WATCH_COMPLETE, About(view, parameters));

    /// <summary>
    /// Carries no "success" entry, which sets the intent to buy apart from the completed purchase.
    /// </summary>
    public override void TrackBuy(string item, int amount, string? where) =>
        SendAmount(EVENT_BUY, About(item), amount, where);

    [Unreached]
    public override void TrackBuyComplete(string item, int amount, string? where) =>
        SendAmount(EVENT_BUY_COMPLETE, Outcome(item, success: true), amount, where);

    public override void TrackUse(string item, int amount, string? where) =>
        SendAmount(EVENT_USE, Outcome(item, success: true), amount, where);

    /// <summary>
    /// Tutorial 7 gives the subject "TUTO_7", while its start and end give "TUTO_SE_7", so the two
    /// ways of reporting stay apart under one event name.
    /// </summary>
    [Unreached]
    public override void TrackTutorial(int tutorialId) =>
        Send(EVENT_TUTORIAL_COMPLETE, Outcome(Invariant($"TUTO_{tutorialId}"), success: true));

    [Unreached]
    public override void TrackTutorialStart(int tutorialId) => SendTutorialEdge(tutorialId, ended: false);

    [Unreached]
    public override void TrackTutorialEnd(int tutorialId) => SendTutorialEdge(tutorialId, ended: true);

    [Unreached]
    public override void TrackPlaying(int gameId) => Send(EVENT_GAME_PLAYING, Outcome(Playing(gameId), success: true));

    /// <summary>
    /// Shares its event name and subject with TrackPlaying; only the missing "success" entry tells
    /// a start from that report.
    /// </summary>
    [Unreached]
    public override void TrackPlayingStart(int gameId) => Send(EVENT_GAME_PLAYING, About(Playing(gameId)));

    /// <summary>
    /// The type of the empty map selects the overload with texts directly, without a conversion.
    /// </summary>
    [Unreached]
    public override void TrackPlayingEnd(int gameId, float score, bool clear) =>
        TrackPlayingEnd(gameId, score, clear, new Dictionary<string, string>());

    [Unreached]
    public override void TrackPlayingEnd(int gameId, float score, bool clear, Dictionary<string, string>? parameters)
    {
        var result = Outcome(Playing(gameId), clear, parameters);
        // Set last, so it wins over a "score" from the caller. Two decimals in the invariant
        // culture: 12.5 becomes "12.50".
        result["score"] = Invariant($"{score:0.00}");
        Send(EVENT_GAME_CLEAR, result);
    }

    [Unreached]
    public override void TrackCustomEvent(string eventName) => Send(eventName, []);

    /// <summary>
    /// The caller's map is passed on without additions, and null becomes an empty map, so Send need
    /// not expect null.
    /// </summary>
    public override void TrackCustomEvent(string eventName, Dictionary<string, string>? parameters) =>
        Send(eventName, parameters ?? []);

    protected static Dictionary<string, string> DescribeError(string code, string where, string? desc) =>
        WithOptional(new() { [Subject] = code, [Where] = where }, "description", desc);

    protected abstract void Send(string eventName, Dictionary<string, string> parameters);

    private static string Playing(int gameId) => Invariant($"PLAYING_{gameId}");

    /// <summary>
    /// Creates a map only when none is given; otherwise it writes into the caller's.
    /// </summary>
    private static Dictionary<string, string> About(string subject, Dictionary<string, string>? parameters = null)
    {
        parameters ??= [];
        parameters[Subject] = subject;
        return parameters;
    }

    private static Dictionary<string, string> Outcome(
        string subject, bool success, Dictionary<string, string>? parameters = null)
    {
        parameters = About(subject, parameters);
        parameters[Success] = success ? "1" : "0";
        return parameters;
    }

    /// <summary>
    /// An empty text counts as no value. It adds nothing, but does not remove an entry that is
    /// already there.
    /// </summary>
    private static Dictionary<string, string> WithOptional(
        Dictionary<string, string> parameters, string key, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            parameters[key] = value;
        return parameters;
    }

    private void SendAmount(string eventName, Dictionary<string, string> parameters, int amount, string? where = null)
    {
        // This works because WithOptional returns the map it was given, so the amount lands in the
        // map sent below. Buying 5 of "gem" with no place sends "cid" as "gem" and "amount" as
        // "5".
        WithOptional(parameters, Where, where)[Amount] = Invariant($"{amount}");
        Send(eventName, parameters);
    }

    private void SendTutorialEdge(int tutorialId, bool ended) =>
        Send(EVENT_TUTORIAL_COMPLETE, Outcome(Invariant($"TUTO_SE_{tutorialId}"), ended));
}
