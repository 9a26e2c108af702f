namespace Rolypop.Tools.Synthesis;

/// <summary>A recording that tones are laid onto. On a loop, whatever runs over the end goes on at the start.</summary>
internal sealed class Tape(double seconds, int sampleRate, int channels, bool loops)
{
    private const double Peak = 0.85;
    private const double LastFadeSeconds = 0.04;

    private readonly double[][] tracks =
        [.. Enumerable.Range(0, channels).Select(_ => new double[(int)Math.Round(seconds * sampleRate)])];

    private int Frames => tracks[0].Length;

    /// <param name="pan">From -1 at the left to 1 at the right.</param>
    public Tape Add(double time, Tone tone, double level = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        double[] shares = channels == 1 ? [1] : [left, right];
        var start = (int)Math.Round(time * sampleRate);
        for (var i = 0; i < tone.Seconds * sampleRate && (loops || start + i < Frames); i++)
        {
            var value = level * tone.At((double)i / sampleRate);
            for (var channel = 0; channel < channels; channel++)
                tracks[channel][(start + i + Frames) % Frames] += value * shares[channel];
        }

        return this;
    }

    /// <summary>Lays down notes such as "C5 E5 G5", evenly spaced and equally long.</summary>
    public Tape Run(double time, Instrument instrument, string notes, double every, double each, double level = 1)
    {
        foreach (var (index, frequency) in Pitch.OfAll(notes).Index())
            Add(time + index * every, instrument(frequency, each), level);
        return this;
    }

    /// <summary>Adds the echoes of a room to everything recorded so far.</summary>
    public Tape InRoom(double decaySeconds, double level)
    {
        foreach (var (channel, track) in tracks.Index())
        {
            var room = new Room(sampleRate, decaySeconds, size: 1 + 0.037 * channel);

            // A loop starts in a room that still rings with its end.
            if (loops)
                Array.ForEach(track, sample => room.Answer(sample));
            for (var i = 0; i < Frames; i++)
                track[i] += level * room.Answer(track[i]);
        }

        return this;
    }

    /// <summary>The recording in 16 bits, as loud as it can be with a little room to spare.</summary>
    public Waveform ToWaveform()
    {
        var scale = Peak * short.MaxValue / tracks.Max(track => track.Max(Math.Abs));
        var samples = new short[Frames * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var (frame, channel) = Math.DivRem(i, channels);
            var fade = loops ? 1 : Math.Min(1, (Frames - 1 - frame) / (LastFadeSeconds * sampleRate));
            samples[i] = (short)Math.Round(tracks[channel][frame] * fade * scale);
        }

        return new Waveform(samples, channels, sampleRate);
    }
}
