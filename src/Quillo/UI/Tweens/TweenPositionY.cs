namespace Quillo.UI;

/// <summary>
/// Tweens its object's y and leaves the other coordinates alone.
/// </summary>
[Unreached]
public sealed class TweenPositionY : TweenPositionProp
{
    public override float value
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public static TweenPositionY Begin(SceneObject go, float duration, float pos, bool? worldSpace = null) =>
        Begin<TweenPositionY>(go, duration, pos, worldSpace);
}
