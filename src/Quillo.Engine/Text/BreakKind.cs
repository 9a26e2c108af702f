namespace Quillo.Engine.Text;

/// <summary>How good a place is for ending a line, from none at all to the best.</summary>
internal enum BreakKind
{
    Never,
    InsideWord,
    BetweenSyllables,
    BetweenWords,
}
