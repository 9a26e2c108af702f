namespace Quillo.Engine.Scenes;

/// <summary>
/// A part of a scene object. It is created when its object is first active, and is live whenever it is enabled
/// on an active object. Any of its callbacks may change the scene.
/// </summary>
public abstract class Component : IDestroyable
{
    private SceneObject? owner;
    private bool isBeingDestroyed;

    public SceneObject Owner =>
        owner ?? throw new InvalidOperationException($"The {GetType().Name} has not been added to an object.");

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncWithOwner();
        }
    } = true;

    /// <summary>Whether <see cref="OnCreate"/> has been called.</summary>
    public bool IsCreated { get; private set; }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    private protected bool OwnerIsActive => owner is { IsActiveInHierarchy: true } && !isBeingDestroyed;

    /// <summary>Destroys this component, not its object, at the end of the frame.</summary>
    public void Destroy() => SceneTree.Doom(this);

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        SyncWithOwner();
        if (IsCreated)
            Guard.Run(this, static component => component.OnDestroy());

        IsDestroyed = true;
        owner?.Detach(this);
    }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    internal void AttachTo(SceneObject newOwner)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");
        owner = newOwner;
    }

    /// <summary>Runs whichever callbacks bring the component in line with its own and its object's switches.</summary>
    internal virtual void SyncWithOwner()
    {
        if (OwnerIsActive && !IsCreated)
        {
            IsCreated = true;
            Guard.Run(this, static component => component.OnCreate());
        }

        if (IsLive == (OwnerIsActive && Enabled))
            return;

        IsLive = !IsLive;
        OnLiveChanged();
        Guard.Run(this, IsLive ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    /// <summary>
    /// Where the engine's own components join and leave their systems, whatever a subclass overrides.
    /// </summary>
    private protected virtual void OnLiveChanged()
    {
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Called only for a component that has been created.</summary>
    protected virtual void OnDestroy()
    {
    }
}
