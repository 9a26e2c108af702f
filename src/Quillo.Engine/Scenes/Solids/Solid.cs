namespace Quillo.Engine.Scenes;

/// <summary>
/// The room an object takes up in three dimensions. Solids never push each other, as the physics world is flat,
/// but a trigger notices the solids that overlap it.
/// </summary>
public abstract class Solid : Component
{
    /// <summary>The offset of the shape's middle from the object's origin.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Whether its contacts are told to the <see cref="ITriggerListener"/>s of both objects.</summary>
    public bool IsTrigger { get; set; }

    internal abstract Volume Volume { get; }

    private protected override void OnLiveChanged() => Triggers.Sync(this);
}
