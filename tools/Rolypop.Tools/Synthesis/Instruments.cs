namespace Rolypop.Tools.Synthesis;

/// <summary>Plays a frequency for so many seconds.</summary>
internal delegate Tone Instrument(double frequency, double seconds);

/// <summary>The toy orchestra that plays both the effects and the music, so that they sound as one.</summary>
internal static class Instruments
{
    private const double Steady = double.PositiveInfinity;

    /// <summary>A wooden bar under a soft mallet.</summary>
    public static Tone Marimba(double frequency, double seconds) =>
        Tone.Of(frequency, seconds, (1, 1, seconds / 3.5), (4, 0.22, 0.035), (9.8, 0.04, 0.012))
            .Shaped(attack: 0.003, release: seconds / 3);

    /// <summary>A small bright bell, with a slow shimmer from its split fundamental.</summary>
    public static Tone Chime(double frequency, double seconds) =>
        Tone.Of(
                frequency, seconds,
                (1, 0.8, seconds / 3.5), (1.004, 0.2, seconds / 3),
                (2, 0.22, seconds / 6), (3, 0.08, 0.06), (5.4, 0.05, 0.02))
            .Shaped(attack: 0.002, release: seconds / 3);

    /// <summary>A plucked metal tine over a wooden box. It rings on past its note.</summary>
    public static Tone Kalimba(double frequency, double seconds) =>
        Tone.Of(
                frequency, seconds + 0.45,
                (1, 1, 0.75), (2, 0.27, 0.4), (3, 0.09, 0.22), (4.02, 0.08, 0.1), (6.3, 0.04, 0.03))
            .Shaped(attack: 0.005, release: 0.45);

    /// <summary>A muffled electric piano.</summary>
    public static Tone Keys(double frequency, double seconds) =>
        Tone.Of(
                frequency, seconds + 0.3,
                (1, 1, 0.8), (2.001, 0.4, 0.5), (3.003, 0.16, 0.3), (4.008, 0.08, 0.18), (7.03, 0.03, 0.07))
            .Shaped(attack: 0.01, release: 0.3);

    /// <summary>A round, hollow flute.</summary>
    public static Tone Ocarina(double frequency, double seconds) =>
        Tone.Of(frequency, seconds + 0.12, (1, 1, 3), (2, 0.2, 1.5), (3, 0.11, 1), (4, 0.03, 0.7), (5, 0.015, 0.5))
            .WithVibrato(depth: 0.004, rate: 4.8)
            .Shaped(attack: 0.06, release: 0.2);

    /// <summary>A plucked bass, with overtones enough for a small loudspeaker to carry it.</summary>
    public static Tone Bass(double frequency, double seconds) =>
        Tone.Of(frequency, seconds + 0.1, (1, 1, 1.3), (2, 0.5, 0.8), (3, 0.2, 0.4), (4, 0.07, 0.2))
            .Shaped(attack: 0.012, release: 0.2);

    /// <summary>A slow hum that melts one chord into the next.</summary>
    public static Tone Pad(double frequency, double seconds) =>
        Tone.Of(
                frequency, seconds + 0.4,
                (0.998, 0.6, Steady), (1.002, 0.4, Steady), (2.001, 0.14, Steady), (2.997, 0.04, Steady))
            .Shaped(attack: 0.6, release: 0.7);

    /// <summary>A bubble that rises or, sliding down, sinks.</summary>
    public static Tone Bubble(double from, double to, double seconds) =>
        Tone.Glide(from, to, glide: seconds / 4, seconds)
            .Decaying(seconds / 3.5)
            .Shaped(attack: 0.004, release: seconds / 3);

    /// <summary>A puff or a knock of noise.</summary>
    public static Tone Puff(double low, double high, double seconds, int seed = 1) =>
        Tone.Noise(low, high, seconds, seed).Decaying(seconds / 4).Shaped(attack: seconds / 12, release: seconds / 3);
}
