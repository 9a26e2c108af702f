using System.Diagnostics;

namespace Quillo.Utility.Tooling;

/// <summary>Runs outside programs for build tools.</summary>
[Unreached]
public static class ProcessUtil
{
    private const string SuccessOutput = "1";

    /// <summary>Waits for a program, which prints "1" when it succeeds, and logs how it went. Never throws.</summary>
    public static void CallExternalProgram(string program, string arguments)
    {
        Log.Warning($"[CALL External Program] {program} {arguments}");
        try
        {
            var (output, errors) = RunToEnd(program, arguments);
            if (!string.IsNullOrWhiteSpace(errors))
                Log.Error($"{errors}\n\n");
            Log.Warning(output == SuccessOutput ? "SUCCESS" : $"FAIL\n\n{output}\n\n");
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }
    }

    private static (string Output, string Errors) RunToEnd(string program, string arguments)
    {
        using var process = new Process();
        process.StartInfo = new ProcessStartInfo(program, arguments)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process.Start();
        using var output = process.StandardOutput;
        using var errors = process.StandardError;

        // Both at once: a program stops when the pipe that nobody reads is full.
        var errorText = errors.ReadToEndAsync();
        return (output.ReadToEnd().Trim(), errorText.GetAwaiter().GetResult());
    }
}
