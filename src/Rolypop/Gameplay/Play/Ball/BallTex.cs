namespace Rolypop.Gameplay;

/// <summary>A ball that wears the current theme's image for its level.</summary>
public sealed class BallTex : VUnit
{
    private static readonly PerLaunch<Picture?[]> shared = new(() => []);

    public required MeshRenderer texBody;

    /// <summary>One image for each level, the first first. A level whose image is missing is null.</summary>
    public static IReadOnlyList<Picture?> textures => shared.Value;

    public static void SetTextures(Picture?[] images) => shared.Value = images;

    public static void ClearTextures() => shared.Value = [];

    protected override void UpdateBody() => texBody.Material.Picture = textures.ElementAtOrDefault(level - 1);
}
