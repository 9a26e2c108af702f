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
}
