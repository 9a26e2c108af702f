namespace Quillo.Infrastructure;

/// <summary>
/// Spawns from one template, and answers each copy's component without searching for it again.
/// </summary>
[Unreached]
public sealed class ObjectPoolInstance<T>(Template template)
    where T : Component
{
    private readonly Dictionary<SceneObject, T> components =
        ObjectPool.GetPooled(template).ToDictionary(copy => copy, copy => copy.Require<T>());

    public T Spawn(Transform? parent = null, Vector3 position = default, SpawnRotation rotation = default) =>
        GetComponent(ObjectPool.Spawn(template, parent, position, rotation));

    public T Spawn(Vector3 position, SpawnRotation rotation = default) => Spawn(parent: null, position, rotation);

    public T GetComponent(SceneObject spawned) =>
        components.TryGetValue(spawned, out var known) ? known : components[spawned] = spawned.Require<T>();
}
