namespace Quillo.Testing;

/// <summary>Audio items that hold one level, so that a mix's samples tell what plays and how loud.</summary>
public static class SteadySound
{
    private const int SampleRate = 8000;

    public static AudioItem Item(string id, float level = 0.25f, double seconds = 1)
    {
        var samples = new short[(int)(seconds * SampleRate)];
        Array.Fill(samples, (short)(level * short.MaxValue));
        return new AudioItem(id) { Waveform = new Waveform(samples, channels: 1, SampleRate) };
    }
}
