namespace Quillo.Engine.Scenes;

/// <summary>A named place in the scene that carries components.</summary>
public sealed partial class SceneObject : IDestroyable
{
    public const string NoTag = "Untagged";

    private readonly List<Component> components = [];
    private CancellationTokenSource? lifetime;
    private bool isBeingDestroyed;

    /// <summary>
    /// Makes an object at its parent's origin and on its parent's layer, or at the root of the scene.
    /// </summary>
    public SceneObject(string name = "Object", Transform? parent = null, bool active = true)
    {
        Name = name;
        Layer = parent?.Owner.Layer ?? Scenes.Layer.World;
        IsActive = active;
        IsActiveInHierarchy = active && (parent?.Owner.IsActiveInHierarchy ?? true);
        Transform = new Transform(this, parent);
    }

    public string Name { get; set; }
    public int Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>A word by which objects of one kind can be found.</summary>
    public string Tag { get; set; } = NoTag;

    /// <summary>The template this object was copied from, if it was.</summary>
    public Template? Source { get; internal set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Keeps a root object, with everything under it, when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Fires when the object is destroyed, to end the awaited work that was started for it.</summary>
    public CancellationToken Lifetime => isBeingDestroyed ? new(canceled: true) : (lifetime ??= new()).Token;

    public IReadOnlyList<Component> Components => components;

    public SceneObject AddChild(string name, bool active = true) => new(name, Transform, active);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(isBeingDestroyed, this);
        component.AttachTo(this);
        components.Add(component);
        component.SyncWithOwner();
        return component;
    }

    public void SetActive(bool active)
    {
        if (IsActive == active || isBeingDestroyed)
            return;

        IsActive = active;
        SyncWithParent();
    }

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => SceneTree.Doom(this);

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        SetActive(false);
        isBeingDestroyed = true;
        lifetime?.Cancel();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in Transform.Children.ToArray())
            child.Owner.DestroyNow();

        IsDestroyed = true;
        Transform.LeaveTree();
    }

    public override string ToString() => Name;

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>
    /// Settles the flags of the whole subtree before any callback runs, so that each callback sees the final state.
    /// </summary>
    internal void SyncWithParent()
    {
        using var affected = ScratchList<Component>.Rent();
        SettleFlags(affected.Items);
        foreach (var component in affected.Items)
            component.SyncWithOwner();
    }

    private void SettleFlags(List<Component> affected)
    {
        var active = IsActive && (Transform.Parent?.Owner.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = active;
        affected.AddRange(components);
        foreach (var child in Transform.Children)
            child.Owner.SettleFlags(affected);
    }
}
