namespace Rolypop.Tools.Synthesis;

/// <summary>
/// Reverberation: delay lines of unrelated lengths that feed one another and lose their highs on the way.
/// </summary>
internal sealed class Room
{
    private const double Dullness = 0.35;

    private static readonly double[] DelaySeconds = [0.0293, 0.0359, 0.0419, 0.0499, 0.0587, 0.0673, 0.0797, 0.0911];

    private readonly Line[] lines;

    /// <param name="decaySeconds">How long an echo takes to fall by 60 dB.</param>
    public Room(int sampleRate, double decaySeconds, double size) => lines = Array.ConvertAll(
        DelaySeconds,
        delay => new Line((int)(delay * size * sampleRate), Math.Pow(0.001, delay * size / decaySeconds)));

    /// <summary>Takes the next sample of the sound, and answers the next sample of its echoes.</summary>
    public double Answer(double sample)
    {
        // Taking twice the mean from each line spreads it over all the others without gaining or losing energy.
        var shared = 2 * lines.Average(line => line.Output);
        var answer = 0.0;
        for (var i = 0; i < lines.Length; i++)
        {
            answer += i % 2 == 0 ? lines[i].Output : -lines[i].Output;
            lines[i].Feed(sample + lines[i].Output - shared);
        }

        return answer / lines.Length;
    }

    private sealed class Line(int length, double loss)
    {
        private readonly double[] samples = new double[length];
        private int position;

        public double Output { get; private set; }

        public void Feed(double sample)
        {
            samples[position] = sample;
            position = (position + 1) % length;
            Output = double.Lerp(samples[position] * loss, Output, Dullness);
        }
    }
}
