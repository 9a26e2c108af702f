namespace Rolypop.Tools.Synthesis;

/// <summary>The frequencies of notes written like "C4" or "Bb3".</summary>
internal static class Pitch
{
    private const string Octave = "C D EF G A B";
    private const double ConcertA = 440;

    public static double Of(string note)
    {
        var semitone = Octave.IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0);
        return ConcertA * Math.Pow(2, note[^1] - '4' + (semitone - Octave.IndexOf('A')) / 12.0);
    }

    /// <summary>The frequencies of notes with spaces between them.</summary>
    public static double[] OfAll(string notes) => Array.ConvertAll(notes.Split(' '), Of);
}
