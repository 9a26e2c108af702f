/*
 * Forwards calls written on a template, a copy or a component to the static methods of ObjectPool,
 * and keeps no state of its own. The usual order is CreatePool, Spawn, then Recycle. A copy
 * spawned while its template has no pool is not recorded, so Recycle without a template merely
 * deactivates it.
 */
namespace Quillo.Infrastructure;

/// <summary>The operations of <see cref="ObjectPool"/> as calls on a template or a copy.</summary>
public static class ObjectPoolExtensions
{
    extension(Template template)
    {
        // A size of 0 still makes a pool: copies are then built on demand, recorded as spawned and
        // kept once recycled. Calling it again with a larger size does not enlarge the pool.
        public void CreatePool(int initialPoolSize = 0) => ObjectPool.CreatePool(template, initialPoolSize);

        [Unreached]
        public void CreatePool_Sound(int initialPoolSize) => ObjectPool.CreatePool_Sound(template, initialPoolSize);

        [Unreached]
        public ObjectPoolInstance<T> CreateObjectPoolInstance<T>(int initialPoolSize)
            where T : Component => ObjectPool.CreateObjectPoolInstance<T>(template, initialPoolSize);

        // Spawned copies are recycled first, so they are destroyed together with the pooled ones.
        [Unreached]
        public void ClearPool(bool unloadTemplate) => ObjectPool.ClearPool(template, unloadTemplate);

        public SceneObject Spawn(
            Transform? parent = null, Vector3 position = default, SpawnRotation rotation = default) =>
            ObjectPool.Spawn(template, parent, position, rotation);

        [Unreached]
        public SceneObject Spawn(Vector3 position, SpawnRotation rotation = default) =>
            ObjectPool.Spawn(template, position, rotation);

        [Unreached]
        public void RecycleAll() => ObjectPool.RecycleAll(template);

        [Unreached]
        public int CountPooled() => ObjectPool.CountPooled(template);

        [Unreached]
        public int CountSpawned() => ObjectPool.CountSpawned(template);

        [Unreached]
        public List<SceneObject> GetPooled(List<SceneObject>? list = null, bool appendList = false) =>
            ObjectPool.GetPooled(template, list, appendList);

        [Unreached]
        public List<SceneObject> GetSpawned(List<SceneObject>? list = null, bool appendList = false) =>
            ObjectPool.GetSpawned(template, list, appendList);
    }

    /// <summary>
    /// With a Template&lt;T&gt; as receiver, the calls bind to the generic overloads of ObjectPool,
    /// which answer each copy's T component instead of the copy.
    /// </summary>
    extension<T>(Template<T> template)
        where T : Component
    {
        [Unreached]
        public T Spawn(Transform? parent = null, Vector3 position = default, SpawnRotation rotation = default) =>
            ObjectPool.Spawn(template, parent, position, rotation);

        [Unreached]
        public T Spawn(Vector3 position, SpawnRotation rotation = default) =>
            ObjectPool.Spawn(template, position, rotation);

        [Unreached]
        public List<T> GetPooled(List<T>? list = null, bool appendList = false) =>
            ObjectPool.GetPooled(template, list, appendList);

        [Unreached]
        public List<T> GetSpawned(List<T>? list = null, bool appendList = false) =>
            ObjectPool.GetSpawned(template, list, appendList);
    }

    extension(SceneObject copy)
    {
        public void Recycle() => ObjectPool.Recycle(copy);

        // Uses the pool of the given template even for a copy never recorded as spawned. If that
        // template has no pool, or the pool already holds the copy, nothing happens and the copy
        // stays as active as it was.
        [Unreached]
        public void Recycle(Template template) => ObjectPool.Recycle(copy, template);

        // False also for a copy whose template had no pool when it was spawned.
        public bool IsSpawned() => ObjectPool.IsSpawned(copy);
    }

    /// <summary>
    /// Recycles the whole object that owns the component.
    /// </summary>
    [Unreached]
    public static void Recycle(this Component copy) => ObjectPool.Recycle(copy);
}
