namespace Quillo.Engine.Drawing;

/// <summary>
/// A component that draws while it is live. A camera orders renderers by their material's queue,
/// then by sorting order, then by when they were enabled.
/// </summary>
public abstract class Renderer : Behaviour
{
    private (Recoloring Recoloring, Color Color)? pass;

    private Material? ownCopy;

    /// <summary>At first a material of its own.</summary>
    public Material Material { get; set; } = new();

    /// <summary>The material, to be changed for this renderer alone. It is copied once, as it may be shared.</summary>
    public Material OwnMaterial => Material == ownCopy ? Material : Material = ownCopy = Material.Copy();

    public int SortingOrder { get; set; }

    /// <summary>Values that hold over the material's for this renderer alone.</summary>
    public EffectValues Overrides => field ??= new EffectValues();

    internal SortingGroup? Group { get; set; }

    /// <summary>An effect's number as it holds for this renderer; 0 when it is not set.</summary>
    public float NumberOf(string name) =>
        Overrides.Numbers.TryGetValue(name, out var own) ? own : Material.Values.Numbers.GetValueOrDefault(name);

    /// <summary>An effect's colour as it holds for this renderer; clear when it is not set.</summary>
    public Color ColorOf(string name) =>
        Overrides.Colors.TryGetValue(name, out var own) ? own : Material.Values.Colors.GetValueOrDefault(name);

    /// <summary>One pass of a <see cref="MaterialLook"/>. The colour stands in for the material's.</summary>
    public void DrawRecolored(Painter painter, Recoloring recoloring, Color color)
    {
        pass = (recoloring, color);
        try
        {
            Draw(painter);
        }
        finally
        {
            pass = null;
        }
    }

    /// <summary>Draws its own shape and picture in a material's colour and look.</summary>
    internal void DrawWith(Painter painter, Material material)
    {
        if (material.Look?.Draw is { } drawLook)
            drawLook(this, material, painter);
        else if (material == Material)
            Draw(painter);
        else
            DrawRecolored(painter, Recoloring.None, material.Color);
    }

    protected abstract void Draw(Painter painter);

    /// <summary>A picture as the material's look shows it.</summary>
    protected Picture Shaded(Picture picture) => pass?.Recoloring switch
    {
        Recoloring.Gray => picture.Grayed,
        Recoloring.Flat => picture.Silhouette,
        _ => picture,
    };

    /// <summary>A colour of the renderer's own, as the material's colour and look show it.</summary>
    protected Color Shaded(Color own) => pass switch
    {
        null => own * Material.Color,
        (Recoloring.Gray, var color) => (own * color).Grayed(),
        (Recoloring.Flat, var color) => color.Faded(own.A),
        (_, var color) => own * color,
    };

    private protected override void OnLiveChanged()
    {
        base.OnLiveChanged();
        Stage.Sync(this);
    }
}
