/*
 * Builds the game's sound effects as short mono tapes, each paired with the id that SoundStudio
 * turns into a file name. An effect starts from a silent tape of fixed length, and instruments are
 * then laid on it at times in seconds. Tape.ToWaveform later scales each tape to the same peak, so
 * levels set only the balance within an effect, not its loudness beside the others. Random seeds
 * are fixed, so each run gives the same sound.
 */
using static Rolypop.Tools.Synthesis.Instruments;

namespace Rolypop.Tools.Synthesis;

/// <summary>
/// The sound effects. Their notes are from C major, the music's key, so that any of them fits any bar.
/// </summary>
internal static class Effects
{
    /// <summary>
    /// Half of this, 12 kHz, is the highest frequency a tape can hold, well above the 7 kHz where
    /// Tone.Of drops partials.
    /// </summary>
    private const int SampleRate = 24_000;
    /// <summary>
    /// Fifteen rising notes without F or B. Their order is the order of the chimes, and adding or
    /// removing one changes how many ids are made.
    /// </summary>
    private const string ComboScale = "G4 A4 C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7 D7 E7";

    /// <summary>
    /// The spreads run at once, so all tapes are rendered before the caller gets the first.
    /// </summary>
    public static IEnumerable<(string Id, Tape Tape)> All() =>
        [.. OfMenus(), .. OfPlay(), .. ComboChimes(), .. OfRewards()];

    /// <summary>
    /// A tape must outlast its last note, as Add drops what runs past the end. The toast's second
    /// note starts at 0.085 s and lasts 0.35 s, ending at 0.435 of 0.45 s.
    /// </summary>
    private static (string, Tape)[] OfMenus() =>
    [
        (Sounds.Click, Blank(0.1)
            .Add(0, Bubble(1050, 620, 0.06))
            .Add(0, Puff(1500, 3500, 0.015), 0.12)),

        (Sounds.Toggle, Blank(0.18)
            .Add(0, Marimba(Pitch.Of("G5"), 0.07), 0.7)
            .Add(0.055, Marimba(Pitch.Of("C6"), 0.1))),

        (Sounds.PanelOpen, Blank(0.3)
            .Add(0, Tone.Noise(500, 2200, 0.14).Shaped(0.07, 0.07), 0.08)
            .Add(0, Bubble(260, 560, 0.14), 0.8)
            .Add(0.07, Marimba(Pitch.Of("G5"), 0.2), 0.7)),

        (Sounds.Toast, Blank(0.45).Run(0, Chime, "E5 A5", every: 0.085, each: 0.35)),
    ];

    /// <summary>
    /// InRoom comes last because it echoes only what is already on the tape. The length must also
    /// hold the ringing: Merge's last bubble ends at 0.18 s, leaving 0.12 s for echoes, and
    /// GameOver's Kalimba adds 0.45 s to its 0.6, ending at 1.65 of 1.7 s.
    /// </summary>
    private static (string, Tape)[] OfPlay() =>
    [
        // A soft thump as the two meet, and a bubble with a smaller one behind it as the new ball swells.
        (Sounds.Merge, Blank(0.3)
            .Add(0, Bubble(260, 130, 0.1), 0.55)
            .Add(0, Puff(900, 3000, 0.025), 0.1)
            .Add(0.005, Bubble(290, 720, 0.15))
            .Add(0.06, Bubble(620, 1180, 0.12), 0.35)
            .InRoom(0.3, level: 0.3)),

        (Sounds.Combo, Blank(0.85)
            .Run(0, Chime, "G5 C6 E6 G6", every: 0.055, each: 0.4, level: 0.7)
            .Add(0.22, Chime(Pitch.Of("C7"), 0.6), 0.6)
            .Add(0.22, Marimba(Pitch.Of("C5"), 0.4), 0.5)
            .InRoom(0.6, level: 0.5)),

        (Sounds.Shake, Rattle()),

        (Sounds.CountdownTick, Blank(0.22)
            .Add(0, Marimba(Pitch.Of("A5"), 0.2))
            .Add(0, Marimba(Pitch.Of("A4"), 0.14), 0.6)
            .Add(0, Puff(1200, 3000, 0.015), 0.15)),

        // A shrug, not a dirge: it steps down and comes to rest on a warm chord.
        (Sounds.GameOver, Blank(1.7)
            .Run(0, Marimba, "G5 E5 D5", every: 0.19, each: 0.5)
            .Add(0.6, Kalimba(Pitch.Of("C5"), 0.6), 0.8)
            .Run(0.6, Keys, "F3 A3 E4", every: 0.025, each: 0.7, level: 0.3)
            .InRoom(0.9, level: 0.5)),

        (Sounds.NewBest, Blank(1.9)
            .Run(0, Marimba, "G4 C5 E5 G5", every: 0.1, each: 0.35)
            .Run(0.52, Marimba, "E5 G5", every: 0.12, each: 0.3)
            .Run(0.76, Keys, "C3 G3 E4 G4", every: 0.012, each: 0.75, level: 0.25)
            .Add(0.76, Chime(Pitch.Of("C6"), 1.1))
            .Run(0.92, Chime, "E6 G6 C7 E7", every: 0.075, each: 0.55, level: 0.28)
            .InRoom(0.9, level: 0.5)),
    ];

