/*
 * Passes each lookup to the component's owner, so the search starts at the object that carries the
 * component and can return that same component.
 */
namespace Quillo.Utility;

/// <summary>The lookups of <see cref="SceneObjectExtension"/>, on the object of any component or behaviour.</summary>
public static class ComponentExtension
{
    [Unreached]
    public static bool Has<T>(this Component component) where T : class => component.Owner.Has<T>();

    /// <summary>
    /// Looks on the owner alone; descendants are not searched, unlike in GetFirst.
    /// </summary>
    public static T? Get<T>(this Component component) where T : class => component.Owner.Get<T>();

    [Unreached]
    public static T[] GetAll<T>(this Component component) where T : class => component.Owner.GetAll<T>();

    [Unreached]
    public static T[] GetAll<T>(this Component component, Func<T, bool> predicate) where T : class =>
        component.Owner.GetAll<T>(predicate);

    [Unreached]
    public static T? GetFirst<T>(this Component component) where T : class => component.Owner.GetFirst<T>();

    /// <summary>
    /// Tests the owner's own components before those of active descendants, and gives null when
    /// none passes.
    /// </summary>
    [Unreached]
    public static T? GetFirst<T>(this Component component, Func<T, bool> predicate) where T : class =>
        component.Owner.GetFirst<T>(predicate);

    /// <summary>
    /// Only the owner itself is checked, so a T on a child does not prevent a new one from being
    /// added.
    /// </summary>
    [Unreached]
    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() =>
        component.Owner.GetOrAddComponent<T>();

    [Unreached]
    public static T? GetComponentInParent<T>(this Component component, bool includeInactive = false) where T : class =>
        component.Owner.GetComponentInParent<T>(includeInactive);
}
