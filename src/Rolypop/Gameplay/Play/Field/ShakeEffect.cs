/*
 * Holds the tuning of one shake and lets shakeStyle choose which of two virtual methods runs. Both
 * bodies are empty, so a call has no effect unless a subclass overrides the chosen one. The caller
 * supplies the balls, the camera root and the local position that the root had when the field was
 * created.
 */
namespace Rolypop.Gameplay;

/// <summary>The settings of one kind of shake. In this game a shake moves neither the balls nor the camera.</summary>
public class ShakeEffect
{
    public ShakeStyle shakeStyle = ShakeStyle.Outside;
    [Unreached]
    public float shakeForceScale = 14;
    [Unreached]
    public float shakeRandomSize = 1;
    [Unreached]
    public bool useShakeUpForce;
    [Unreached]
    public float shakeUpSizeMin = 0.7f;
    [Unreached]
    public float shakeUpSizeMax = 2;
    [Unreached]
    public float shakeCameraDuration = 0.3f;
    [Unreached]
    public Vector3 shakeCameraStrength = Vector3.One;
    [Unreached]
    public int shakeCameraVibrato = 42;
    [Unreached]
    public float shakeCameraRandomness = 70;
    [Unreached]
    public bool shakeCameraFadeOut;

    public void Shake(List<VUnit> balls, Transform cameraRoot, Vector3 cameraRootPos)
    {
        // Any style other than Random takes the second path.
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
