namespace Quillo.Utility.Waypoints;

/// <summary>
/// A mover that steers its object's rigid body by velocity, so that it pushes what is in its way.
/// </summary>
[Unreached]
public class Rigidbody2DMover : WaypointsMover
{
    private const float NegligibleDegrees = 0.1f;

    /// <summary>Degrees a second for each degree that is left to turn.</summary>
    public float rotationSpeed = 10;

    private long physicsSteps;

    // The frame's clock stands still between the steps of one frame, which would make the body lurch and halt.
    protected override double Now => physicsSteps * (double)Clock.PhysicsStep;

    private RigidBody rb => field ??= Owner.Require<RigidBody>();

    protected override void OnUpdate()
    {
    }

    protected override void OnPhysicsStep()
    {
        physicsSteps++;
        base.OnUpdate();
    }

    protected override void StartRunning()
    {
        base.StartRunning();
        rb.IsAwake = !IsPaused();
    }

    protected override void StopRunning()
    {
        base.StopRunning();
        rb.IsAwake = false;
    }

    protected override void OnPause() => rb.IsAwake = false;

    protected override void OnResume() => rb.IsAwake = true;

    protected override void SetRotationAngle(float angle)
    {
        var turn = angle - tf.LocalEulerAngles.Z;
        if (turn <= -180)
            turn += 360;
        rb.AngularVelocity = Math.Abs(turn) < NegligibleDegrees ? 0 : turn * rotationSpeed;
    }

    protected override void UpdatePoint(Vector3 point) =>
        rb.Velocity = direction.AsVector2() * (Vector3.Distance(tf.Position, point) / Clock.PhysicsStep);
}
