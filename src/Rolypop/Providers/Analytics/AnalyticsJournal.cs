using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Rolypop.Providers;

/// <summary>
/// Both analytics services and the crash reporter in one file of the data folder, one JSON object a line.
/// A line is written inside the call, on any thread, so that it survives the crash it may be about.
/// </summary>
public sealed class AnalyticsJournal(IHost host) : IEventRecorder, IUsageMonitor, ICrashReporter
{
    public const string FileName = "analytics.jsonl";
    public const int MaxFileBytes = 512 * 1024;

    // The bound on the file would mean little if one line could be of any length.
    private const int MaxValueLength = 4000;

    private readonly BoundedFile file = new(Path.Combine(host.DataFolder, FileName), MaxFileBytes);

    public void Begin(RecorderSetup setup)
    {
        // A file needs no account, so the key is neither checked nor written down.
    }

    public void AllowLocation()
    {
        // No location is collected, allowed or not.
    }

    public void Prepare(Action<Readiness> answer) => Later.Answer(answer, Readiness.Ready);

    public void StartCollecting() => Append("SESSION_START", [new("version", PlatformUtil.GetApplicationVersion())]);

    public void IdentifyUser(string userId) => DescribeUser("user_id", userId);

    public void DescribeUser(string property, string? value) => Append("USER", [new(property, value ?? "")]);

    [Unreached]
    public void EnterScreen(string screenName, string? screenClass) =>
        Append("SCREEN", [new("name", screenName), new("class", screenClass ?? "")]);

    public void Note(string line) => Append("CRASH_LOG", [new("line", line)]);

    public void Record(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        Append(eventName, parameters);

    // The parameters already hold the message and the class.
    public void RecordError(
        string errorId, string message, string errorClass, IReadOnlyDictionary<string, string> parameters) =>
        Append(errorId, parameters);

    private void Append(string eventName, IEnumerable<KeyValuePair<string, string>> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", host.Clock.UtcNow);
            json.WriteString("event", eventName);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
                json.WriteString(key, value is { Length: > MaxValueLength } ? value[..MaxValueLength] : value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        file.TryAppend(Encoding.UTF8.GetString(line.WrittenSpan) + '\n');
    }
}
