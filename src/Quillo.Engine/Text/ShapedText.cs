using System.Runtime.InteropServices;
using System.Text;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quillo.Engine.Text;

/// <summary>
/// A text as one long line of glyphs. Distances are in font sizes, so that it is shaped once for any size.
/// </summary>
internal sealed class ShapedText
{
    private const char Ellipsis = '…';
    private const float BoldWeight = 0.04f;

    // The faces that a font falls back on are bold already, and their dense characters clog when thickened much.
    private const float FallbackWeightShare = 0.25f;

    private static readonly Buffer buffer = new();

    private readonly List<char> characters = [];
    private readonly List<Emphasis> styles = [];
    private readonly List<Glyph> glyphs = [];
    private readonly List<float> starts = [0];
    private Font font = Fonts.Default;
    private bool allBold;

    /// <summary>The characters that are shown: the text without its markup.</summary>
    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>In the order of their characters.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>Where the pen stands before a character, or at the end after the last.</summary>
    public float StartOf(int index) => starts[index];

    public float WidthOf(int start, int end) => starts[end] - starts[start];

    public void Set(string text, in TextStyle style)
    {
        (font, allBold) = (style.Font.Resolved, style.Bold);
        characters.Clear();
        styles.Clear();
        if (style.UsesMarkup)
            Markup.Read(text, characters, styles);
        else
            characters.AddRange(text.AsSpan());

        while (styles.Count < characters.Count)
            styles.Add(default);
        Shape();
    }

    /// <summary>Replaces everything from a character on with an ellipsis.</summary>
    public void CutAt(int index)
    {
        characters.RemoveRange(index, characters.Count - index);
        styles.RemoveRange(index, styles.Count - index);
        characters.Add(Ellipsis);
        styles.Add(styles is [.., var last] ? last : default);
        Shape();
    }

    private void Shape()
    {
        glyphs.Clear();
        starts.Clear();
        var pen = 0f;
        for (var start = 0; start < characters.Count;)
        {
            var typeface = TypefaceAt(start, before: null, out var length);
            var end = start + length;
            while (end < characters.Count && TypefaceAt(end, typeface, out length) == typeface)
                end += length;

            ShapeRun(typeface, start, end, ref pen);
            start = end;
        }

        MarkStartsUpTo(characters.Count, pen);
    }

    private Typeface TypefaceAt(int index, Typeface? before, out int length)
    {
        Rune.DecodeFromUtf16(Characters[index..], out var character, out length);
        return before is not null && LineBreaks.IsMark(Characters[index]) && before.Has(character)
            ? before
            : font.TypefaceFor(character) ?? font.MainTypeface;
    }

    private void ShapeRun(Typeface typeface, int start, int end, ref float pen)
    {
        buffer.ClearContents();
        buffer.AddUtf16(Characters, start, end - start);
        typeface.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            MarkStartsUpTo(index, pen);
            if (char.IsControl(characters[index]))
                continue;

            var weight = WeightOf(typeface, styles[index]);
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / Typeface.Em;
            var origin = new Vector2(pen + weight / 2, 0) + offset;
            glyphs.Add(new Glyph(typeface, (ushort)infos[i].Codepoint, index, origin, weight, styles[index].Color));
            if (places[i].XAdvance > 0)
                pen += (float)places[i].XAdvance / Typeface.Em + weight;
        }
    }

    private float WeightOf(Typeface typeface, Emphasis style) =>
        (font.Weight + (allBold || style.Bold ? BoldWeight : 0))
        * (typeface == font.MainTypeface ? 1 : FallbackWeightShare);

    private void MarkStartsUpTo(int index, float pen)
    {
        while (starts.Count <= index)
            starts.Add(pen);
    }

    /// <param name="Index">The first of the characters that it stands for.</param>
    public readonly record struct Glyph(
        Typeface Typeface, ushort Id, int Index, Vector2 Origin, float Weight, Color? Color);
}
