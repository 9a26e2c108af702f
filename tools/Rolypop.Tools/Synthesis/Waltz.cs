using static Rolypop.Tools.Synthesis.Instruments;

namespace Rolypop.Tools.Synthesis;

/// <summary>The game's music: a slow toy-box waltz in C major that loops after one minute.</summary>
internal sealed class Waltz
{
    // The band plays almost nothing above 4 kHz, so a low rate buys stereo and length at no cost.
    private const int SampleRate = 16_000;
    private const double Beat = 60.0 / 96;
    private const double BarSeconds = 3 * Beat;

    // How far into a beat its second quaver comes: a little late, for a lilt.
    private const double Swing = 0.55;

    private static readonly (Bar[] Bars, Action<Waltz, Bar> Play)[] Form =
    [
        (WaltzScore.Tune, (band, bar) => band.Lead(bar, Kalimba, 1).Sway(bar).Hum(bar, 0.05)),
        (WaltzScore.Answer, (band, bar) => band.Lead(bar, Kalimba, 1).Sway(bar).Hum(bar, 0.09).Twinkle(bar)),
        (WaltzScore.Middle, (band, bar) => band.Lead(bar, Ocarina, 0.5).Ripple(bar).Hum(bar, 0.08)),
        (WaltzScore.Return, (band, bar) => band.Lead(bar, Kalimba, 0.95).Ripple(bar).Hum(bar, 0.07).Twinkle(bar)),
    ];

    private readonly Tape tape =
        new(Form.Sum(part => part.Bars.Length) * BarSeconds, SampleRate, channels: 2, loops: true);
    private readonly Random hand = new(7);
    private double barStart;

    public static Tape Record()
    {
        var band = new Waltz();
        foreach (var (bars, play) in Form)
        {
            foreach (var bar in bars)
            {
                play(band.Ground(bar), bar);
                band.barStart += BarSeconds;
            }
        }

        return band.tape.InRoom(decaySeconds: 1.9, level: 0.6);
    }

    private Waltz Lead(Bar bar, Instrument instrument, double level)
    {
        foreach (var (frequency, start, length) in bar.Notes())
            Strike(start, instrument(frequency, length * Beat / 2), level * (start % 2 == 0 ? 1 : 0.78), pan: 0.12);
        return this;
    }

    private Waltz Ground(Bar bar)
    {
        var notes = Pitch.OfAll(bar.Bass);
        Strike(0, Bass(notes[0], (notes.Length == 1 ? 2.8 : 1.9) * Beat), 0.6, pan: 0);
        if (notes is [_, var walking])
            Strike(4, Bass(walking, 0.9 * Beat), 0.42, pan: 0);
        return this;
    }

    /// <summary>The chord on the second and third beats, slightly rolled.</summary>
    private Waltz Sway(Bar bar)
    {
        foreach (var (index, frequency) in Pitch.OfAll(bar.Chord).Index())
        {
            var (roll, pan) = (index * 0.014, -0.5 + index * 0.15);
            Strike(2, Keys(frequency, 0.55 * Beat), 0.22, pan, roll);
            Strike(4, Keys(frequency, 0.5 * Beat), 0.16, pan, roll);
        }

        return this;
    }

    /// <summary>The chord broken into quavers, up and down.</summary>
    private Waltz Ripple(Bar bar)
    {
        var chord = Pitch.OfAll(bar.Chord);
        int[] order = [0, 1, 2, 1, 0];
        foreach (var (step, index) in order.Index())
            Strike(step + 1, Keys(chord[index], 0.7 * Beat), 0.22 + 0.03 * index, pan: -0.55 + index * 0.2);
        return this;
    }

    private Waltz Hum(Bar bar, double level)
    {
        foreach (var (index, frequency) in Pitch.OfAll(bar.Chord).Index())
            tape.Add(barStart, Pad(frequency, BarSeconds), level, pan: 0.7 - index * 0.6);
        return this;
    }

    /// <summary>Where the melody rests on one long note, a far-off bell answers with the chord.</summary>
    private Waltz Twinkle(Bar bar)
    {
        if (bar.Notes().ToArray() is not [{ Start: 0 }])
            return this;

        foreach (var (index, frequency) in Pitch.OfAll(bar.Chord).Index())
            Strike(2 + index, Chime(4 * frequency, 1.4), 0.2, pan: 0.6);
        return this;
    }

    /// <summary>Plays on a quaver of the bar, never quite as hard or as punctually as the last time.</summary>
    private void Strike(int quaver, Tone tone, double level, double pan, double late = 0)
    {
        var time = barStart + (quaver / 2 + quaver % 2 * Swing) * Beat + late + 0.012 * hand.NextDouble();
        tape.Add(time, tone, level * (0.88 + 0.12 * hand.NextDouble()), pan);
    }
}
