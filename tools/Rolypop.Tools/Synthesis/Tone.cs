namespace Rolypop.Tools.Synthesis;

/// <summary>A single sound, as its value at each moment from its start.</summary>
internal sealed record Tone(double Seconds, Func<double, double> At)
{
    // Nothing is made above this, which keeps every sound soft and fits the lowest sample rate in use.
    private const double HighestFrequency = 7000;
    private const int SinesInNoise = 96;

    /// <summary>Sines that die away from the start, each at its own pace.</summary>
    /// <param name="partials">Multiples of the frequency, with their levels and seconds to fall to 1/e.</param>
    public static Tone Of(
        double frequency, double seconds, params (double Ratio, double Level, double Decay)[] partials)
    {
        var audible = Array.FindAll(partials, partial => partial.Ratio * frequency < HighestFrequency);
        return new Tone(seconds, time =>
        {
            var sum = 0.0;
            foreach (var (ratio, level, decay) in audible)
                sum += level * Math.Exp(-time / decay) * Sine(ratio * frequency * time);
            return sum;
        });
    }

    /// <summary>A sine that slides from one frequency towards another, most of the way within the glide time.</summary>
    public static Tone Glide(double from, double to, double glide, double seconds) =>
        new(seconds, time => Sine(to * time + (from - to) * glide * (1 - Math.Exp(-time / glide))));

    /// <summary>Noise between two frequencies, the same for the same seed.</summary>
    public static Tone Noise(double low, double high, double seconds, int seed = 1)
    {
        var random = new Random(seed);
        var sines = Enumerable.Range(0, SinesInNoise)
            .Select(_ => (Frequency: low * Math.Pow(high / low, random.NextDouble()), Phase: random.NextDouble()))
            .ToArray();
        return new Tone(
            seconds, time => sines.Sum(sine => Sine(sine.Frequency * time + sine.Phase)) / Math.Sqrt(SinesInNoise));
    }

    public static double Sine(double turns) => double.SinPi(2 * turns);

    public Tone Decaying(double decay) => this with { At = time => At(time) * Math.Exp(-time / decay) };

    /// <summary>Rises from silence and returns to it on rounded slopes, so that neither end clicks.</summary>
    public Tone Shaped(double attack, double release) =>
        this with { At = time => At(time) * Slope(time / attack) * Slope((Seconds - time) / release) };

    /// <summary>Wavers in pitch, by a share of the frequency, some times a second.</summary>
    public Tone WithVibrato(double depth, double rate) =>
        this with { At = time => At(time + depth / (Math.Tau * rate) * Slope(time * 2) * Sine(rate * time)) };

    private static double Slope(double share) => (1 - double.CosPi(Math.Clamp(share, 0, 1))) / 2;
}
