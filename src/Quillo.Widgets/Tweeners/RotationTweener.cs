namespace Quillo.Widgets;

/// <summary>Tweens its object's local Euler angles, so that 0 to 360 is a whole turn.</summary>
public sealed class RotationTweener() : ValueTweener<Vector3>(Vector3.Lerp, Vector3.Zero, Vector3.Zero)
{
    public override Vector3 Value
    {
        get => Transform.LocalEulerAngles;
        set => Transform.LocalEulerAngles = value;
    }
}
