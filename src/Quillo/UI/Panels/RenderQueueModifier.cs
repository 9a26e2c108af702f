namespace Quillo.UI;

/// <summary>Keeps the renderers under its object in front of a widget, or behind it.</summary>
public sealed class RenderQueueModifier : Behaviour
{
    public Widget? target;
    public RenderType type;
    public int queueOffset = 1000;

    private List<Renderer> renderers = [];
    private int lastQueue;

    public enum RenderType
    {
        Front,
        Back,
    }

    public void SetTarget(Widget? target) => this.target = target;

    protected override void OnFirstFrame() => renderers = Owner.FindAllBelow<Renderer>();

    protected override void OnPhysicsStep()
    {
        if (target?.Queue is not { } followed)
            return;

        var queue = type == RenderType.Front ? followed + queueOffset : followed - queueOffset;
        if (queue == lastQueue)
            return;

        lastQueue = queue;
        foreach (var renderer in renderers)
            renderer.OwnMaterial.Queue = queue;
    }
}
