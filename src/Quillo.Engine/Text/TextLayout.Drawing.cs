namespace Quillo.Engine.Text;

public sealed partial class TextLayout
{
    // From the top of a line, in font sizes: it centres the capitals, a touch high for the sake of the descenders.
    private const float Baseline = 0.87f;

    // On whole pixels small letters would stand unevenly, so these have a picture for each third of a pixel.
    private const float SmallTypePixels = 28;
    private const float SmallTypePhases = 3;

    /// <summary>Draws one layer of the text.</summary>
    /// <param name="toPixels">From the text's own plane: y runs up from its upper left corner.</param>
    /// <param name="pixelsPerUnit">How finely glyphs are rasterised; the mapping's own scale is sharpest.</param>
    /// <param name="alignment">Where shorter lines stand, from 0 for the left to 1 for the right.</param>
    public void Draw(Painter painter, in Matrix3x2 toPixels, float pixelsPerUnit, float alignment, in TextPaint paint)
    {
        var fromRaster = Matrix3x2.CreateScale(1 / pixelsPerUnit) * toPixels;
        var size = FontSize * pixelsPerUnit;
        var phases = size < SmallTypePixels ? SmallTypePhases : 1;
        var row = 0;
        foreach (ref readonly var glyph in shaped.Glyphs)
        {
            while (row + 1 < lines.Count && glyph.Index >= lines[row + 1].Start)
                row++;

            var pen = (PenAt(row, alignment) + glyph.Origin) * size;
            var x = MathF.Round(pen.X * phases);
            var pixel = new Vector2(MathF.Floor(x / phases), MathF.Round(pen.Y));
            var spread = glyph.Weight / 2 * size + paint.Spread * pixelsPerUnit;
            var shift = (x - pixel.X * phases) / phases;
            var picture = glyph.Typeface.PictureOf(new GlyphLook(glyph.Id, size, spread, shift));
            if (picture.Area.IsEmpty)
                continue;

            var color = paint.UsesMarkupColors ? glyph.Color?.WithAlpha(paint.Color.A) ?? paint.Color : paint.Color;
            painter.Quad(fromRaster, picture.Area.Moved(pixel), picture.Exactly(picture.Size), color);
        }
    }

    /// <summary>
    /// Where, in font sizes, the one long line of glyphs must start for a row's part to land in place.
    /// </summary>
    private Vector2 PenAt(int row, float alignment) => new(
        (Size.X / FontSize - WidthOf(lines[row])) * alignment - shaped.StartOf(lines[row].Start),
        -Baseline - row * lineHeight);
}
