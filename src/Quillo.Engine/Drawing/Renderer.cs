namespace Quillo.Engine.Drawing;

/// <summary>
/// A component that draws while it is live. A camera orders renderers by their material's queue,
/// then by sorting order, then by when they were enabled.
/// </summary>
public abstract class Renderer : Behaviour
{
    /// <summary>At first a material of its own.</summary>
    public Material Material { get; set; } = new();

    public int SortingOrder { get; set; }

    internal SortingGroup? Group { get; set; }

    internal void DrawWith(Painter painter) => Draw(painter);

    protected abstract void Draw(Painter painter);

    private protected override void OnLiveChanged()
    {
        base.OnLiveChanged();
        Stage.Sync(this);
    }
}
