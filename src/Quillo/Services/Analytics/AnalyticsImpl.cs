/*
 * Gives the operations by which the game reports errors, logins, purchases, advertisements and
 * play, with empty bodies for a backend to override. Only the forms that take a map do something
 * here: the body converts the map to the other kind and calls the twin method, provided that
 * parameterType names that other kind. A caller may therefore pass either kind of map, and the
 * report still ends in the one method that the backend wrote. The call is virtual, so the twin
 * that runs is the backend's own.
 */
using System.Diagnostics;

namespace Quillo.Services;

/// <summary>
/// The base of every analytics backend; by itself it sends nothing. Of each pair of forms that take a map,
/// a backend overrides the one of its own <see cref="parameterType"/>, and the other is converted for it.
/// </summary>
public class AnalyticsImpl
{
    /// <summary>
    /// Backends that send pass these values on as they stand, so changing a value changes what the
    /// service receives.
    /// </summary>
    public const string EVENT_ERROR_CLIENT = "ERROR_CLIENT";
    public const string EVENT_ERROR_SEREVR = "ERROR_SEREVR";
    /// <summary>
    /// SendingAnalyticsImpl uses this as the error code of a client error, not as the name of an
    /// event.
    /// </summary>
    public const string EVENT_CUSTOM_EXCEPTION = "CUSTOM_EXCEPTION";
    public const string EVENT_LOGIN = "LOGIN";
    public const string EVENT_PAGE_VIEW = "PAGE_VIEW";
    public const string EVENT_PROMOTION_CLICK = "PROMOTION_CLICK";
    public const string EVENT_PROMOTION_INSTALLED = "PROMOTION_INSTALLED";
    public const string EVENT_SOCIAL = "SOCIAL";
    public const string EVENT_WATCH = "WATCH";
    public const string EVENT_WATCH_COMPLETE = "WATCH_COMPLETE";
    public const string EVENT_BUY = "BUY";
    public const string EVENT_BUY_COMPLETE = "BUY_COMPLETE";
    public const string EVENT_USE = "USE";
    /// <summary>
    /// Covers a tutorial's start as well as its end; the "success" entry is "0" for the start and
    /// "1" for the end.
    /// </summary>
    public const string EVENT_TUTORIAL_COMPLETE = "TUTORIAL_COMPLETE";
    public const string EVENT_GAME_PLAYING = "GAME_PLAYING";
    /// <summary>
    /// Names the end of a game whether or not it was cleared; the "success" entry tells which.
    /// </summary>
    public const string EVENT_GAME_CLEAR = "GAME_CLEAR";

    /// <summary>
    /// Any matches neither test in the map methods, so a backend that leaves it so must override
    /// both forms or lose reports that carry a map.
    /// </summary>
    public virtual AnalyticParameterType parameterType => AnalyticParameterType.Any;

    /// <summary>
    /// Builds a new map and leaves the caller's alone. A null map stays null, a null value becomes
    /// an empty text, and the invariant culture writes 1.5 as "1.5" whatever the device's language.
    /// </summary>
    public static Dictionary<string, string>? ConvertParameters(Dictionary<string, object?>? parameters) =>
        parameters?.ToDictionary(entry => entry.Key, entry => FormattableString.Invariant($"{entry.Value}"));

    /// <summary>
    /// The lambda states its return type because the result would otherwise be a map of strings,
    /// which C# does not accept as a map of objects.
    /// </summary>
    public static Dictionary<string, object?>? ConvertParameters(Dictionary<string, string>? parameters) =>
        parameters?.ToDictionary(entry => entry.Key, object? (entry) => entry.Value);

    /// <summary>
    /// Returns the object itself, so that a backend can be created and initialised in one
    /// expression.
    /// </summary>
    public virtual AnalyticsImpl Init(IReadOnlyDictionary<string, string> options) => this;

    public virtual void TrackClientError(string code, string where, string? desc)
    {
    }

    [Unreached]
    public virtual void TrackServerError(string code, string where, string? desc)
    {
    }

    public virtual void RecordCustomException(string name, string reason, string? stackTrace)
    {
    }

