namespace Quillo.Utility;

/// <summary>A colour as its hue in degrees, and its saturation and lightness from 0 to 1.</summary>
public record struct ColorHSL(float h, float s, float l);
