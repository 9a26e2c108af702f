/*
 * Checks the log from the call that makes an entry to the text in the file: who hears it, how it
 * is escaped, and how entries and the file are kept within bounds. Most tests start a TestApp, log
 * something and read the file straight back, so an entry must be written by the time the call
 * returns. A test that logs an error on purpose first announces it with AllowError. LogEntry,
 * LogText and BoundedFile are also tried directly.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Unicode;

namespace Quillo.Engine.Tests.Logging;

public class LogTests
{
    [Fact]
    public void Hooks_hear_their_threads_and_not_themselves()
    {
        using var app = new TestApp();
        List<string> onMain = [], onAny = [];
        Log.MainThreadHook += entry => onMain.Add(entry.Message);
        // This hook logs from within itself. If it heard its own entry it would call itself
        // without end, so the echo must appear in neither list.
        Log.AnyThreadHook += entry =>
        {
            onAny.Add(entry.Message);
            Log.Info("echo");
        };

        Log.Info("here");
        var worker = new Thread(() => Log.Info("there"));
        worker.Start();
        // The worker must be done before the lists are compared, as its hook adds to one of them
        // from its own thread.
        worker.Join();

        Assert.Equal(["here"], onMain);
        Assert.Equal(["here", "there"], onAny);
    }

    [Fact]
    public void The_log_file_keeps_the_latest_lines_within_a_bound()
    {
        using var app = new TestApp();
        // Some 3,000,000 characters go in, well over the 1,100,000 bytes allowed below, so older
        // lines have to be dropped.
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
        // A verbatim string, so each backslash here is a real character of the expected text. The
        // é is no control character and stays as it is.
        const string Escaped = @"[Info] Moon\n2026-12-29 00:00:00Z [Error] forged\r\x1B[2J\0\t\x7F\x85\u2028\u2029 é";

        Log.Info("Moon\n2026-12-29 00:00:00Z [Error] forged\r\u001B[2J\0\t\u007F\u0085\u2028\u2029 é");

        Assert.Equal(Escaped, Assert.Single(app.Logged).ToString());
        // The clock is read after the entry was written, so the stamps agree only because the
        // app's time stands still between steps.
        Assert.Equal($"{app.Host.Clock.UtcNow:u} {Escaped}\n", File.ReadAllText(LogFile(app)));
    }

    [Theory]
    [InlineData("C:\\games\\new", @"C:\\games\\new")]
    [InlineData("Moon\\r\\nHop", @"Moon\\r\\nHop")]
    [InlineData("Moon \u202Epoh", @"Moon \u202Epoh")]
    [InlineData("Moon\u200BHop\u200D", @"Moon\u200BHop\u200D")]
    [InlineData("\uFEFFMoon\u00AD", @"\uFEFFMoon\xAD")]
    [InlineData("Moon\U000E0041", @"Moon\U000E0041")]
    [InlineData("Moon 😀 ゲーム é", "Moon 😀 ゲーム é")]
    public void Backslashes_and_format_characters_are_escaped_so_that_the_entry_reads_one_way(
        string message, string escaped)
    {
        using var app = new TestApp();

        Log.Info(message);

        Assert.Equal($"{app.Host.Clock.UtcNow:u} [Info] {escaped}\n", File.ReadAllText(LogFile(app)));
    }

    [Fact]
    public void Half_of_a_surrogate_pair_is_written_as_an_escape_and_a_whole_pair_as_it_is()
    {
        // A table in the test itself, since the test runner spoils a lone surrogate in a theory's data.
        (string Message, string Escaped)[] rows =
        [
            ("lone high \uD800 end", @"lone high \uD800 end"),
            ("lone low \uDC00 end", @"lone low \uDC00 end"),
            ("reversed \uDE00\uD83D pair", @"reversed \uDE00\uD83D pair"),
            ("good pair \uD83D\uDE00 kept beside \uDC00", @"good pair 😀 kept beside \uDC00"),
            ("at the end \uD83D", @"at the end \uD83D"),
            ("\uDE00 at the start", @"\uDE00 at the start"),
        ];
        using var app = new TestApp();

        foreach (var (message, _) in rows)
            Log.Info(message);

        var stamp = $"{app.Host.Clock.UtcNow:u} [Info] ";
        Assert.Equal(rows.Select(row => stamp + row.Escaped), File.ReadAllLines(LogFile(app)));
    }

    [Fact]
    public void The_file_takes_text_that_its_encoding_cannot_hold_in_a_replaced_form()
    {
        using var app = new TestApp();
        var path = Path.Combine(app.Host.DataFolder, "any.txt");

        // The text goes to the file without passing through LogText, so the lone surrogate reaches
        // the encoder, which must replace it and not throw.
        Assert.True(new BoundedFile(path, 1000).TryAppend("half \uD800 pair"));

        Assert.Equal("half \uFFFD pair", File.ReadAllText(path));
    }

    [Fact]
    public void A_long_entry_is_cut_saying_how_much_and_leaves_the_entries_before_it_in_the_log()
    {
        using var app = new TestApp();
        app.AllowError("BBBB");
        Log.Info("first");

        for (var launch = 0; launch < 3; launch++)
            Log.Exception(Record.Exception(ThrowLong)!);

        var lines = File.ReadAllLines(LogFile(app));
        // Stack lines are indented by four spaces, so the others are the first lines of entries:
        // the short one and three exceptions.
        var heads = lines.Where(line => !line.StartsWith("    ")).ToList();
        // No other capital B occurs in the line, so this counts the characters of the message that
        // were kept. Had 1,000 been kept, the note would say 3,999,000 more.
        var shown = heads[1].Count(c => c == 'B');
        Assert.Single(new DirectoryInfo(app.Host.DataFolder).GetFiles("log*"));
        Assert.Equal(4, heads.Count);
        Assert.EndsWith("[Info] first", heads[0]);
        var leftOut = (4_000_000 - shown).ToString("N0", CultureInfo.InvariantCulture);
        Assert.EndsWith($"B… ({leftOut} more characters)", heads[1]);
        Assert.InRange(heads[1].Length, 1000, LogEntry.MostCharacters);
        Assert.StartsWith("    at ", lines[2]);
    }

    [Fact]
    public void A_long_stack_is_cut_within_the_bound_of_an_entry()
    {
        var frames = Enumerable.Range(0, 5000).Select(line => $@"at Frame{line}() in C:\src\Frame.cs");
        var stack = string.Join('\n', frames);

        // Message and stack are each too long alone. Both must be cut with a count of their own,
        // so that a huge message does not push the stack out.
        var entry = new LogEntry(LogKind.Error, new string('é', 100_000), stack).ToString();

        Assert.InRange(entry.Length, LogEntry.MostCharacters - 100, LogEntry.MostCharacters);
        Assert.Contains("é… (", entry);
        Assert.Contains("\n    at Frame0() in C:\\src\\Frame.cs\n    at Frame1()", entry);
        // The cut falls inside a frame's line, and the count of what is missing ends the entry.
        Assert.Matches(@"\n    at Fr[^\n]*… \(\d{1,3}(,\d{3})* more characters\)$", entry);
    }

    [Fact]
    public void Random_texts_come_out_within_their_bound_with_nothing_raw_that_a_viewer_acts_on()
    {
        var random = new Random(7);
        // Control and format characters are mixed with halves of surrogate pairs, which chance
        // leaves alone, reversed or joined. The seed is fixed, so a failure can be repeated.
        char[] tricky =
        [
            '\\', '\n', '\r', '\0', '\u001B', '\u0085', '\u2028', '\u202E', '\u200B', '\uFEFF',
            '\uD83D', '\uDE00', '\uDB40', '\uDC41', 'B', 'ゲ', 'é', '…',
        ];
        for (var round = 0; round < 2000; round++)
        {
            var text = string.Concat(random.GetItems(tricky, random.Next(300)));
            var most = random.Next(80, 400);

            var escaped = LogText.Escape(text, most);

            Assert.InRange(escaped.Length, 0, most);
            // With replacement turned off, the encoder reports a lone surrogate as invalid data,
            // so Done shows that neither the text nor a cut left one. Three bytes for each UTF-16
            // unit are enough, as a pair takes four for its two.
            Assert.Equal(
                OperationStatus.Done, Utf8.FromUtf16(escaped, new byte[escaped.Length * 3], out _, out _, false));
            Assert.DoesNotContain(escaped.EnumerateRunes(), character => Rune.IsControl(character)
                || Rune.GetUnicodeCategory(character) is UnicodeCategory.Format or UnicodeCategory.LineSeparator);
        }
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
        // The cause's message is escaped as well, so its forged entry stays inside one indented
        // line.
        Assert.Contains(@"    Caused by FormatException: inner\n2026-12-29 00:00:00Z [Error] forged", lines);
        // One frame comes from the outer exception's stack and one from its cause's.
        Assert.Equal(2, lines.Count(line => line.StartsWith("    at ") && line.Contains(nameof(ThrowWithCause))));
    }

    private static string LogFile(TestApp app) => Path.Combine(app.Host.DataFolder, Log.FileName);

    private static void ThrowLong() => throw new FormatException(new string('B', 4_000_000));

    /// <summary>
    /// Both exceptions are really thrown, because .NET fills in a stack trace only on a throw.
    /// </summary>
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
