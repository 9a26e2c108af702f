/*
 * Changes a transform's position, scale or rotation one axis at a time, or shifts a whole vector.
 * Each method reads the current vector, alters it and assigns it back in full. The Set methods
 * replace an axis, and the Add methods add to what is there.
 */
namespace Quillo.Utility;

public static partial class TransformExtension
{
    /// <summary>
    /// Position is in world space, so the result does not depend on where the parent stands. Y and
    /// Z are written back as they were read.
    /// </summary>
    public static void SetPositionX(this Transform tf, float v) => tf.Position = tf.Position with { X = v };
    [Unreached]
    public static void SetPositionY(this Transform tf, float v) => tf.Position = tf.Position with { Y = v };
    [Unreached]
    public static void SetPositionZ(this Transform tf, float v) => tf.Position = tf.Position with { Z = v };
    /// <summary>
    /// Scaling the unit vector leaves zero on the other axes: v = 3 adds (3, 0, 0).
    /// </summary>
    [Unreached]
    public static void AddPositionX(this Transform tf, float v) => tf.Position += Vector3.UnitX * v;
    [Unreached]
    public static void AddPositionY(this Transform tf, float v) => tf.Position += Vector3.UnitY * v;
    [Unreached]
    public static void AddPositionZ(this Transform tf, float v) => tf.Position += Vector3.UnitZ * v;
    [Unreached]
    public static void AddPosition(this Transform tf, Vector3 v) => tf.Position += v;

    /// <summary>
    /// Works in the parent's space: X = 0 lines the object up with the parent's origin on that
    /// axis, not with the world's.
    /// </summary>
    [Unreached]
    public static void SetLocalPositionX(this Transform tf, float v) =>
        tf.LocalPosition = tf.LocalPosition with { X = v };
    [Unreached]
    public static void SetLocalPositionY(this Transform tf, float v) =>
        tf.LocalPosition = tf.LocalPosition with { Y = v };
    [Unreached]
    public static void SetLocalPositionZ(this Transform tf, float v) =>
        tf.LocalPosition = tf.LocalPosition with { Z = v };
    [Unreached]
    public static void AddLocalPositionX(this Transform tf, float v) => tf.LocalPosition += Vector3.UnitX * v;
    [Unreached]
    public static void AddLocalPositionY(this Transform tf, float v) => tf.LocalPosition += Vector3.UnitY * v;
    [Unreached]
    public static void AddLocalPositionZ(this Transform tf, float v) => tf.LocalPosition += Vector3.UnitZ * v;
    [Unreached]
    public static void AddLocalPosition(this Transform tf, Vector3 v) => tf.LocalPosition += v;

    [Unreached]
    public static void SetLocalScaleX(this Transform tf, float v) => tf.LocalScale = tf.LocalScale with { X = v };
    [Unreached]
    public static void SetLocalScaleY(this Transform tf, float v) => tf.LocalScale = tf.LocalScale with { Y = v };
    [Unreached]
    public static void SetLocalScaleZ(this Transform tf, float v) => tf.LocalScale = tf.LocalScale with { Z = v };
    /// <summary>
    /// The amount is added to the factor, not multiplied into it: a scale of 2 with v = 0.5 becomes
    /// 2.5, not 3. A negative v shrinks a positive scale and can take it through zero.
    /// </summary>
    [Unreached]
    public static void AddLocalScaleX(this Transform tf, float v) => tf.LocalScale += Vector3.UnitX * v;
    [Unreached]
    public static void AddLocalScaleY(this Transform tf, float v) => tf.LocalScale += Vector3.UnitY * v;
    [Unreached]
    public static void AddLocalScaleZ(this Transform tf, float v) => tf.LocalScale += Vector3.UnitZ * v;
    [Unreached]
    public static void AddLocalScale(this Transform tf, Vector3 v) => tf.LocalScale += v;

    /// <summary>
    /// Replaces one Euler angle and writes it back with the other two as they were just read, so
    /// the whole rotation is assigned again.
    /// </summary>
    [Unreached]
    public static void SetRotationX(this Transform tf, float v) => tf.EulerAngles = tf.EulerAngles with { X = v };
    [Unreached]
    public static void SetRotationY(this Transform tf, float v) => tf.EulerAngles = tf.EulerAngles with { Y = v };
    [Unreached]
    public static void SetRotationZ(this Transform tf, float v) => tf.EulerAngles = tf.EulerAngles with { Z = v };
}
