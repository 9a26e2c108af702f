namespace Rolypop.Tools.Synthesis;

/// <summary>One bar of a waltz.</summary>
/// <param name="Melody">Six quavers: a note starts, "-" holds it and "." rests.</param>
/// <param name="Chord">Three notes, from the lowest.</param>
/// <param name="Bass">The note of the first beat, and perhaps one that walks on from the third.</param>
internal sealed record Bar(string Melody, string Chord, string Bass)
{
    /// <summary>The melody's notes, with their starts and lengths in quavers.</summary>
    public IEnumerable<(double Frequency, int Start, int Length)> Notes()
    {
        var quavers = Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return quavers.Index()
            .Where(quaver => quaver.Item is not ("-" or "."))
            .Select(note => (
                Pitch.Of(note.Item),
                note.Index,
                1 + quavers.Skip(note.Index + 1).TakeWhile(next => next == "-").Count()));
    }
}
