using System.Diagnostics;

namespace Quillo.Testing;

/// <summary>Real video files, made with <c>ffmpeg</c>.</summary>
public static class SampleClip
{
    /// <summary>Why a test that plays a video cannot run here; null when it can.</summary>
    public static string? Obstacle => VideoPlayer.IsSupported ? null : "ffmpeg is not installed.";

    /// <summary>Half a second of red and then half a second of blue, twice as wide as high.</summary>
    public static byte[] RedThenBlue(string format = "mp4") =>
        Make("color=red:s=128x64:d=0.5[a];color=blue:s=128x64:d=0.5[b];[a][b]concat", format);

    /// <param name="source">An <c>ffmpeg</c> filter graph that makes pictures.</param>
    public static byte[] Make(string source, string format = "mp4")
    {
        var file = Path.GetTempFileName();
        try
        {
            using var encoder = Process.Start(
                "ffmpeg",
                ["-nostdin", "-v", "error", "-y", "-filter_complex", source, "-c:v", "mpeg4", "-f", format, file]);
            encoder.WaitForExit();
            return encoder.ExitCode == 0 ? File.ReadAllBytes(file) : throw new TestFailure("No clip could be made.");
        }
        finally
        {
            File.Delete(file);
        }
    }
}
