using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Quillo.Engine.Video;

/// <summary>
/// Has <c>ffmpeg</c> turn an MP4 file into frames of one size, over and over, on a thread of its own. It keeps only a
/// few frames ahead, so it rests while nobody takes them.
/// </summary>
internal sealed class VideoDecoder : IDisposable
{
    public const int FramesPerSecond = 30;

    private const int FramesAhead = 6;
    private const int MaxSourcePixels = 4096 * 4096;

    // The program has closed its output by then, so it is ending already.
    private static readonly TimeSpan ExitPatience = TimeSpan.FromSeconds(1);

    private readonly BlockingCollection<byte[]> spare = [];
    private readonly ConcurrentQueue<byte[]> ready = new();
    private readonly CancellationTokenSource stop = new();
    private readonly Thread worker;
    private volatile string? failure;

    public VideoDecoder(string file, int width, int height)
    {
        worker = new Thread(() => Run(file, width, height)) { IsBackground = true };
        worker.Start();
    }

    /// <summary>Whether no further frame will come.</summary>
    public bool HasEnded => !worker.IsAlive && ready.IsEmpty;

    /// <summary>Why the file gave no picture at all; null while it has not turned out so, or when it was stopped.</summary>
    public string? Failure => failure;

    /// <summary>The program's place on the search path; null when it is not installed.</summary>
    public static string? FindProgram() => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Where(Path.IsPathFullyQualified)
        .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg"))
        .FirstOrDefault(File.Exists);

    /// <summary>Copies the next frame, if it is ready, into a texture of the frames' size.</summary>
    public bool TryTakeFrame(Texture target)
    {
        if (!ready.TryDequeue(out var frame))
            return false;

        frame.CopyTo(target.Pixels);
        target.MarkChanged();
        spare.Add(frame);
        return true;
    }

    public void Dispose() => stop.Cancel();

    // The file came from outside: it may only be read as an MP4, and may not lead the program to any address.
    private static string[] Arguments(string file, int width, int height) =>
    [
        "-nostdin", "-loglevel", "quiet", "-threads", "2",
        "-max_pixels", MaxSourcePixels.ToString(CultureInfo.InvariantCulture),
        "-protocol_whitelist", "file", "-f", "mp4", "-i", $"file:{file}",
        "-map", "0:v:0", "-vf", Fitting(width, height), "-pix_fmt", "rgba", "-f", "rawvideo", "pipe:1",
    ];

    /// <summary>An even frame rate, and the whole picture, opaque, between black bars where it needs them.</summary>
    private static string Fitting(int width, int height) => string.Join(
        ',',
        $"fps={FramesPerSecond}",
        $"scale={width}:{height}:force_original_aspect_ratio=decrease",
        "format=rgb24",
        $"pad={width}:{height}:(ow-iw)/2:(oh-ih)/2");

    private void Run(string file, int width, int height)
    {
        if (!File.Exists(file) || FindProgram() is not { } program)
        {
            failure = File.Exists(file) ? "ffmpeg is not installed" : "there is no such file";
            return;
        }

        for (var i = 0; i < FramesAhead; i++)
            spare.Add(new byte[width * height * Texture.BytesPerPixel]);

        var command = new ProcessStartInfo(program, Arguments(Path.GetFullPath(file), width, height))
        {
            RedirectStandardOutput = true,
            CreateNoWindow = true,
        };
        try
        {
            // A file with a single picture, or with none, has nothing to repeat.
            while (DecodeOnce(command) > 1)
                stop.Token.ThrowIfCancellationRequested();
        }
        catch (OperationCanceledException)
        {
            // Stopped on purpose: the player no longer asks.
        }
        catch (Exception fault) when (fault is IOException or Win32Exception)
        {
            failure = $"ffmpeg failed: {fault.Message}";
        }
    }

    /// <returns>How many frames the file gave.</returns>
    private int DecodeOnce(ProcessStartInfo command)
    {
        using var process = Process.Start(command)!;
        using var output = process.StandardOutput.BaseStream;
        using var killOnStop = stop.Token.Register(process.Kill);
        try
        {
            var frames = 0;
            while (TryReadFrame(output))
                frames++;
            if (frames == 0)
                failure = NoPictureIn(process);
            return frames;
        }
        finally
        {
            process.Kill();
        }
    }

    private static string NoPictureIn(Process process)
    {
        const string NoPicture = "ffmpeg found no picture in it";
        return process.WaitForExit(ExitPatience)
            ? string.Create(CultureInfo.InvariantCulture, $"{NoPicture} and ended with code {process.ExitCode}")
            : NoPicture;
    }

    private bool TryReadFrame(Stream output)
    {
        var frame = spare.Take(stop.Token);
        var isWhole = output.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length;
        if (isWhole)
            ready.Enqueue(frame);
        else
            spare.Add(frame);
        return isWhole;
    }
}
