namespace Quillo.Engine.Text;

/// <summary>How one layer of a text is drawn: its letters, their outline or their shadow.</summary>
/// <param name="Spread">How far the letters are grown on every side.</param>
/// <param name="UsesMarkupColors">Whether the markup's colours take the place of this one, at its alpha.</param>
public readonly record struct TextPaint(Color Color, float Spread = 0, bool UsesMarkupColors = false);
