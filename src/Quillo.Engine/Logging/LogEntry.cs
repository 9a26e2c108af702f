namespace Quillo.Engine.Logging;

/// <summary>One message of the log. Errors and exceptions carry the stack they came from.</summary>
public sealed record LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    // Only the log's own stack lines may follow an entry, and indented, so that none can pass for an entry itself.
    private const string StackIndent = "    ";

    public bool IsError => Kind is LogKind.Error or LogKind.Exception;

    /// <summary>
    /// The entry as the log writes it: the message on one line, with its control characters escaped, and below it
    /// each line of the stack, indented and escaped in the same way.
    /// </summary>
    public override string ToString() => string.Join(
        "\n" + StackIndent,
        [$"[{Kind}] {LogText.Escape(Message)}", .. StackLines().Select(LogText.Escape)]);

    private IEnumerable<string> StackLines() => StackTrace
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
