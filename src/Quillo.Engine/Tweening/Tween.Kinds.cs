namespace Quillo.Engine.Tweening;

// Each kind starts from the value it finds when its delay is over, not from the one at the time of the call.
public abstract partial class Tween
{
    /// <summary>Moves an object to a place in its parent's space.</summary>
    public static Tween Move(Transform target, Vector3 to, float seconds) =>
        Value(() => target.LocalPosition, position => target.LocalPosition = position, to, seconds).For(target);

    public static Tween Scale(Transform target, Vector3 to, float seconds) =>
        Value(() => target.LocalScale, scale => target.LocalScale = scale, to, seconds).For(target);

    public static Tween Tint(SpriteRenderer target, Color to, float seconds) =>
        Value(() => target.Color, color => target.Color = color, to, seconds).For(target);

    public static Tween Value(Func<float> read, Action<float> write, float to, float seconds) =>
        new ValueTween<float>(read, write, float.Lerp, to, seconds);

    public static Tween Value(Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(read, write, Vector3.Lerp, to, seconds);

    public static Tween Value(Func<Color> read, Action<Color> write, Color to, float seconds) =>
        new ValueTween<Color>(read, write, Color.Lerp, to, seconds);

    /// <summary>A call that killing the tween cancels.</summary>
    public static Tween After(float seconds, Action callback) => new Timeline().Delayed(seconds).WhenDone(callback);
}
