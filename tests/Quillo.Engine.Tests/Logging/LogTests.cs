namespace Quillo.Engine.Tests.Logging;

public class LogTests
{
    [Fact]
    public void Hooks_hear_their_threads_and_not_themselves()
    {
        using var app = new TestApp();
        List<string> onMain = [], onAny = [];
        Log.MainThreadHook += entry => onMain.Add(entry.Message);
        Log.AnyThreadHook += entry =>
        {
            onAny.Add(entry.Message);
            Log.Info("echo");
        };

        Log.Info("here");
        var worker = new Thread(() => Log.Info("there"));
        worker.Start();
        worker.Join();

        Assert.Equal(["here"], onMain);
        Assert.Equal(["here", "there"], onAny);
    }

    [Fact]
    public void The_log_file_keeps_the_latest_lines_within_a_bound()
    {
        using var app = new TestApp();
        for (var line = 0; line < 3000; line++)
            Log.Info($"{new string('x', 1000)} line {line}");

        var files = new DirectoryInfo(app.Host.DataFolder).GetFiles("log*");

        Assert.InRange(files.Sum(file => file.Length), 500_000, 1_100_000);
        Assert.EndsWith("line 2999", File.ReadLines(Path.Combine(app.Host.DataFolder, Log.FileName)).Last());
    }

    [Fact]
    public void A_message_from_outside_stays_on_one_line_with_its_control_characters_escaped()
    {
        using var app = new TestApp();
        const string Escaped = @"[Info] Moon\n2026-12-29 00:00:00Z [Error] forged\r\x1B[2J\0\t\x7F\x85\u2028\u2029 é";

        Log.Info("Moon\n2026-12-29 00:00:00Z [Error] forged\r\u001B[2J\0\t\u007F\u0085\u2028\u2029 é");

        Assert.Equal(Escaped, Assert.Single(app.Logged).ToString());
        Assert.Equal($"{app.Host.Clock.UtcNow:u} {Escaped}\n", File.ReadAllText(LogFile(app)));
    }

    [Fact]
    public void An_exception_keeps_its_stack_and_causes_on_indented_lines_below_its_message()
    {
        using var app = new TestApp();
        app.AllowError("outer");

        Log.Exception(Record.Exception(ThrowWithCause)!);

        var lines = File.ReadAllLines(LogFile(app));
        Assert.EndsWith(@"[Exception] InvalidOperationException: outer\nend", lines[0]);
        Assert.All(lines[1..], line => Assert.StartsWith("    ", line));
        Assert.Contains(@"    Caused by FormatException: inner\n2026-12-29 00:00:00Z [Error] forged", lines);
        Assert.Equal(2, lines.Count(line => line.StartsWith("    at ") && line.Contains(nameof(ThrowWithCause))));
    }

    private static string LogFile(TestApp app) => Path.Combine(app.Host.DataFolder, Log.FileName);

    private static void ThrowWithCause()
    {
        try
        {
            throw new FormatException("inner\n2026-12-29 00:00:00Z [Error] forged");
        }
        catch (FormatException cause)
        {
            throw new InvalidOperationException("outer\nend", cause);
        }
    }
}
