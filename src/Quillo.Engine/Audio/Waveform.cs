namespace Quillo.Engine.Audio;

/// <summary>A recorded sound: 16-bit samples, mono or interleaved stereo, at any rate.</summary>
public sealed class Waveform
{
    private const float FullScale = 32768;

    public static readonly Waveform Empty = new([], channels: 1, IAudioOutput.SampleRate);

    private readonly short[] samples = [];
    private readonly MappedSamples? mapped;

    public Waveform(short[] samples, int channels, int sampleRate)
        : this(samples.Length, channels, sampleRate) => this.samples = samples;

    internal Waveform(MappedSamples mapped, int channels, int sampleRate)
        : this(mapped.Length, channels, sampleRate) => this.mapped = mapped;

    private Waveform(int sampleCount, int channels, int sampleRate)
    {
        (Channels, SampleRate) = (channels, sampleRate);
        Frames = sampleCount / channels;
    }

    public ReadOnlySpan<short> Samples => mapped is null ? samples : mapped.Span;
    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames { get; }
    public double Seconds => (double)Frames / SampleRate;

    /// <summary>For a recording mapped from its file: gives back the memory of what has been played.</summary>
    internal void LetGoOfPlayedPages() => mapped?.LetGo();

    /// <summary>Left and right at a position between two frames, on a cubic curve through the nearest four.</summary>
    internal Vector2 At(double position, bool loops)
    {
        var index = (int)position;
        var t = (float)(position - index);
        var before = FrameAt(index - 1, loops);
        var from = FrameAt(index, loops);
        var to = FrameAt(index + 1, loops);
        var after = FrameAt(index + 2, loops);

        var cubic = 3 * (from - to) + after - before;
        var square = 2 * before - 5 * from + 4 * to - after;
        return (from + t / 2 * (to - before + t * (square + t * cubic))) / FullScale;
    }

    private Vector2 FrameAt(int index, bool loops)
    {
        if (index < 0 || index >= Frames)
            return loops ? FrameAt((index + Frames) % Frames, loops) : Vector2.Zero;

        var first = index * Channels;
        var all = Samples;
        return new Vector2(all[first], all[first + Channels - 1]);
    }
}
