/*
 * Answers which copies are pooled and which are spawned, without moving any between the two.
 * Questions about several spawned copies go through LivingSpawned, which first drops destroyed
 * ones from the record. The list methods all end in Fill or CollectSpawned and hand out lists
 * apart from the pool's own, so a caller may recycle copies while walking through one.
 */
namespace Quillo.Infrastructure;

public sealed partial class ObjectPool
{
    /// <summary>
    /// Liveness is tested first because a dictionary lookup throws on a null key.
    /// </summary>
    public static bool IsSpawned(SceneObject? copy) => copy.IsAlive() && instance.spawnedObjects.ContainsKey(copy);

    /// <summary>
    /// Zero without a pool. Destroyed copies still in the pool count here, while GetPooled leaves
    /// them out.
    /// </summary>
    [Unreached]
    public static int CountPooled(Template template) => PoolOf(template)?.Count ?? 0;

    [Unreached]
    public static int CountAllPooled() => instance.pooledObjects.Values.Sum(pool => pool.Count);

    [Unreached]
    public static int CountSpawned(Template template) => LivingSpawned().Values.Count(source => source == template);

    [Unreached]
    public static int CountAllSpawned() => LivingSpawned().Count;

    /// <summary>
    /// The inactive copies of a template, in the given list or a new one.
    /// </summary>
    [Unreached]
    public static List<SceneObject> GetPooled(
        Template template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list, appendList, PoolOf(template)?.Where(Liveness.IsAlive) ?? []);

    [Unreached]
    public static List<T> GetPooled<T>(Template<T> template, List<T>? list = null, bool appendList = false)
        where T : Component => Fill(list, appendList, GetPooled((Template)template).Select(copy => copy.Require<T>()));

    /// <summary>
    /// The spawned copies of a template, in the given list or a new one.
    /// </summary>
    [Unreached]
    public static List<SceneObject> GetSpawned(
        Template template, List<SceneObject>? list = null, bool appendList = false) =>
        CollectSpawned(template, Fill(list, appendList, []));

    [Unreached]
    public static List<T> GetSpawned<T>(Template<T> template, List<T>? list = null, bool appendList = false)
        where T : Component => Fill(list, appendList, GetSpawned((Template)template).Select(copy => copy.Require<T>()));

    /// <summary>
    /// A null template takes every spawned copy, which RecycleAll relies on. Copies are added after
    /// whatever the list already holds.
    /// </summary>
    private static List<SceneObject> CollectSpawned(Template? template, List<SceneObject> found)
    {
        foreach (var (copy, source) in LivingSpawned())
        {
            if (template is null || source == template)
                found.Add(copy);
        }

        return found;
    }

    private static List<T> Fill<T>(List<T>? list, bool appendList, IEnumerable<T> items)
    {
        list ??= [];
        // Items may be a lazy query that runs only in AddRange, so it must not read from this same
        // list.
        if (!appendList)
            list.Clear();
        list.AddRange(items);
        return list;
    }
}
