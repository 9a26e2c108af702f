namespace Quillo.Infrastructure;

public sealed partial class ObjectPool
{
    /// <summary>
    /// Takes out the copy that has waited longest, or builds one, and activates it at a local place.
    /// The copy of a template that has no pool is not recorded as spawned.
    /// </summary>
    public static SceneObject Spawn(
        Template template, Transform? parent = null, Vector3 position = default, SpawnRotation rotation = default)
    {
        var pool = PoolOf(template);
        // Built away from its parent, so that a new copy has the same layer as one that was made ahead.
        var copy = TakeOldest(pool) ?? template.Copy(active: false);
        copy.Transform.SetParent(parent);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation.Value;
        if (pool is not null)
            LivingSpawned()[copy] = template;

        copy.SetActive(true);
        return copy;
    }

    [Unreached]
    public static SceneObject Spawn(Template template, Vector3 position, SpawnRotation rotation = default) =>
        Spawn(template, parent: null, position, rotation);

    [Unreached]
    public static T Spawn<T>(
        Template<T> template, Transform? parent = null, Vector3 position = default, SpawnRotation rotation = default)
        where T : Component => Spawn((Template)template, parent, position, rotation).Require<T>();

    [Unreached]
    public static T Spawn<T>(Template<T> template, Vector3 position, SpawnRotation rotation = default)
        where T : Component => Spawn(template, parent: null, position, rotation);

    /// <summary>Puts a spawned copy back into its pool. Any other object is only deactivated.</summary>
    public static void Recycle(SceneObject copy)
    {
        if (instance.spawnedObjects.TryGetValue(copy, out var template))
            Recycle(copy, template);
        else
            copy.SetActive(false);
    }

    [Unreached]
    public static void Recycle(Component copy) => Recycle(copy.Owner);

    /// <summary>Puts an object into a template's pool; without such a pool nothing happens.</summary>
    public static void Recycle(SceneObject copy, Template template)
    {
        if (copy.IsDestroyed || PoolOf(template) is not { } pool || pool.Contains(copy))
            return;

        pool.Add(copy);
        instance.spawnedObjects.Remove(copy);
        // Switched off first: leaving an inactive parent would otherwise wake it up on the way.
        copy.SetActive(false);
        copy.Transform.SetParent(instance.Transform);
    }

    /// <summary>
    /// Recycles the spawned copies of a template, or of every template.
    /// </summary>
    [Unreached]
    public static void RecycleAll(Template? template = null)
    {
        using var copies = ScratchList<SceneObject>.Rent();
        CollectSpawned(template, copies.Items);
        foreach (var copy in copies.Items)
            Recycle(copy);
    }

    private static SceneObject? TakeOldest(List<SceneObject>? pool)
    {
        while (pool is [var oldest, ..])
        {
            pool.RemoveAt(0);
            if (oldest.IsAlive())
                return oldest;
        }

        return null;
    }
}
