/*
 * Delivers events and errors to the event recorder in OutsideServices. Init starts the recorder
 * with the caller's key; after that, the base class builds each event and hands it to Send, while
 * errors go by a call of their own. When there is no recorder, reports are dropped silently.
 */
namespace Quillo.Services;

/// <summary>The backend that the game uses. It keeps no state, so reports may come from any thread.</summary>
public sealed class FlurryImpl : SendingAnalyticsImpl
{
    /// <summary>
    /// Looked up anew at each use, so nothing here goes stale if the service is replaced.
    /// </summary>
    private static IEventRecorder? Recorder => OutsideServices.Events;

    [Unreached]
    public bool CanLogging() => true;

    public override AnalyticsImpl Init(IReadOnlyDictionary<string, string> options)
    {
        // Read before the recorder is looked up, so options without "API_KEY" throw even when
        // there is no recorder.
        var setup = new RecorderSetup(options["API_KEY"], ReportsCrashes: true, LogsFrom: LogKind.Warning);
        Recorder?.Begin(setup);
        Recorder?.AllowLocation();
        return this;
    }

    /// <summary>
    /// The code travels as the message and the place as the error class; the description is found
    /// only in the map. Custom exceptions arrive here too, through the base class.
    /// </summary>
    public override void TrackClientError(string code, string where, string? desc) =>
        Recorder?.RecordError(EVENT_ERROR_CLIENT, code, where, DescribeError(code, where, desc));

    [Unreached]
    public override void TrackServerError(string code, string where, string? desc) =>
        Recorder?.RecordError(EVENT_ERROR_SEREVR, code, where, DescribeError(code, where, desc));

    public override void SetUserId(string uid, string name) => Recorder?.IdentifyUser(uid);

    protected override void Send(string eventName, Dictionary<string, string> parameters) =>
        Recorder?.Record(eventName, parameters);
}
