namespace Quillo.UI;

/// <summary>
/// Tweens one number, which its subclasses take for a coordinate of their object.
/// </summary>
[Unreached]
public class TweenPositionProp : Tweener
{
    public float from;
    public float to;
    public bool worldSpace;

    public Transform cachedTransform => Transform;

    public virtual float value { get; set; }

    /// <summary>The object's world or local position. An anchored element takes its anchor along.</summary>
    protected Vector3 Position
    {
        get => worldSpace ? Transform.Position : Transform.LocalPosition;
        set
        {
            if (worldSpace)
                Transform.Position = value;
            else
                Element.MoveTo(Transform, value);
        }
    }

    public void SetStartToCurrent() => from = value;

    public void SetEndToCurrent() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    protected static T Begin<T>(SceneObject go, float duration, float pos, bool? worldSpace)
        where T : TweenPositionProp, new()
    {
        var tween = StartOn<T>(go, duration);
        tween.worldSpace = worldSpace ?? tween.worldSpace;
        (tween.from, tween.to) = (tween.value, pos);
        if (duration <= 0)
            tween.SkipToEnd();
        return tween;
    }

    protected override void Apply(float amount, bool finished) => value = float.Lerp(from, to, amount);
}
