namespace Rolypop.Gameplay;

/// <summary>
/// Gives its object another place and size on a screen wider than 9:16.
/// </summary>
[Unreached]
public sealed class DeviceThemeSizeModifier : Component
{
    public Vector3 targetScale = new(1.1f);
    public Vector3 targetPosition = new(0, -0.42f, 0);

    protected override void OnCreate()
    {
        if (ScreenShape.CompareToHD() < 0)
            (Transform.LocalScale, Transform.LocalPosition) = (targetScale, targetPosition);
    }
}