    /// <summary>
    /// A bare null as the last argument fits both this form and the one that takes a text, so a
    /// caller must give it a type.
    /// </summary>
    [Unreached]
    public virtual void RecordCustomException(string name, string reason, StackTrace stackTrace)
    {
    }

    public virtual void SetUserId(string uid, string name)
    {
    }

    public virtual void TrackLogin(string uid, string? platformType)
    {
    }

    [Unreached]
    public virtual void TrackView(string view, string? extra)
    {
    }

    public virtual void TrackPromotionClickDownload(string appId)
    {
    }

    [Unreached]
    public virtual void TrackPromotionInstalled(string appId)
    {
    }

    [Unreached]
    public virtual void TrackSocial(string action, int amount)
    {
    }

    [Unreached]
    public virtual void TrackWatchAds(string view)
    {
    }

    [Unreached]
    public virtual void TrackWatchAds(string view, Dictionary<string, object?>? parameters)
    {
        // The two twins test for different kinds, and a backend has one kind, so at most one of
        // them forwards. They cannot call each other in a circle, even where a backend overrides
        // neither.
        if (parameterType == AnalyticParameterType.StringString)
            TrackWatchAds(view, ConvertParameters(parameters));
    }

    [Unreached]
    public virtual void TrackWatchAds(string view, Dictionary<string, string>? parameters)
    {
        if (parameterType == AnalyticParameterType.StringObject)
            TrackWatchAds(view, ConvertParameters(parameters));
    }

    [Unreached]
    public virtual void TrackWatchAdsComplete(string view)
    {
    }

    [Unreached]
    public virtual void TrackWatchAdsComplete(string view, Dictionary<string, object?>? parameters)
    {
        if (parameterType == AnalyticParameterType.StringString)
            TrackWatchAdsComplete(view, ConvertParameters(parameters));
    }

    [Unreached]
    public virtual void TrackWatchAdsComplete(string view, Dictionary<string, string>? parameters)
    {
        if (parameterType == AnalyticParameterType.StringObject)
            TrackWatchAdsComplete(view, ConvertParameters(parameters));
    }

    public virtual void TrackBuy(string item, int amount, string? where)
    {
    }

    [Unreached]
    public virtual void TrackBuyComplete(string item, int amount, string? where)
    {
    }

    public virtual void TrackUse(string item, int amount, string? where)
    {
    }

    [Unreached]
    public virtual void TrackTutorial(int tutorialId)
    {
    }

    [Unreached]
    public virtual void TrackTutorialStart(int tutorialId)
    {
    }

    [Unreached]
    public virtual void TrackTutorialEnd(int tutorialId)
    {
    }

    [Unreached]
    public virtual void TrackPlaying(int gameId)
    {
    }

    [Unreached]
    public virtual void TrackPlayingStart(int gameId)
    {
    }

    [Unreached]
    public virtual void TrackPlayingEnd(int gameId, float score, bool clear)
    {
    }

    [Unreached]
    public virtual void TrackPlayingEnd(int gameId, float score, bool clear, Dictionary<string, object?>? parameters)
    {
        if (parameterType == AnalyticParameterType.StringString)
            TrackPlayingEnd(gameId, score, clear, ConvertParameters(parameters));
    }

    [Unreached]
    public virtual void TrackPlayingEnd(int gameId, float score, bool clear, Dictionary<string, string>? parameters)
    {
        if (parameterType == AnalyticParameterType.StringObject)
            TrackPlayingEnd(gameId, score, clear, ConvertParameters(parameters));
    }

    [Unreached]
    public virtual void TrackCustomEvent(string eventName)
    {
    }

    public virtual void TrackCustomEvent(string eventName, Dictionary<string, object?>? parameters)
    {
        // For a backend of texts, a map of "level" to the number 3 goes on as "level" to "3",
        // through the overload that takes texts.
        if (parameterType == AnalyticParameterType.StringString)
            TrackCustomEvent(eventName, ConvertParameters(parameters));
    }

    public virtual void TrackCustomEvent(string eventName, Dictionary<string, string>? parameters)
    {
        // A backend of texts overrides this form, so this body matters to backends that take
        // objects or declare no kind.
        if (parameterType == AnalyticParameterType.StringObject)
            TrackCustomEvent(eventName, ConvertParameters(parameters));
    }
}
