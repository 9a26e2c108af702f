namespace Rolypop.Gameplay;

/// <summary>The settings of one kind of shake. In this game a shake moves neither the balls nor the camera.</summary>
public class ShakeEffect
{
    public ShakeStyle shakeStyle = ShakeStyle.Outside;
    public float shakeForceScale = 14;
    public float shakeRandomSize = 1;
    public bool useShakeUpForce;
    public float shakeUpSizeMin = 0.7f;
    public float shakeUpSizeMax = 2;
    public float shakeCameraDuration = 0.3f;
    public Vector3 shakeCameraStrength = Vector3.One;
    public int shakeCameraVibrato = 42;
    public float shakeCameraRandomness = 70;
    public bool shakeCameraFadeOut;

    public void Shake(List<VUnit> balls, Transform cameraRoot, Vector3 cameraRootPos)
    {
        if (shakeStyle == ShakeStyle.Random)
            ShakeRandom(balls, cameraRoot, cameraRootPos);
        else
            ShakeOutside(balls, cameraRoot, cameraRootPos);
    }

    protected virtual void ShakeRandom(List<VUnit> balls, Transform cameraRoot, Vector3 cameraRootPos)
    {
    }

    protected virtual void ShakeOutside(List<VUnit> balls, Transform cameraRoot, Vector3 cameraRootPos)
    {
    }
}
