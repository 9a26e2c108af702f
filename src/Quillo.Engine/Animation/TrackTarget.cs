namespace Quillo.Engine.Animation;

/// <summary>
/// What a track moves: the object at a path below the player ("" is the player's own), which suits a shared clip,
/// or an object or component that the template has at hand.
/// </summary>
public readonly struct TrackTarget
{
    private readonly object target;

    private TrackTarget(object target) => this.target = target;

    public static implicit operator TrackTarget(string path) => new(path);

    public static implicit operator TrackTarget(SceneObject target) => new(target);

    public static implicit operator TrackTarget(Component target) => new(target);

    internal SceneObject ObjectFor(SceneObject root) => target switch
    {
        SceneObject given => given,
        Component given => given.Owner,
        "" => root,
        _ => root.Transform.FindChild((string)target)?.Owner
            ?? throw new InvalidOperationException($"'{root}' has no '{target}' to animate."),
    };

    internal T ComponentFor<T>(SceneObject root)
        where T : class => target as T ?? ObjectFor(root).Require<T>();
}
