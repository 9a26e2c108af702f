/*
 * Holds the score of the waltz as four parts of eight bars, each bar written as three strings of
 * note names. At 1.875 s a bar, the 32 bars last 60 s. The chord, the middle string, needs three
 * notes with single spaces between them, because Pitch.OfAll does not skip empty entries and
 * Ripple reaches for the third note.
 */
namespace Rolypop.Tools.Synthesis;

// The notes: a tune, its answer, a lower and quieter middle, and the tune again, whose last two notes lead into the first.
internal sealed partial class Waltz
{
    /// <summary>
    /// Its first bar also opens Answer and Return, so a change to it belongs in all three.
    /// </summary>
    private static readonly Bar[] Tune =
    [
        new("C3",    "G3 B3 E4",  "E5  -   -   D5  E5  G5"),
        new("E2",    "G3 B3 D4",  "B4  -   -   -   D5  - "),
        new("F2",    "A3 C4 E4",  "C5  -   -   A4  C5  E5"),
        new("G2",    "G3 B3 E4",  "D5  -   -   -   -   - "),
        new("A2",    "G3 C4 E4",  "E5  -   -   D5  E5  A5"),
        new("E2",    "G3 B3 D4",  "G5  -   E5  -   B4  - "),
        new("D2",    "A3 C4 F4",  "C5  -   -   D5  F5  E5"),
        new("G2 B2", "G3 B3 F4",  "D5  -   -   -   .   . "),
    ];

    /// <summary>
    /// Bb3 and Ab3 step outside C major; Pitch.Of reads the "b" as one semitone down, so Bb3 is
    /// about 233 Hz.
    /// </summary>
    private static readonly Bar[] Answer =
    [
        new("C3",    "G3 B3 E4",  "E5  -   -   D5  E5  G5"),
        new("E2",    "G3 Bb3 E4", "C5  -   -   -   G5  - "),
        new("F2",    "A3 C4 E4",  "A5  -   -   G5  E5  C5"),
        new("F2",    "Ab3 C4 F4", "D5  -   -   -   C5  - "),
        new("E2",    "G3 B3 E4",  "B4  -   -   D5  G5  - "),
        new("A2",    "G3 C4 E4",  "E5  -   -   -   C5  - "),
        new("D2 G2", "A3 C4 F4",  "A4  -   C5  -   D5  - "),
        new("C3 E2", "G3 C4 E4",  "C5  -   -   -   .   . "),
    ];

    /// <summary>
    /// Bars one, three and five begin with two rests, and no chord here has a flat.
    /// </summary>
    private static readonly Bar[] Middle =
    [
        new("F2",    "F3 C4 E4",  ".   .   A4  -   C5  - "),
        new("F2",    "G3 B3 D4",  "D5  -   -   -   B4  - "),
        new("E2",    "E3 B3 D4",  ".   .   G4  -   B4  - "),
        new("A2",    "E3 C4 E4",  "C5  -   -   -   A4  - "),
        new("D2",    "F3 A3 D4",  ".   .   F4  A4  C5  - "),
        new("E2",    "G3 B3 E4",  "B4  -   G4  B4  D5  - "),
        new("F2",    "A3 C4 F4",  "C5  -   A4  C5  E5  - "),
        new("G2 B2", "G3 D4 F4",  "D5  -   -   -   -   . "),
    ];

    /// <summary>
    /// Keeps the Tune's chords for five bars, then takes the Answer's fourth bar, with its Ab3, as
    /// its sixth.
    /// </summary>
    private static readonly Bar[] Return =
    [
        new("C3",    "G3 B3 E4",  "E5  -   -   D5  E5  G5"),
        new("E2",    "G3 B3 D4",  "B4  -   -   -   G5  - "),
        new("F2",    "A3 C4 E4",  "A5  -   -   G5  F5  E5"),
        new("G2",    "G3 B3 E4",  "D5  -   -   -   -   - "),
        new("A2",    "G3 C4 E4",  "C5  -   -   B4  C5  E5"),
        new("F2",    "Ab3 C4 F4", "D5  -   -   -   C5  - "),
        new("G2",    "G3 C4 E4",  "G4  -   -   -   -   - "),
        new("G2",    "A3 C4 F4",  ".   .   .   .   C5  D5"),
    ];
}
