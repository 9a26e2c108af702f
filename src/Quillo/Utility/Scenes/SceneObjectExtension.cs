namespace Quillo.Utility;

/// <summary>Finds things on and under a scene object, and switches it on and off.</summary>
public static class SceneObjectExtension
{
    public static bool Has<T>(this SceneObject obj) where T : class => obj.Find<T>() is not null;

    public static T? Get<T>(this SceneObject obj) where T : class => obj.Find<T>();

    /// <summary>
    /// The components of the object, then those of its active descendants, depth first.
    /// </summary>
    [Unreached]
    public static T[] GetAll<T>(this SceneObject obj) where T : class => [.. obj.FindAllBelow<T>()];

    [Unreached]
    public static T[] GetAll<T>(this SceneObject obj, Func<T, bool> predicate) where T : class =>
        [.. obj.FindAllBelow<T>().Where(predicate)];

    /// <summary>The object's own component, or else the first on an active descendant.</summary>
    public static T? GetFirst<T>(this SceneObject obj) where T : class => obj.FindBelow<T>();

    [Unreached]
    public static T? GetFirst<T>(this SceneObject obj, Func<T, bool> predicate) where T : class =>
        obj.FindAllBelow<T>().FirstOrDefault(predicate);

    public static T GetOrAddComponent<T>(this SceneObject obj) where T : Component, new() =>
        obj.Find<T>() ?? obj.Add<T>();

    /// <summary>The nearest component on the object or its ancestors.</summary>
    [Unreached]
    public static T? GetComponentInParent<T>(this SceneObject obj, bool includeInactive = false) where T : class =>
        obj.FindAbove<T>(includeInactive);

    /// <summary>
    /// The object's path from its root, such as "Root/Card/Title".
    /// </summary>
    [Unreached]
    public static string GetFullName(this SceneObject obj) =>
        obj.Transform.Parent is { } parent ? $"{parent.GetFullName()}/{obj.Name}" : obj.Name;

    /// <summary>
    /// The child at that name or path, else the object itself or an active descendant of that name.
    /// </summary>
    [Unreached]
    public static SceneObject? FindSceneObject(this SceneObject obj, string name) =>
        obj.Transform.FindChild(name)?.Owner ?? ActiveSubtree(obj).FirstOrDefault(other => other.Name == name);

    /// <summary>Moves the object and its active descendants to a layer.</summary>
    [Unreached]
    public static void SetLayer(this SceneObject obj, int layer)
    {
        foreach (var member in ActiveSubtree(obj))
            member.Layer = layer;
    }

    /// <summary>Sets the object's own switch; no callback runs when it is already so.</summary>
    public static void ToggleActive(this SceneObject obj, bool active) => obj.SetActive(active);

    [Unreached]
    public static void ToggleActive(this SceneObject obj) => obj.ToggleActive(!obj.IsActive);

    /// <summary>
    /// Switches the object off and on, so that its components start afresh.
    /// </summary>
    [Unreached]
    public static void Flush(this SceneObject obj)
    {
        obj.ToggleActive(false);
        obj.ToggleActive(true);
    }

    /// <summary>
    /// Switches on the items up to and including <paramref name="index"/>, and the others off.
    /// </summary>
    /// <param name="onlyOne">Switch on just the item at the index.</param>
    /// <param name="reversed">Swap on and off.</param>
    [Unreached]
    public static void ToggleItems(
        this IReadOnlyList<SceneObject> items, int index, bool onlyOne = false, bool reversed = false) =>
        ToggleEach(items, index, onlyOne, reversed, ToggleActive);

    [Unreached]
    internal static void ToggleEach<T>(
        IReadOnlyList<T> items, int index, bool onlyOne, bool reversed, Action<T, bool> toggle)
    {
        for (var i = 0; i < items.Count; i++)
            toggle(items[i], (onlyOne ? i == index : i <= index) != reversed);
    }

    private static IEnumerable<SceneObject> ActiveSubtree(SceneObject top) => top.Transform.Children.ToArray()
        .Select(child => child.Owner)
        .Where(child => child.IsActive)
        .SelectMany(ActiveSubtree)
        .Prepend(top);
}