    /// <summary>
    /// Numbers start at 1: the first chime is G4 at about 392 Hz, with a quieter marimba an octave
    /// below.
    /// </summary>
    private static IEnumerable<(string, Tape)> ComboChimes() => Pitch.OfAll(ComboScale).Select((frequency, index) => (
        Sounds.ComboChime(index + 1),
        Blank(0.4)
            .Add(0, Chime(frequency, 0.4))
            .Add(0, Marimba(frequency / 2, 0.2), 0.35)));

    /// <summary>
    /// The chest's puffs fall on its two marimba knocks, and seed 2 keeps the second from repeating
    /// the first one's noise. Spacing of 0 in Reward strikes both Keys notes together.
    /// </summary>
    private static (string, Tape)[] OfRewards() =>
    [
        (Sounds.Reward, Blank(1.1)
            .Run(0, Marimba, "C5 E5 G5", every: 0.08, each: 0.35)
            .Run(0.24, Chime, "C6 E6", every: 0.08, each: 0.7, level: 0.7)
            .Run(0.24, Keys, "C4 G4", every: 0, each: 0.45, level: 0.25)
            .InRoom(0.7, level: 0.5)),

        (Sounds.Coin, Blank(0.3)
            .Add(0, Chime(Pitch.Of("G6"), 0.07), 0.6)
            .Add(0.04, Chime(Pitch.Of("C7"), 0.26))),

        // Two knocks from inside, the lid, and the glitter under it.
        (Sounds.Chest, Blank(1.3)
            .Run(0, Marimba, "G3 A3", every: 0.12, each: 0.12)
            .Add(0, Puff(300, 1200, 0.04), 0.3)
            .Add(0.12, Puff(300, 1200, 0.04, seed: 2), 0.3)
            .Add(0.27, Bubble(180, 520, 0.2))
            .Run(0.36, Chime, "C5 G5 C6 D6 E6 G6 C7", every: 0.048, each: 0.6, level: 0.45)
            .InRoom(0.8, level: 0.5)),

        (Sounds.Unlock, Blank(1)
            .Add(0, Puff(1200, 3500, 0.025), 0.5)
            .Add(0.07, Puff(700, 2500, 0.03, seed: 2), 0.6)
            .Add(0.07, Bubble(700, 380, 0.06), 0.6)
            .Run(0.17, Chime, "D5 G5 D6", every: 0.085, each: 0.6, level: 0.8)
            .InRoom(0.7, level: 0.5)),
    ];

    /// <summary>Sweets in a jar: knocks that swell and die away, over the hiss of their sliding.</summary>
    private static Tape Rattle()
    {
        var tape = Blank(0.6);
        var knocks = Pitch.OfAll("D5 A4 E5 C5 G5 D5 A4 C5");
        foreach (var (index, frequency) in knocks.Index())
        {
            // Half a sine wave, cut short at both ends so that no knock is silent: with eight
            // knocks the level goes from 0.45 up to 0.99 at the middle two and back to 0.45. The
            // last starts at 0.434 s.
            var (time, level) = (index * 0.062, double.SinPi((index + 1.5) / (knocks.Length + 2)));
            // A seed for each knock makes every hiss differ.
            tape.Add(time, Marimba(frequency, 0.08), level).Add(time, Puff(1500, 5000, 0.06, seed: index), 0.3 * level);
        }

        return tape;
    }

    /// <summary>
    /// Without looping, the end also gets a 0.04 s fade in ToWaveform.
    /// </summary>
    private static Tape Blank(double seconds) => new(seconds, SampleRate, channels: 1, loops: false);
}
