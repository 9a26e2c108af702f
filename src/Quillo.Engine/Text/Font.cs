using System.Globalization;
using System.Text;

namespace Quillo.Engine.Text;

/// <summary>
/// Files of the font folder, in the order in which they are asked for a character; each is read when first needed.
/// A font may instead stand for another, so that all text drawn with it can be switched at once.
/// </summary>
public sealed class Font(params string[] files)
{
    /// <summary>What is added to the width of every stroke, as a share of the font size.</summary>
    public float Weight { get; init; }

    public Font? StandsFor { get; set; }

    /// <summary>
    /// The font that text is really drawn with: the default one for a reference that stands for none yet.
    /// </summary>
    public Font Resolved => StandsFor?.Resolved ?? (files.Length > 0 ? this : Fonts.Default);

    internal Typeface MainTypeface => Typeface.Load(files[0]);

    /// <summary>Makes a font whose only job is to stand for others.</summary>
    public static Font Reference(Font? standsFor = null) => new() { StandsFor = standsFor };

    /// <summary>Whether it has a glyph for every visible character of a text.</summary>
    public bool Covers(string text) => Missing(text).Length == 0;

    /// <summary>The visible characters of a text for which it has no glyph, each once.</summary>
    public string Missing(string text) => string.Concat(
        text.EnumerateRunes().Distinct().Where(character => Resolved.TypefaceFor(character) is null));

    internal Typeface? TypefaceFor(Rune character)
    {
        // Shaping makes up whatever blank a face lacks, so a blank never has another file read.
        if (Rune.IsWhiteSpace(character)
            || Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format)
        {
            return MainTypeface;
        }

        foreach (var file in files)
        {
            if (Typeface.Load(file) is var typeface && typeface.Has(character))
                return typeface;
        }

        return null;
    }
}
