namespace Quillo.Utility;

public static partial class TransformExtension
{
    /// <summary>Nothing in this game calls it.</summary>
    public static bool Has<T>(this Transform tf) where T : class => tf.Owner.Has<T>();

    public static T? Get<T>(this Transform tf) where T : class => tf.Owner.Get<T>();

    /// <summary>Nothing in this game calls it.</summary>
    public static T[] GetAll<T>(this Transform tf) where T : class => tf.Owner.GetAll<T>();

    /// <summary>Nothing in this game calls it.</summary>
    public static T[] GetAll<T>(this Transform tf, Func<T, bool> predicate) where T : class =>
        tf.Owner.GetAll<T>(predicate);

    /// <summary>Nothing in this game calls it.</summary>
    public static T? GetFirst<T>(this Transform tf) where T : class => tf.Owner.GetFirst<T>();

    /// <summary>Nothing in this game calls it.</summary>
    public static T? GetFirst<T>(this Transform tf, Func<T, bool> predicate) where T : class =>
        tf.Owner.GetFirst<T>(predicate);

    /// <summary>Nothing in this game calls it.</summary>
    public static T GetOrAddComponent<T>(this Transform tf) where T : Component, new() =>
        tf.Owner.GetOrAddComponent<T>();

    /// <summary>Nothing in this game calls it.</summary>
    public static T? GetComponentInParent<T>(this Transform tf, bool includeInactive = false) where T : class =>
        tf.Owner.GetComponentInParent<T>(includeInactive);
}
