/*
 * Supplies only the animated value, local scale; the base classes time and blend it.
 */
namespace Quillo.Widgets;

/// <summary>Tweens its object's local scale.</summary>
public sealed class ScaleTweener() : ValueTweener<Vector3>(Vector3.Lerp, Vector3.One, Vector3.One)
{
    public override Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }
}
