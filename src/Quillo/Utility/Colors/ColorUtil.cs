namespace Quillo.Utility;

/// <summary>Builds and mixes colours, and converts them to and from hue, saturation and lightness.</summary>
public static class ColorUtil
{
    public static readonly Color WHITE_ALPHA_ZERO = new(1, 1, 1, 0);

    /// <summary>A grey from 0 to 255, with an alpha from 0 to 1.</summary>
    [Unreached]
    public static Color GetColor(float v, float a = 1) => GetColor(v, v, v, a);

    /// <summary>
    /// A colour from channels of 0 to 255, with an alpha from 0 to 1.
    /// </summary>
    [Unreached]
    public static Color GetColor(float r, float g, float b, float a = 1) => new(r / 255, g / 255, b / 255, a);

    /// <summary>
    /// A blend in which <paramref name="weight"/> is the share of the first colour.
    /// </summary>
    [Unreached]
    public static Color MixColor(Color c1, Color c2, float weight)
    {
        return new Color(Mix(c1.R, c2.R), Mix(c1.G, c2.G), Mix(c1.B, c2.B), Mix(c1.A, c2.A));

        float Mix(float first, float second) => Math.Clamp(weight * first + (1 - weight) * second, 0, 1);
    }

    /// <summary>
    /// Reds that lean to magenta get a negative hue, down to -60.
    /// </summary>
    [Unreached]
    public static ColorHSL RGBToHSL(Color color)
    {
        var (r, g, b, _) = color;
        var max = Math.Max(r, Math.Max(g, b));
        var min = Math.Min(r, Math.Min(g, b));
        var lightness = (max + min) / 2;
        if (max == min)
            return new ColorHSL(0, 0, lightness);

        var spread = max - min;
        var saturation = spread / (lightness < 0.5f ? max + min : 2 - max - min);
        var sextant = max == r ? (g - b) / spread
            : max == g ? (b - r) / spread + 2
            : (r - g) / spread + 4;
        return new ColorHSL(60 * sextant, saturation, lightness);
    }

    [Unreached]
    public static void RGBToHSL(Color color, out float h, out float s, out float l) => (h, s, l) = RGBToHSL(color);

    [Unreached]
    public static Color HSLToRGB(ColorHSL hsl) => HSLToRGB(hsl.h, hsl.s, hsl.l);

    /// <summary>An opaque colour; the hue may be any angle.</summary>
    [Unreached]
    public static Color HSLToRGB(float h, float s, float l)
    {
        var high = l < 0.5f ? l * (1 + s) : l + s - l * s;
        var low = 2 * l - high;
        var turn = h / 360;
        return s == 0 ? new Color(l, l, l) : new Color(Channel(turn + 1f / 3), Channel(turn), Channel(turn + 2f / 3));

        float Channel(float position) => (position - MathF.Floor(position)) switch
        {
            < 1f / 6 and var rising => low + (high - low) * 6 * rising,
            < 1f / 2 => high,
            < 2f / 3 and var falling => low + (high - low) * 6 * (2f / 3 - falling),
            _ => low,
        };
    }
}
