using SkiaSharp;

namespace Quillo.Engine.Text;

/// <summary>A glyph in white at one size. It shares the atlas, and so the batches, of the sprites.</summary>
internal sealed class GlyphPicture : Picture
{
    private readonly Typeface typeface;
    private readonly GlyphLook look;

    private GlyphPicture(Typeface typeface, GlyphLook look, Rect area)
        : base("glyph", area.Size) => (this.typeface, this.look, Area) = (typeface, look, area);

    /// <summary>The whole pixels that it covers around the pen, with y up; empty for a blank.</summary>
    public Rect Area { get; }

    public static GlyphPicture Of(Typeface typeface, GlyphLook look)
    {
        using var outline = typeface.OutlineOf(look.Glyph);
        if (outline.IsEmpty)
            return new GlyphPicture(typeface, look, default);

        var (bounds, scale) = (outline.Bounds, look.FontSize / Typeface.Em);
        var ink = new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height)
            .Transformed(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(look.Shift, 0))
            .Grown(look.Spread + 1);
        return new GlyphPicture(typeface, look, new Rect(
            Vector2.Round(ink.Min, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(ink.Max, MidpointRounding.ToPositiveInfinity)));
    }

    internal override void Paint(SKCanvas canvas)
    {
        var scale = look.FontSize / Typeface.Em;
        using var outline = typeface.OutlineOf(look.Glyph);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (look.Spread > 0)
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * look.Spread / scale);

        canvas.Translate(look.Shift - Area.Min.X, Area.Max.Y);
        canvas.Scale(scale);
        canvas.DrawPath(outline, paint);
    }
}
