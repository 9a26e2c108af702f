using System.Text.RegularExpressions;

namespace Quillo.Infrastructure;

public static partial class PlatformUtil
{
    public const string FrameArgsRegex = @"\s?\(.*\)";
    public const string FrameRegexWithoutFileInfo = @"(?<class>[^\s]+)\.(?<method>[^\s\.]+)" + FrameArgsRegex;
    public const string FrameRegexWithFileInfo = FrameRegexWithoutFileInfo + @" .*[/|\\](?<file>.+):(?<line>\d+)";

    // .NET's own form, in which frames with and without a source location mix: "   at A.B(C c) in /d/A.cs:line 7".
    private const string RuntimeFrameRegex =
        @"^\s+at (?<class>\S+?)\.(?<method>\.?[^\s.(]+)\(.*?\)\S*( in (.*[/\\])?(?<file>.+):line (?<line>\d+))?\s*$";

    private const string UnknownFile = "<filename unknown>";

    private static readonly string[] StringDelimiters = [Environment.NewLine];
    private static readonly string[] framePatterns =
        [RuntimeFrameRegex, FrameRegexWithFileInfo, FrameRegexWithoutFileInfo];

    /// <summary>A stack trace in the short form that reports carry, one line for each frame.</summary>
    public static string ParseStackTraceToString(string? stackTrace) => string.Concat(ParseStackTrace(stackTrace)
        .Select(frame => $"<{frame["file"]}, L{frame["line"]}> {frame["class"]}:: {frame["method"]}\n"));

    /// <summary>The frames that have the same form as the first line; none when that is not a frame.</summary>
    public static Dictionary<string, string>[] ParseStackTrace(string? stackTrace)
    {
        var lines = (stackTrace ?? "").Split(StringDelimiters, StringSplitOptions.None);
        return Array.Find(framePatterns, pattern => Regex.Count(lines[0], pattern) == 1) is { } regex
            ? [.. lines.Select(line => ParseFrameString(regex, line)).OfType<Dictionary<string, string>>()]
            : [];
    }

    /// <summary>The "class", "method", "file" and "line" of a frame, or null when the text is none.</summary>
    public static Dictionary<string, string>? ParseFrameString(string regex, string frame)
    {
        var groups = Regex.Match(frame, regex).Groups;
        if (!groups["class"].Success || !groups["method"].Success)
            return null;

        var (file, line) = (groups["file"], groups["line"]);
        var isUnknown = file.Value == UnknownFile;
        return new Dictionary<string, string>
        {
            ["class"] = groups["class"].Value,
            ["method"] = groups["method"].Value,
            ["file"] = file.Success && !isUnknown ? file.Value : groups["class"].Value,
            ["line"] = line.Success && !isUnknown ? line.Value : "0",
        };
    }
}
