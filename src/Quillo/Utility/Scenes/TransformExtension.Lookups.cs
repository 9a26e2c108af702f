/*
 * Offers the scene object lookups on a transform by handing each call to its owner, so searches
 * begin at the transform's own object.
 */
namespace Quillo.Utility;

public static partial class TransformExtension
{
    [Unreached]
    public static bool Has<T>(this Transform tf) where T : class => tf.Owner.Has<T>();

    /// <summary>
    /// Gives null when the owner itself has no T, even if a child has one.
    /// </summary>
    public static T? Get<T>(this Transform tf) where T : class => tf.Owner.Get<T>();

    [Unreached]
    public static T[] GetAll<T>(this Transform tf) where T : class => tf.Owner.GetAll<T>();

    [Unreached]
    public static T[] GetAll<T>(this Transform tf, Func<T, bool> predicate) where T : class =>
        tf.Owner.GetAll<T>(predicate);

    /// <summary>
    /// Falls back to active descendants when the owner has no T.
    /// </summary>
    [Unreached]
    public static T? GetFirst<T>(this Transform tf) where T : class => tf.Owner.GetFirst<T>();

    [Unreached]
    public static T? GetFirst<T>(this Transform tf, Func<T, bool> predicate) where T : class =>
        tf.Owner.GetFirst<T>(predicate);

    /// <summary>
    /// Repeated calls return the component that the first one added.
    /// </summary>
    [Unreached]
    public static T GetOrAddComponent<T>(this Transform tf) where T : Component, new() =>
        tf.Owner.GetOrAddComponent<T>();

    [Unreached]
    public static T? GetComponentInParent<T>(this Transform tf, bool includeInactive = false) where T : class =>
        tf.Owner.GetComponentInParent<T>(includeInactive);
}
