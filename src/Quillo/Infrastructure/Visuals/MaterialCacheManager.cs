namespace Quillo.Infrastructure.Visuals;

/// <summary>
/// Gives an object a passing look. All its renderers show one clone of the first renderer's material,
/// and all of them get that material when the look is reverted.
/// </summary>
public class MaterialCacheManager : SingletonMB<MaterialCacheManager>
{
    public const string SHADER_GRAY_ALPHA = "QUILLO/MobileGrayAlpha";
    public const string SHADER_GRAY_SCALE_VERT = "QUILLO/MobileGrayscaleVert";
    public const string SHADER_WHITE = "QUILLO/MobileWhite";
    public const string SHADER_UNLIT_ALPHA = "QUILLO/UnlitAlpha";
    public const string SHADER_TINT = "QUILLO/UnlitTint";

    private readonly Dictionary<SceneObject, Material> originMaterials = [];
    private readonly Dictionary<SceneObject, Material> clonedMaterials = [];
    private readonly Dictionary<SceneObject, List<Renderer>> renderers = [];

    [Unreached]
    public void SetGray(SceneObject target) => ShowLook(target, SHADER_GRAY_SCALE_VERT);

    /// <summary>Darkens the object at a rate below 1, and lightens it above.</summary>
    [Unreached]
    public void SetBrightness(SceneObject target, float rate) =>
        ShowLook(target, SHADER_UNLIT_ALPHA)?.SetBrightness(rate);

    /// <summary>Covers the object with a white of that opacity.</summary>
    [Unreached]
    public void SetWhite(SceneObject target, float alpha) => ShowLook(target, SHADER_WHITE)?.SetAlpha(alpha);

    [Unreached]
    public void SetTint(SceneObject target, Color color) => ShowLook(target, SHADER_TINT)?.SetColor(color);

    /// <summary>Fades the object in whatever look it has. At 1 or more it shows its own material.</summary>
    [Unreached]
    public void SetAlpha(SceneObject target, float alpha)
    {
        if (!clonedMaterials.ContainsKey(target) && !RegisterMaterial(target, SHADER_GRAY_ALPHA))
            return;

        if (alpha < 1)
            clonedMaterials[target].SetAlpha(alpha);
        SetMaterial(target, alpha < 1 ? clonedMaterials[target] : originMaterials[target]);
    }

    /// <summary>Puts the object's own material back and destroys its clone.</summary>
    [Unreached]
    public void RevertMaterial(SceneObject? target)
    {
        if (target is null || !clonedMaterials.Remove(target, out var clone))
            return;

        SetMaterial(target, originMaterials[target]);
        originMaterials.Remove(target);
        renderers.Remove(target);
        clone.Destroy();
    }

    /// <summary>Readies a clone with a look, without showing it, and answers whether a new one was made.</summary>
    [Unreached]
    public bool RegisterMaterial(SceneObject target, string shaderName)
    {
        if (clonedMaterials.GetValueOrDefault(target)?.Look?.Name == shaderName)
            return false;

        RevertMaterial(target);
        if (target.FindAllBelow<Renderer>() is not [var first, ..] found)
            return false;

        originMaterials[target] = first.Material;
        clonedMaterials[target] = Looks.CloneWith(shaderName, first.Material);
        renderers[target] = found;
        return true;
    }

    /// <summary>Shows a material on all the renderers of an object, which must be registered.</summary>
    [Unreached]
    public void SetMaterial(SceneObject target, Material material)
    {
        if (renderers[target][0].Material == material)
            return;

        foreach (var renderer in renderers[target])
            renderer.Material = material;
    }

    /// <summary>Answers the clone that is shown, or null for an object without renderers.</summary>
    [Unreached]
    private Material? ShowLook(SceneObject target, string shaderName)
    {
        if (target.FindBelow<Renderer>() is null)
            return null;

        RegisterMaterial(target, shaderName);
        SetMaterial(target, clonedMaterials[target]);
        return clonedMaterials[target];
    }
}
