namespace Quillo.Infrastructure;

/// <summary>
/// Tweens of widgets and transforms. Each is playing when it is returned.
/// </summary>
[Unreached]
public static class TweenExtension
{
    public static Tween TweenWidgetColor(this Widget target, Color endValue, float duration) =>
        Tween.Value(() => target.Color, color => target.Color = color, endValue, duration).For(target);

    public static Tween TweenWidgetAlpha(this Widget target, float endValue, float duration) =>
        Tween.Value(() => target.Alpha, alpha => target.Alpha = alpha, endValue, duration).For(target);

    public static Tween TweenProgressValue(this ProgressBar target, float endValue, float duration) =>
        Tween.Value(() => target.Value, value => target.Value = value, endValue, duration).For(target);

    /// <summary>Swings a transform round a world point, always from its first pose, so no error adds up.</summary>
    /// <param name="checkLast">Whether to refresh the object at the end by switching it off and on.</param>
    public static Tween TweenRotateAround(
        this Transform target, Vector3 pivot, Vector3 axis, float degree, float duration, bool checkLast = true)
    {
        var (arm, rotation) = (target.Position - pivot, target.Rotation);
        return Tween.Value(() => 0f, TurnBy, degree, duration).WhenDone(checkLast ? () => target.Flush() : null);

        void TurnBy(float degrees)
        {
            var turn = Quaternion.CreateFromAxisAngle(axis.UnitOrZero(), float.DegreesToRadians(degrees));
            (target.Position, target.Rotation) = (pivot + Vector3.Transform(arm, turn), turn * rotation);
        }
    }
}
