/*
 * Holds a waltz as four static arrays of eight bars, each bar given as text: six melody slots, a
 * three-note chord, and one or two bass notes. A "-" comes only after a note or another "-", while
 * "." also opens bars. Keep six slots in each melody string, so the bars stay equal in length.
 */
namespace Rolypop.Tools.Synthesis;

/// <summary>
/// The notes: a tune, its answer, a lower and quieter middle, and the tune again, which leads back into its own start.
/// </summary>
internal static class WaltzScore
{
    /// <summary>
    /// The readonly modifier fixes the reference only; the elements stay writable and are shared by
    /// every reader.
    /// </summary>
    public static readonly Bar[] Tune =
    [
        new("E5  -   -   D5  E5  G5", "G3 B3 E4", "C3"),
        new("B4  -   -   -   D5  - ", "G3 B3 D4", "E2"),
        new("C5  -   -   A4  C5  E5", "A3 C4 E4", "F2"),
        new("D5  -   -   -   -   - ", "G3 B3 E4", "G2"),
        new("E5  -   -   D5  E5  A5", "G3 C4 E4", "A2"),
        new("G5  -   E5  -   B4  - ", "G3 B3 D4", "E2"),
        new("C5  -   -   D5  F5  E5", "A3 C4 F4", "D2"),
        new("D5  -   -   -   .   . ", "G3 B3 F4", "G2 B2"),
    ];

    /// <summary>
    /// Opens with the same bar as Tune, then departs. Its flats, Bb3 and Ab3, need a note reader
    /// that accepts a lower-case b after the letter.
    /// </summary>
    public static readonly Bar[] Answer =
    [
        new("E5  -   -   D5  E5  G5", "G3 B3 E4", "C3"),
        new("C5  -   -   -   G5  - ", "G3 Bb3 E4", "E2"),
        new("A5  -   -   G5  E5  C5", "A3 C4 E4", "F2"),
        new("D5  -   -   -   C5  - ", "Ab3 C4 F4", "F2"),
        new("B4  -   -   D5  G5  - ", "G3 B3 E4", "E2"),
        new("E5  -   -   -   C5  - ", "G3 C4 E4", "A2"),
        new("A4  -   C5  -   D5  - ", "A3 C4 F4", "D2 G2"),
        new("C5  -   -   -   .   . ", "G3 C4 E4", "C3 E2"),
    ];

    /// <summary>
    /// Closes on bass G2 B2, as Tune does, a semitone below the C3 that starts Return.
    /// </summary>
    public static readonly Bar[] Middle =
    [
        new(".   .   A4  -   C5  - ", "F3 C4 E4", "F2"),
        new("D5  -   -   -   B4  - ", "G3 B3 D4", "F2"),
        new(".   .   G4  -   B4  - ", "E3 B3 D4", "E2"),
        new("C5  -   -   -   A4  - ", "E3 C4 E4", "A2"),
        new(".   .   F4  A4  C5  - ", "F3 A3 D4", "D2"),
        new("B4  -   G4  B4  D5  - ", "G3 B3 E4", "E2"),
        new("C5  -   A4  C5  E5  - ", "A3 C4 F4", "F2"),
        new("D5  -   -   -   -   . ", "G3 D4 F4", "G2 B2"),
    ];

    /// <summary>
    /// The last bar's C5 D5 climbs by step to the E5 opening Tune, so changing either end affects
    /// the loop's join.
    /// </summary>
    public static readonly Bar[] Return =
    [
        new("E5  -   -   D5  E5  G5", "G3 B3 E4", "C3"),
        new("B4  -   -   -   G5  - ", "G3 B3 D4", "E2"),
        new("A5  -   -   G5  F5  E5", "A3 C4 E4", "F2"),
        new("D5  -   -   -   -   - ", "G3 B3 E4", "G2"),
        new("C5  -   -   B4  C5  E5", "G3 C4 E4", "A2"),
        new("D5  -   -   -   C5  - ", "Ab3 C4 F4", "F2"),
        new("G4  -   -   -   -   - ", "G3 C4 E4", "G2"),
        new(".   .   .   .   C5  D5", "A3 C4 F4", "G2"),
    ];
}
