namespace Quillo.UI.SpriteEffects;

/// <summary>Outlines a sprite while it is enabled.</summary>
[Unreached]
public class SpriteOutlineDetail : Component
{
    private const string MaterialPath = "Materials/SpriteOutlineDetail";
    private const string OutlineSize = "_OutlineSize";
    private const string OutlineColor = "_OutlineColor";

    // The outline is the sprite's shape, stamped this many times on a circle.
    private const int Stamps = 24;

    private static readonly PerLaunch<Material> _defaultMaterial = new(() =>
        ResourceLibrary.Load<Material>(MaterialPath) ?? new Material { Name = MaterialPath, Effect = DrawOutlined });

    public required SpriteRenderer spriteRenderer;

    /// <summary>In the picture's pixels.</summary>
    public float outlineSize = 1;

    public Color color = Color.White;

    private Material? mat;

    /// <summary>Shared by every outline. A game may register one of its own under the same resource path.</summary>
    public static Material DEFAULT_MATERIAL => _defaultMaterial.Value;

    public void UpdateOutline(float outline)
    {
        spriteRenderer.Overrides.Numbers[OutlineSize] = outline;
        spriteRenderer.Overrides.Colors[OutlineColor] = color;
    }

    /// <summary>Shows a change to <see cref="outlineSize"/> or <see cref="color"/>.</summary>
    public void Refresh()
    {
        if (Enabled)
            UpdateOutline(outlineSize);
    }

    protected override void OnEnable()
    {
        (mat, spriteRenderer.Material) = (spriteRenderer.Material, DEFAULT_MATERIAL);
        UpdateOutline(outlineSize);
    }

    protected override void OnDisable() => spriteRenderer.Material = mat!;

    private static void DrawOutlined(SpriteRenderer sprite, Painter painter)
    {
        var picture = sprite.Picture!;
        var size = sprite.NumberOf(OutlineSize);
        var reach = size * sprite.Size / picture.Size;
        var color = sprite.ColorOf(OutlineColor).Faded(sprite.Tint.A);
        for (var stamp = 0; stamp < Stamps && size > 0; stamp++)
        {
            var (sin, cos) = MathF.SinCos(stamp * MathF.Tau / Stamps);
            sprite.DrawPass(painter, picture.Silhouette, color, new Vector2(cos, sin) * reach);
        }

        sprite.DrawPass(painter, picture, sprite.Tint);
    }
}
