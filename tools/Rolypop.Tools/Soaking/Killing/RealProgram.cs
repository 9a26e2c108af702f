using System.Collections.Concurrent;
using System.Diagnostics;

namespace Rolypop.Tools.Soaking;

/// <summary>The desktop program as a process of its own, and what it logs.</summary>
internal sealed class RealProgram : IDisposable
{
    private const string RunAnnouncement = "Saved run found:", RunStart = "Saved run now:";

    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = new();

    /// <param name="home">The folder in which the program keeps its data folder.</param>
    public RealProgram(VirtualScreen screen, string home)
    {
        var command = screen.Command(Executable);
        command.Environment["XDG_DATA_HOME"] = home;
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        command.Environment["LC_ALL"] = "C";

        // A killed runtime would leave its debugging pipes behind.
        command.Environment["DOTNET_EnableDiagnostics"] = "0";

        process = Process.Start(command)!;
        process.OutputDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        process.ErrorDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>
    /// The saved run that the play screen started from, empty when there was none; null until it has started. The
    /// screen names a run that it found only when there is one, and always names the run that it starts.
    /// </summary>
    public string? RunFound
    {
        get
        {
            string[] seen = [.. lines];
            var start = Array.FindIndex(seen, line => line.Contains(RunStart));
            if (start < 0)
                return null;

            var found = seen[..start].FirstOrDefault(line => line.Contains(RunAnnouncement));
            return found?.Split(RunAnnouncement)[1].Trim() ?? "";
        }
    }

    /// <summary>The desktop program of the same configuration as these tools.</summary>
    private static string Executable => Repository.PathOf(
        "src",
        "Rolypop.Desktop",
        Path.GetRelativePath(Repository.PathOf("tools", "Rolypop.Tools"), AppContext.BaseDirectory),
        "Rolypop.Desktop");

    /// <summary>A fault if it has ended by itself, or logged an error.</summary>
    public void RequireHealth()
    {
        if (process.HasExited)
            process.WaitForExit();

        var log = string.Join('\n', lines);
        Round.Require(!process.HasExited, $"The program ended by itself:\n{log}");
        Round.Require(!log.Contains("[Error]") && !log.Contains("[Exception]"), $"The program logged an error:\n{log}");
    }

    /// <summary>Waits until it has ended by itself, and answers its exit code.</summary>
    public int WaitForEnd(TimeSpan patience)
    {
        Round.Require(process.WaitForExit(patience), $"The program did not end within {patience.TotalSeconds} s.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Ends it with SIGKILL, which it cannot answer.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
