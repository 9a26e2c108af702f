namespace Quillo.Infrastructure.Visuals;

/// <summary>
/// The framework's material looks. A look registered as a resource of the same name comes first.
/// </summary>
[Unreached]
internal static class Looks
{
    // A material's colour fades and tints a renderer by itself, so those two looks add nothing.
    private static readonly MaterialLook[] builtIn =
    [
        new(MaterialCacheManager.SHADER_GRAY_ALPHA),
        new(MaterialCacheManager.SHADER_TINT),
        new(MaterialCacheManager.SHADER_GRAY_SCALE_VERT) { Draw = DrawGray },
        new(MaterialCacheManager.SHADER_WHITE) { Draw = DrawWhitened },
        new(MaterialCacheManager.SHADER_UNLIT_ALPHA) { Draw = DrawBrightened },
    ];

    /// <summary>A copy of a material with the look of a name; an unknown name draws plainly.</summary>
    public static Material CloneWith(string lookName, Material origin)
    {
        var clone = origin.Copy();
        clone.Name = $"{origin.Name}_Clone";
        clone.Look = ResourceLibrary.Load<MaterialLook>(lookName)
            ?? Array.Find(builtIn, look => look.Name == lookName)
            ?? new MaterialLook(lookName);
        return clone;
    }

    private static void DrawGray(Renderer renderer, Material material, Painter painter) =>
        renderer.DrawRecolored(painter, Recoloring.Gray, material.Color);

    private static void DrawWhitened(Renderer renderer, Material material, Painter painter)
    {
        renderer.DrawRecolored(painter, Recoloring.None, material.Color.WithAlpha(1));
        renderer.DrawRecolored(painter, Recoloring.Flat, Color.White.WithAlpha(material.Color.A));
    }

    // Multiplying by a colour can only darken, so what lies above 1 is laid on as a veil of white.
    private static void DrawBrightened(Renderer renderer, Material material, Painter painter)
    {
        var (color, rate) = (material.Color, material.Color.R);
        renderer.DrawRecolored(painter, Recoloring.None, rate > 1 ? Color.White.WithAlpha(color.A) : color);
        if (rate > 1)
            renderer.DrawRecolored(painter, Recoloring.Flat, Color.White.WithAlpha(color.A * (1 - 1 / rate)));
    }
}
