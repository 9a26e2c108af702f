namespace Rolypop.Gameplay;

/// <summary>
/// Lets the camera on its object see more on a screen taller than 9:16.
/// </summary>
[Unreached]
public sealed class CameraFieldOfViewModifier : Component
{
    private const float ratioX = 23f / 9;

    public float camsizeHD = 5.14f;
    public float camsize9x23 = 6.7f;

    protected override void OnCreate()
    {
        if (ScreenShape.CompareToHD() <= 0)
            return;

        var tallness = (ScreenShape.Aspect - ScreenShape.ratioHD) / (ratioX - ScreenShape.ratioHD);
        Owner.Require<Camera>().HalfHeight = float.Lerp(camsizeHD, camsize9x23, tallness);
    }
}
