namespace Quillo.Testing;

/// <summary>A loudspeaker that plays only when a test listens.</summary>
public sealed class HeadlessAudio : IAudioOutput
{
    private AudioFeed? feed;

    public void Play(AudioFeed? newFeed) => feed = newFeed;

    /// <summary>The interleaved samples of the next stretch of sound.</summary>
    public float[] Listen(double seconds)
    {
        var samples = new float[(int)Math.Round(seconds * IAudioOutput.SampleRate) * IAudioOutput.Channels];
        feed?.Invoke(samples);
        return samples;
    }
}
