using System.Collections.Concurrent;

namespace Quillo.Testing;

/// <summary>
/// Stands in for both analytics services and the crash reporter, and keeps what they are told as lines.
/// </summary>
public sealed class RecordingAnalytics : IEventRecorder, IUsageMonitor, ICrashReporter
{
    private readonly ConcurrentQueue<string> lines = new();

    public Readiness Readiness { get; set; }

    /// <summary>An event reads "BUY cid=coin amount=1"; any other call begins with a word in brackets.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    public void Install() =>
        (OutsideServices.Events, OutsideServices.Usage, OutsideServices.Crashes) = (this, this, this);

    /// <summary>The lines since the last call.</summary>
    public string[] Take()
    {
        var taken = lines.ToArray();
        lines.Clear();
        return taken;
    }

    public void Begin(RecorderSetup setup) => lines.Enqueue($"(begin) {setup.ApiKey}");

    public void AllowLocation() => lines.Enqueue("(location)");

    public void Prepare(Action<Readiness> answer) => App.Post(() => answer(Readiness));

    public void StartCollecting() => lines.Enqueue("(collecting)");

    public void IdentifyUser(string userId) => lines.Enqueue($"(user) {userId}");

    public void DescribeUser(string property, string? value) => lines.Enqueue($"(property) {property}={value}");

    public void EnterScreen(string screenName, string? screenClass) => lines.Enqueue($"(screen) {screenName}");

    public void Note(string line) => lines.Enqueue($"(note) {line}");

    public void Record(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        lines.Enqueue(eventName + string.Concat(parameters.Select(entry => $" {entry.Key}={entry.Value}")));

    public void RecordError(
        string errorId, string message, string errorClass, IReadOnlyDictionary<string, string> parameters) =>
        Record($"(error) {errorId} [{message}] [{errorClass}]", parameters);
}
