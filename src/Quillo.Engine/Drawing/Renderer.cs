namespace Quillo.Engine.Drawing;

/// <summary>
/// A component that draws while it is live. A camera orders renderers by their material's queue,
/// then by sorting order, then by when they were enabled.
/// </summary>
public abstract class Renderer : Behaviour
{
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

    internal void DrawWith(Painter painter) => Draw(painter);

    protected abstract void Draw(Painter painter);

    private protected override void OnLiveChanged()
    {
        base.OnLiveChanged();
        Stage.Sync(this);
    }
}
