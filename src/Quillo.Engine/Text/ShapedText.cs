using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quillo.Engine.Text;

/// <summary>
/// A text as one long line of glyphs. Distances are in font sizes, so that it is shaped once for any size.
/// Only so much of a text is shaped as the lines of a box could show, since a text from outside may be of any length.
/// </summary>
internal sealed class ShapedText
{
    private const char Ellipsis = '…';
    private const float BoldWeight = 0.04f;

    // Kerning may draw a glyph closer to the next than the narrowest advance of its face.
    private const float CloserByKerning = 0.5f;

    // Room to spare beyond the lines' own, for line feeds, gaps at the ends of lines and characters that take none.
    private const float SpareRoom = 2;

    // A mark or an invisible character takes no room, but enough of them fill a box all the same.
    private const float InvisibleShare = 1 / 16f;

    // The faces that a font falls back on are bold already, and their dense characters clog when thickened much.
    private const float FallbackWeightShare = 0.25f;

    private static readonly Buffer buffer = new();

    private readonly List<char> characters = [];
    private readonly List<Emphasis> styles = [];
    private readonly List<Glyph> glyphs = [];
    private readonly List<float> starts = [0];
    private readonly Func<bool> isFull;
    private Font font = Fonts.Default;
    private bool allBold;
    private float lineRoom, room, roomTaken;
    private int measured;

    public ShapedText() => isFull = IsFull;

    /// <summary>Whether the end of the text was left out, since its lines could not have shown it.</summary>
    public bool IsPartial { get; private set; }

    /// <summary>The characters that are shown: the text without its markup.</summary>
    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>In the order of their characters.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>Where the pen stands before a character, or at the end after the last.</summary>
    public float StartOf(int index) => starts[index];

    public float WidthOf(int start, int end) => starts[end] - starts[start];

    /// <param name="width">The width of a line in font sizes; infinite when the text is shaped whole.</param>
    /// <param name="lines">The most lines that are shown.</param>
    public void Set(string text, in TextStyle style, float width = float.PositiveInfinity, int lines = 1)
    {
        (font, allBold) = (style.Font.Resolved, style.Bold);
        characters.Clear();
        styles.Clear();
        (lineRoom, measured, roomTaken) = (Math.Max(width, 0) + 1, 0, 0);
        room = SpareRoom * lines * lineRoom;
        IsPartial = style.UsesMarkup ? Markup.Read(text, characters, styles, isFull) : ReadPlain(text);
        if (IsPartial)
            DropLastTextElement();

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

    /// <summary>Takes the characters until they fill the room; answers whether any were left.</summary>
    private bool ReadPlain(string text)
    {
        if (float.IsPositiveInfinity(room))
        {
            characters.AddRange(text.AsSpan());
            return false;
        }

        foreach (var character in text)
        {
            if (IsFull())
                return true;
            characters.Add(character);
        }

        return false;
    }

    /// <summary>
    /// Whether the characters so far take more room than the lines have, even if each took only the narrowest
    /// advance of its face.
    /// </summary>
    private bool IsFull()
    {
        if (float.IsPositiveInfinity(room))
            return false;

        for (; measured < characters.Count; measured++)
            roomTaken += LeastRoomOf(measured);
        return roomTaken > room;
    }

    private float LeastRoomOf(int index)
    {
        var character = characters[index];
        if (character == '\n')
            return lineRoom;

        // The first of a pair counts as invisible, and the second as the whole character.
        var rune = char.IsLowSurrogate(character) && index > 0 && char.IsHighSurrogate(characters[index - 1])
            ? new Rune(characters[index - 1], character)
            : Rune.IsValid(character) ? new Rune(character) : Rune.ReplacementChar;
        var advance = (font.TypefaceFor(rune) ?? font.MainTypeface).SmallestAdvance * CloserByKerning;
        return char.IsHighSurrogate(character) || TakesNoRoom(rune) ? advance * InvisibleShare : advance;
    }

    private static bool TakesNoRoom(Rune character) => Rune.GetUnicodeCategory(character)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
        or UnicodeCategory.Format or UnicodeCategory.Control;

    /// <summary>Ends the text before its last text element, of which the rest may have been left out.</summary>
    private void DropLastTextElement()
    {
        var span = Characters;
        var end = 0;
        for (var start = 0; start < span.Length;)
        {
            start += StringInfo.GetNextTextElementLength(span[start..]);
            if (start < span.Length)
                end = start;
        }

        characters.RemoveRange(end, characters.Count - end);
        if (styles.Count > end)
            styles.RemoveRange(end, styles.Count - end);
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
