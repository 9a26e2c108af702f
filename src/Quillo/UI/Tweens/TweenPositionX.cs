namespace Quillo.UI;

/// <summary>
/// Tweens its object's x and leaves the other coordinates alone.
/// </summary>
[Unreached]
public sealed class TweenPositionX : TweenPositionProp
{
    public override float value
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public static TweenPositionX Begin(SceneObject go, float duration, float pos, bool? worldSpace = null) =>
        Begin<TweenPositionX>(go, duration, pos, worldSpace);
}
