namespace Quillo.Infrastructure;

/// <summary>
/// Keeps inactive copies of templates, so that play takes them out and puts them back instead of building and
/// destroying them. A copy is either pooled, under this object, or recorded as spawned.
/// </summary>
public sealed partial class ObjectPool : SingletonMB<ObjectPool>
{
    public StartupPoolMode startupPoolMode;
    public StartupPool[] startupPools = [];

    private readonly Dictionary<Template, List<SceneObject>> pooledObjects = [];
    private readonly Dictionary<SceneObject, Template> spawnedObjects = [];
    private bool startupPoolsCreated;

    public enum StartupPoolMode
    {
        WhenCreated,
        WhenStarted,
        CallManually,
    }

    public static void CreateStartupPools()
    {
        if (instance.startupPoolsCreated)
            return;

        instance.startupPoolsCreated = true;
        foreach (var pool in instance.startupPools)
            CreatePool(pool.template, pool.size);
    }

    /// <summary>Gives a template a pool with so many copies, unless it has one.</summary>
    public static void CreatePool(Template? template, int initialPoolSize)
    {
        if (template is null || PoolOf(template) is not null)
            return;

        var pool = instance.pooledObjects[template] = new List<SceneObject>();
        while (pool.Count < initialPoolSize)
            pool.Add(template.Copy(instance.Transform, active: false));
    }

    /// <summary>
    /// Makes a pool, and has the sounds of its copies loaded ahead.
    /// </summary>
    [Unreached]
    public static void CreatePool_Sound(Template template, int initialPoolSize)
    {
        CreatePool(template, initialPoolSize);
        foreach (var copy in GetPooled(template))
            copy.Find<SoundEmitter>()?.Preload();
    }

    [Unreached]
    public static ObjectPoolInstance<T> CreateObjectPoolInstance<T>(Template template, int initialPoolSize)
        where T : Component
    {
        CreatePool(template, initialPoolSize);
        return new ObjectPoolInstance<T>(template);
    }

    /// <summary>
    /// Destroys every copy of a template, the spawned ones too, and drops its pool.
    /// </summary>
    /// <param name="unloadTemplate">Destroys them at once, and frees the assets that are no longer in use.</param>
    [Unreached]
    public static void ClearPool(Template template, bool unloadTemplate)
    {
        RecycleAll(template);
        if (!instance.pooledObjects.Remove(template, out var pool))
            return;

        pool.ForEach(unloadTemplate ? copy => copy.DestroyNow() : copy => copy.Destroy());
        if (unloadTemplate)
            ResourceLibrary.UnloadUnused();
    }

    /// <summary>
    /// Destroys the pooled copies of every template and drops all pools. Spawned copies stay.
    /// </summary>
    [Unreached]
    public static void AllClear()
    {
        foreach (var copy in instance.pooledObjects.Values.SelectMany(pool => pool))
            copy.Destroy();
        instance.pooledObjects.Clear();
    }

    protected override void OnCreate()
    {
        if (startupPoolMode == StartupPoolMode.WhenCreated)
            CreateStartupPools();
    }

    protected override void OnFirstFrame()
    {
        if (startupPoolMode == StartupPoolMode.WhenStarted)
            CreateStartupPools();
    }

    private static List<SceneObject>? PoolOf(Template template) => instance.pooledObjects.GetValueOrDefault(template);

    /// <summary>The record of spawned copies, rid of those that were destroyed instead of recycled.</summary>
    private static Dictionary<SceneObject, Template> LivingSpawned()
    {
        var spawned = instance.spawnedObjects;
        foreach (var (copy, _) in spawned)
        {
            if (copy.IsDestroyed)
                spawned.Remove(copy);
        }

        return spawned;
    }

    public sealed record StartupPool(int size, Template template);
}
