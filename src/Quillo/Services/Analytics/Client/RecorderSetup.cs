namespace Quillo.Services;

/// <summary>How an <see cref="IEventRecorder"/> starts. It logs its own troubles from the given kind up.</summary>
public readonly record struct RecorderSetup(string ApiKey, bool ReportsCrashes, LogKind LogsFrom);
