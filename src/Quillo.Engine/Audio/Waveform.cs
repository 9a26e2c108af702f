namespace Quillo.Engine.Audio;

/// <summary>A recorded sound: 16-bit samples, mono or interleaved stereo, at any rate.</summary>
public sealed class Waveform(short[] samples, int channels, int sampleRate)
{
    private const float FullScale = 32768;

    public static readonly Waveform Empty = new([], channels: 1, IAudioOutput.SampleRate);

    public ReadOnlySpan<short> Samples => samples;
    public int Channels => channels;
    public int SampleRate => sampleRate;
    public int Frames { get; } = samples.Length / channels;
    public double Seconds => (double)Frames / sampleRate;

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

        var first = index * channels;
        return new Vector2(samples[first], samples[first + channels - 1]);
    }
}
