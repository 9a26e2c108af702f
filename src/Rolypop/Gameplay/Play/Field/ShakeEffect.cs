namespace Rolypop.Gameplay;

/// <summary>The settings of one kind of shake. In this game a shake moves neither the balls nor the camera.</summary>
public class ShakeEffect
{
    public ShakeStyle shakeStyle = ShakeStyle.Outside;
    /// <summary>Nothing in this game reads it.</summary>
    public float shakeForceScale = 14;
    /// <summary>Nothing in this game reads it.</summary>
    public float shakeRandomSize = 1;
    /// <summary>Nothing in this game reads it.</summary>
    public bool useShakeUpForce;
    /// <summary>Nothing in this game reads it.</summary>
    public float shakeUpSizeMin = 0.7f;
    /// <summary>Nothing in this game reads it.</summary>
    public float shakeUpSizeMax = 2;
    /// <summary>Nothing in this game reads it.</summary>
    public float shakeCameraDuration = 0.3f;
    /// <summary>Nothing in this game reads it.</summary>
    public Vector3 shakeCameraStrength = Vector3.One;
    /// <summary>Nothing in this game reads it.</summary>
    public int shakeCameraVibrato = 42;
    /// <summary>Nothing in this game reads it.</summary>
    public float shakeCameraRandomness = 70;
    /// <summary>Nothing in this game reads it.</summary>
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
