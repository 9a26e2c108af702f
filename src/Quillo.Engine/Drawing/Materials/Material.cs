namespace Quillo.Engine.Drawing;

/// <summary>The look of a renderer. Several renderers may share one.</summary>
public sealed class Material : IDestroyable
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

    /// <summary>How any renderer with this material is recoloured, when it is.</summary>
    public MaterialLook? Look { get; set; }

    public EffectValues Values => values ??= new EffectValues();

    public bool IsDestroyed { get; private set; }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = values?.Copy();
        return copy;
    }

    /// <summary>Lets go of its picture and effects at the end of the frame.</summary>
    public void Destroy() => SceneTree.Doom(this);

    internal void DestroyNow() => (Picture, Effect, Look, IsDestroyed) = (null, null, null, true);
}
