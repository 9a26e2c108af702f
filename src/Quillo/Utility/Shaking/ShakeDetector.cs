namespace Quillo.Utility;

/// <summary>Watches the accelerometer and tells the whole program when the device is shaken.</summary>
public class ShakeDetector : Behaviour
{
    private static ShakeDetector? known;

    /// <summary>The assumed time between two samples.</summary>
    public float accelerometerUpdateInterval = 1f / 60;

    /// <summary>Changes slower than this count as gravity and the way the device is held.</summary>
    public float lowPassKernelWidthInSeconds = 1;

    /// <summary>How hard a sudden change must be, in g.</summary>
    public float shakeDetectionThreshold = 2;

    /// <summary>Seconds of silence after a shake.</summary>
    public float repeatDelay = 1.4f;

    private float lowPassFilterFactor;
    private float detectionThreshold;
    private Vector3 lowPassValue;
    private Vector3 acceleration;
    private Vector3 deltaAcceleration;

    // What is left of the repeat delay.
    private float fired;

    static ShakeDetector() => ProcessState.OnReset(Forget);

    /// <summary>Loses all its handlers when the detector is destroyed.</summary>
    public static event ShakeDetectedHandler? onShakeDetected;

    /// <summary>The scene's detector, which is made when the scene has none.</summary>
    [Unreached]
    public static ShakeDetector instance =>
        known ??= SceneTree.Find<ShakeDetector>() ?? new SceneObject("_ShakeDetector").Add<ShakeDetector>();

    public override string ToString() => StringUtil.Format(
        "[ShakeDetector]\n  lowPassValue={0:F2}\n  deltaAcceleration={1:F2}", lowPassValue, deltaAcceleration);

    protected override void OnFirstFrame()
    {
        lowPassFilterFactor = Math.Clamp(accelerometerUpdateInterval / lowPassKernelWidthInSeconds, 0, 1);
        detectionThreshold = shakeDetectionThreshold * shakeDetectionThreshold;
        lowPassValue = Controls.Acceleration;
    }

    protected override void OnUpdate()
    {
        if (fired > 0)
        {
            fired -= Clock.Delta;
            return;
        }

        acceleration = Controls.Acceleration;
        lowPassValue = Vector3.Lerp(lowPassValue, acceleration, lowPassFilterFactor);
        deltaAcceleration = acceleration - lowPassValue;
        if (deltaAcceleration.LengthSquared() >= detectionThreshold)
        {
            fired = repeatDelay;
            onShakeDetected?.Invoke();
        }
    }

    protected override void OnDestroy() => Forget();

    private static void Forget() => (known, onShakeDetected) = (null, null);
}
