namespace Quillo.Engine.Logging;

/// <summary>One message of the log. Errors and exceptions carry the stack they came from.</summary>
public sealed record LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    /// <summary>
    /// The most characters that an entry takes in the log, however long its texts. At three bytes at most for each,
    /// an entry fills a small share of the log's file, and a few cannot push the entries before them out of it.
    /// </summary>
    public const int MostCharacters = 16 * 1024;

    // Only the log's own stack lines may follow an entry, and indented, so that none can pass for an entry itself.
    private const string StackBreak = "\n    ";

    public bool IsError => Kind is LogKind.Error or LogKind.Exception;

    /// <summary>
    /// The entry as the log writes it: the message on one line, with its control and format characters and its
    /// backslashes escaped, and below it each line of the stack, indented and escaped in the same way. A message
    /// whose escaped form would be longer than half of <see cref="MostCharacters"/> is cut, however short it was
    /// before, and so is a stack whose escaped form would be longer than the rest.
    /// </summary>
    public override string ToString()
    {
        var head = $"[{Kind}] {LogText.Escape(Message, MostCharacters / 2)}";
        var stack = string.Join('\n', StackLines());
        return stack == ""
            ? head
            : head + StackBreak + LogText.Escape(stack, MostCharacters - head.Length - StackBreak.Length, StackBreak);
    }

    private IEnumerable<string> StackLines() => StackTrace
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
