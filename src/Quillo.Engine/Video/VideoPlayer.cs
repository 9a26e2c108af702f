namespace Quillo.Engine.Video;

/// <summary>
/// Plays an MP4 file into a picture of so many pixels, in a loop and without sound. It stands still while it is not
/// live. It needs the <c>ffmpeg</c> program, and without it fails as it does for a bad file.
/// </summary>
public sealed class VideoPlayer(int width, int height) : Behaviour
{
    private const float FrameTime = 1f / VideoDecoder.FramesPerSecond;

    private VideoDecoder? decoder;
    private float untilNextFrame;

    /// <summary>Whether the program that decodes is installed.</summary>
    public static bool IsSupported => VideoDecoder.FindProgram() is not null;

    /// <summary>The path of the file. Setting it stops whatever was playing.</summary>
    public string Address
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    } = "";

    public Picture Picture => field ??= new LivePicture(Screen, "Video");

    public bool IsPlaying { get; private set; }

    /// <summary>Whether the picture shows a frame of this file.</summary>
    public bool HasPicture { get; private set; }

    /// <summary>Whether the file has turned out to give no picture at all.</summary>
    public bool HasFailed => !HasPicture && decoder is { HasEnded: true };

    /// <summary>Why the file gave no picture, once it has failed; empty before.</summary>
    public string FailureReason => HasFailed ? decoder!.Failure ?? "it gave no picture" : "";

    private Texture Screen => field ??= new Texture(width, height);

    /// <summary>Starts the file, or goes on after a pause.</summary>
    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        decoder?.Dispose();
        decoder = null;
        (IsPlaying, HasPicture, untilNextFrame) = (false, false, 0);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        // Started here and not in Play, since only a component that has run is told of its destruction.
        decoder ??= new VideoDecoder(Address, width, height);

        // A decoder that falls behind slows the video down; the lost time is not made up in a rush.
        untilNextFrame = Math.Max(untilNextFrame - Clock.UnscaledDelta, -FrameTime);
        while (untilNextFrame <= 0 && decoder.TryTakeFrame(Screen))
        {
            HasPicture = true;
            untilNextFrame += FrameTime;
        }
    }

    protected override void OnDestroy() => Stop();
}
