namespace Quillo.Utility;

/// <summary>The operations of <see cref="SceneObjectExtension"/> on a transform, and ways to place one.</summary>
public static partial class TransformExtension
{
    // Any closer and the direction to a target would jitter with every small move.
    private const float NearestLookDistanceSquared = 0.1f;

    /// <summary>
    /// <inheritdoc cref="SceneObjectExtension.GetFullName" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="SceneObjectExtension.GetFullName"/>
    [Unreached]
    public static string GetFullName(this Transform tf) => tf.Owner.GetFullName();

    /// <summary>
    /// <inheritdoc cref="SceneObjectExtension.FindSceneObject" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="SceneObjectExtension.FindSceneObject"/>
    [Unreached]
    public static SceneObject? FindSceneObject(this Transform tf, string name) => tf.Owner.FindSceneObject(name);

    /// <summary>
    /// The names of the clips of the object's clip player, if it has one.
    /// </summary>
    [Unreached]
    public static List<string> GetAnimationNames(this Transform tf) =>
        [.. tf.Owner.Find<ClipPlayer>()?.States.Select(state => state.Name) ?? []];

    /// <summary>
    /// Moves the object and all its descendants, active or not, to a layer.
    /// </summary>
    [Unreached]
    public static void SetLayer(this Transform tf, int layer)
    {
        tf.Owner.Layer = layer;
        foreach (var child in tf.Children)
            child.SetLayer(layer);
    }

    /// <summary>
    /// Sets the object's switch, unless the hierarchy already leaves the object in that state.
    /// </summary>
    [Unreached]
    public static void ToggleActive(this Transform tf, bool active)
    {
        if (tf.Owner.IsActiveInHierarchy != active)
            tf.Owner.ToggleActive(active);
    }

    [Unreached]
    public static void ToggleActive(this Transform tf) => tf.ToggleActive(!tf.Owner.IsActiveInHierarchy);

    /// <summary>
    /// <inheritdoc cref="SceneObjectExtension.Flush" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="SceneObjectExtension.Flush"/>
    [Unreached]
    public static void Flush(this Transform tf)
    {
        tf.ToggleActive(false);
        tf.ToggleActive(true);
    }

    /// <summary>
    /// <inheritdoc cref="SceneObjectExtension.ToggleItems" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="SceneObjectExtension.ToggleItems"/>
    [Unreached]
    public static void ToggleItems(
        this IReadOnlyList<Transform> items, int index, bool onlyOne = false, bool reversed = false) =>
        SceneObjectExtension.ToggleEach(items, index, onlyOne, reversed, ToggleActive);

    /// <summary>
    /// The rotation that would face the target; no rotation when the target is very near.
    /// </summary>
    [Unreached]
    public static Quaternion LookRotation(this Transform tf, Vector3 targetPos)
    {
        var direction = targetPos - tf.Position;
        return direction.LengthSquared() > NearestLookDistanceSquared
            ? Rotations.Facing(direction, tf.Up)
            : Quaternion.Identity;
    }

    /// <summary>
    /// Scales about a point of the parent's space; the object's offset follows the change in x.
    /// </summary>
    [Unreached]
    public static void ScaleAround(this Transform tf, Vector3 pivot, Vector3 scale)
    {
        // Growing from nothing has no ratio, and would leave the position NaN for good.
        if (tf.LocalScale.X != 0)
            tf.LocalPosition = pivot + (tf.LocalPosition - pivot) * (scale.X / tf.LocalScale.X);
        tf.LocalScale = scale;
    }

    /// <summary>
    /// The world position plus the unturned, unscaled centre of the object's sphere or box.
    /// </summary>
    [Unreached]
    public static Vector3 GetCenterPosition(this Transform tf) =>
        tf.Position + (tf.Get<SolidSphere>()?.Center ?? tf.Get<SolidBox>()?.Center ?? Vector3.Zero);
}
