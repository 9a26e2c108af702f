namespace Quillo.Engine.Logging;

/// <summary>One message of the log. Errors and exceptions carry the stack they came from.</summary>
public sealed record LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    public bool IsError => Kind is LogKind.Error or LogKind.Exception;

    public override string ToString() => $"[{Kind}] {Message}\n{StackTrace}".TrimEnd();
}
