namespace Quillo.Engine.Drawing;

/// <summary>The look of a renderer. Several renderers may share one.</summary>
public sealed class Material
{
    public const int DefaultQueue = 3000;

    private EffectValues? values;

    public string Name { get; set; } = "Default";

    /// <summary>Multiplies everything drawn with the material.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>What a mesh is covered with.</summary>
    public Picture? Picture { get; set; }

    /// <summary>A lower queue is drawn first, whatever the renderers' sorting orders.</summary>
    public int Queue { get; set; } = DefaultQueue;

    /// <summary>How a sprite with this material is drawn, when not plainly.</summary>
    public SpriteEffect? Effect { get; set; }

    public EffectValues Values => values ??= new EffectValues();

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = values?.Copy();
        return copy;
    }
}
