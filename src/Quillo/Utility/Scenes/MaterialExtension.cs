namespace Quillo.Utility;

/// <summary>Changes a material's colour.</summary>
[Unreached]
public static class MaterialExtension
{
    public static void SetColor(this Material material, Color color) => material.Color = color;

    public static void SetAlpha(this Material material, float alpha) => material.Color = material.Color.WithA(alpha);

    /// <summary>Makes the colour a grey of that level and keeps its alpha.</summary>
    public static void SetBrightness(this Material material, float rate) =>
        material.Color = new Color(rate, rate, rate, material.Color.A);
}
