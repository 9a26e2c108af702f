namespace Quillo.Engine.Text;

/// <summary>Everything, in pixels, that tells one picture of a glyph from another.</summary>
/// <param name="Spread">How far the shape is grown on every side, for weight or for an outline.</param>
/// <param name="Shift">How far to the right of a pixel's edge the pen stands.</param>
internal readonly record struct GlyphLook(ushort Glyph, float FontSize, float Spread, float Shift);
