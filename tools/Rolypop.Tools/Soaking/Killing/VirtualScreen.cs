using System.Diagnostics;

namespace Rolypop.Tools.Soaking;

/// <summary>An X server of its own, just large enough for the game's window, and a mouse on it.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private static readonly Vector2 Size = new(1280, 1200);

    private readonly Process server;
    private readonly string? display;

    public VirtualScreen()
    {
        // With -displayfd the server takes the first free number, and prints it when it is ready.
        string[] options = ["-displayfd", "1", "-nolisten", "tcp", "-noreset", "-screen", "0", $"{Size.X}x{Size.Y}x24"];
        server = Process.Start(Command("Xvfb", options))!;
        display = server.StandardOutput.ReadLine() is { } number
            ? $":{number}"
            : throw new TestFailure($"Xvfb did not start: {server.StandardError.ReadToEnd()}");
    }

    /// <summary>How to start a program on this screen.</summary>
    public ProcessStartInfo Command(string program, params string[] arguments) => new(program, arguments)
    {
        Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    };

    /// <summary>Clicks at a screen point of the game, if its window is there.</summary>
    public void Click(Vector2 point, Vector2 windowSize)
    {
        var (x, y) = ((int)point.X, (int)(windowSize.Y - point.Y));
        using var tool = Process.Start(Command(
            "xdotool", "search", "--name", "Rolypop", "mousemove", "--window", "%1", $"{x}", $"{y}", "click", "1"))!;
        tool.WaitForExit();
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
