namespace Quillo.Engine.Maths;

/// <summary>A colour of four floats from 0 to 1, with straight (not premultiplied) alpha.</summary>
public readonly partial record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>How much red, green and blue each add to the lightness that the eye sees.</summary>
    internal static readonly Vector3 LightnessShares = new(0.299f, 0.587f, 0.114f);

    /// <summary>The colour written as <c>0xRRGGBB</c>.</summary>
    public static Color FromRgb(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Blends two colours; <paramref name="t"/> is not clamped, so an ease may overshoot.</summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same colour with its alpha multiplied by <paramref name="opacity"/>.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>The grey that looks as light.</summary>
    public Color Grayed()
    {
        var lightness = Vector3.Dot(new Vector3(R, G, B), LightnessShares);
        return new Color(lightness, lightness, lightness, A);
    }

    /// <summary>The channels clamped and multiplied by alpha, as textures and vertices hold them.</summary>
    public Vector4 Premultiplied() =>
        Vector4.Clamp(new Vector4(R, G, B, 1), Vector4.Zero, Vector4.One) * Math.Clamp(A, 0, 1);
}
