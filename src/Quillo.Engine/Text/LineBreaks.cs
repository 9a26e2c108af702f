using System.Globalization;

namespace Quillo.Engine.Text;

/// <summary>Where a line may end, in the scripts that the fonts cover.</summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';

    private const string NeverFirst = "、。，．・：；？！ー～…‥々）」』】〕〉》”’％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ,.:;?!)]%»";
    private const string NeverLast = "（「『【〔〈《“‘([«";

    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiFollowers = "ะาำๅๆฯ";
    private const string ThaiSyllableEnds = "ะำๆ";

    /// <summary>Whether a character is a gap that takes no room at the end of a line.</summary>
    public static bool IsGap(char character) => character is ' ' or '\t' or '\r' or '\u3000' or ZeroWidthSpace;

    /// <summary>Whether a character belongs to the one before it.</summary>
    public static bool IsMark(char character) => char.IsLowSurrogate(character)
        || char.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    public static BreakKind Between(char before, char after)
    {
        if (IsMark(after) || IsGap(after) || ThaiLeadingVowels.Contains(before) || ThaiFollowers.Contains(after))
            return BreakKind.Never;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return BreakKind.InsideWord;
        if (IsGap(before) || IsUnspaced(before) || IsUnspaced(after) || (before == '-' && char.IsLetter(after)))
            return BreakKind.BetweenWords;

        // Thai has no spaces between its words. Without a dictionary, these are the ends that can be told for sure.
        return ThaiLeadingVowels.Contains(after) || ThaiSyllableEnds.Contains(before)
            ? BreakKind.BetweenSyllables
            : BreakKind.InsideWord;
    }

    /// <summary>Chinese and Japanese wrap anywhere. Korean has spaces, and wraps at them.</summary>
    private static bool IsUnspaced(char character) => character
        is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF9F');
}
