namespace Quillo.Widgets;

/// <summary>Tweens its object's local position. An anchored element takes its anchor along.</summary>
public sealed class PositionTweener() : ValueTweener<Vector3>(Vector3.Lerp, Vector3.Zero, Vector3.Zero)
{
    public override Vector3 Value
    {
        get => Transform.LocalPosition;
        set => Element.MoveTo(Transform, value);
    }
}
