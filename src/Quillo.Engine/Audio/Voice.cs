namespace Quillo.Engine.Audio;

/// <summary>One play of an audio item. Voices are reused, so that playing a sound allocates nothing.</summary>
internal sealed class Voice
{
    // A sudden change of loudness clicks, so even a stop "at once" takes these few milliseconds.
    private const float FullSwingSeconds = 0.005f;
    private const float FrameSeconds = 1f / IAudioOutput.SampleRate;

    private Waveform waveform = Waveform.Empty;
    private AudioCategory? category;
    private double position;
    private double framesPerSecond;
    private float volume;
    private float gain;
    private float fade;
    private float fadePerSecond;

    /// <summary>What is being played; null while the voice is free.</summary>
    public AudioItem? Item { get; private set; }

    /// <summary>Music loops, and is never cut short to make room.</summary>
    public bool IsMusic { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Whether the voice sounds and has not been told to stop.</summary>
    public bool IsPlaying => Item is not null && fadePerSecond == 0;

    public double SecondsPlayed => position / framesPerSecond;

    public void Start(AudioItem item, AudioCategory itsCategory, float playVolume, float pitch, bool isMusic)
    {
        (waveform, category, IsMusic, IsPaused) = (item.Waveform, itsCategory, isMusic, false);
        (position, framesPerSecond) = (0, waveform.SampleRate * pitch);
        (volume, fade, fadePerSecond) = (item.Volume * playVolume, 1, 0);
        gain = TargetGain(isHeld: false);
        Item = waveform.Frames > 0 ? item : null;
    }

    public void Stop(float fadeOut)
    {
        fadePerSecond = Math.Max(fadePerSecond, 1 / Math.Max(fadeOut, FullSwingSeconds));

        // What is not sounding, or has not begun to, needs no fade.
        if (IsPaused || (position == 0 && fadeOut <= 0))
            Item = null;
    }

    /// <summary>Adds the next stretch of sound to stereo frames.</summary>
    public void MixInto(Span<Vector2> frames, bool isHeld)
    {
        for (var i = 0; i < frames.Length && Item is not null; i++)
        {
            if (gain > 0)
                frames[i] += waveform.At(position, loops: IsMusic) * gain;
            Advance(FrameSeconds, isHeld);
        }
    }

    /// <summary>Lets time pass. A paused or held voice falls silent and then keeps its place.</summary>
    public void Advance(float seconds, bool isHeld)
    {
        isHeld |= IsPaused;
        var swing = seconds / FullSwingSeconds;
        gain = Math.Clamp(TargetGain(isHeld), gain - swing, gain + swing);
        if (isHeld && gain == 0)
            return;

        fade -= fadePerSecond * seconds;
        position += framesPerSecond * seconds;
        if (IsMusic && position >= waveform.Frames)
            position %= waveform.Frames;
        if (fade <= 0 || position >= waveform.Frames)
            Item = null;
    }

    private float TargetGain(bool isHeld) => isHeld ? 0 : volume * fade * category!.Volume;
}
