using System.Collections.Concurrent;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quillo.Engine.Text;

/// <summary>One font file: which characters it has, how they join, and the pictures of its glyphs.</summary>
internal sealed class Typeface
{
    /// <summary>The font size at which shapes and distances are read from the file.</summary>
    public const int Em = 1024;

    // Every size of the window needs pictures of its own, and dragging its edge passes through many.
    private const int MostPictures = 8192;

    // Shipped fonts never change, so each is read once in a process.
    private static readonly ConcurrentDictionary<string, Typeface> byFile = new();

    // A ligature would leave no place for the caret between its letters.
    private static readonly Feature[] features = [Feature.Parse("-liga")];

    // Left open, the language would be taken from the system's locale.
    private static readonly Language anyLanguage = new("und");

    private readonly HarfBuzzSharp.Font shaper;
    private readonly SKFont outlines;
    private readonly Dictionary<GlyphLook, GlyphPicture> pictures = [];

    private Typeface(string path)
    {
        outlines = new SKFont(SKTypeface.FromFile(path) ?? throw new FileNotFoundException("No such font.", path), Em)
        {
            Hinting = SKFontHinting.None,
        };

        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(Em, Em);
        SmallestAdvance = Enumerable.Range(0, face.GlyphCount)
            .Select(glyph => shaper.GetHorizontalGlyphAdvance((uint)glyph))
            .Where(advance => advance > 0)
            .DefaultIfEmpty(Em)
            .Min() / (float)Em;
    }

    /// <summary>How far the narrowest of its glyphs that move the pen move it, in font sizes.</summary>
    public float SmallestAdvance { get; }

    public static Typeface Load(string file) =>
        byFile.GetOrAdd(file, static file => new Typeface(ResourceLibrary.AssetPath("fonts", file)));

    public bool Has(Rune character) => shaper.TryGetNominalGlyph(character.Value, out _);

    /// <summary>Replaces the characters in the buffer with placed glyphs.</summary>
    public void Shape(Buffer buffer)
    {
        buffer.Language = anyLanguage;
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, features);
    }

    public GlyphPicture PictureOf(GlyphLook look)
    {
        if (pictures.TryGetValue(look, out var known))
            return known;
        if (pictures.Count >= MostPictures)
            pictures.Clear();
        return pictures[look] = GlyphPicture.Of(this, look);
    }

    public SKPath OutlineOf(ushort glyph) => outlines.GetGlyphPath(glyph) ?? new SKPath();
}
