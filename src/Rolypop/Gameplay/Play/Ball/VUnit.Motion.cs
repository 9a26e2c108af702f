namespace Rolypop.Gameplay;

// Forces and velocities, and their record in the saved run.
public partial class VUnit
{
    private (Vector2 velocity, float angularVelocity, bool isEnabled)? freezedRigidBodyData;

    public bool freezed => freezedRigidBodyData is not null;

    [Unreached]
    public bool isInside { get; private set; } = true;

    /// <param name="min">When above 0, a force no longer than this is ignored.</param>
    public void AddForce(Vector2 force, ForceKind mode, bool isRelative = false, float min = 0)
    {
        if (freezed || (min > 0 && force.Length() <= min))
            return;

        if (isRelative)
            rb.AddRelativeForce(force, mode);
        else
            rb.AddForce(force, mode);
    }

    public void ResetVelocity()
    {
        if (freezed)
            Log.Warning("Ball.ResetVelocity():: freezed!!!");
        rb.Velocity = Vector2.Zero;
    }

    public void ResetAngularVelocity()
    {
        if (freezed)
            Log.Warning("Ball.ResetAngularVelocity():: freezed!!!");
        rb.AngularVelocity = 0;
    }

    [Unreached]
    public void ResetAllVelocity(bool force)
    {
        if (force || isInside)
            Halt();
    }

    [Unreached]
    public void SetInside() => isInside = true;

    [Unreached]
    public void SetOutside() => isInside = false;

    /// <summary>
    /// Holds the ball where it is, and keeps its motion for <see cref="Unfreeze"/>.
    /// </summary>
    [Unreached]
    public void Freeze()
    {
        if (freezed)
            return;

        var kept = (rb.Velocity, rb.AngularVelocity, isEnabled);
        Halt();
        isEnabled = false;
        freezedRigidBodyData = kept;
    }

    [Unreached]
    public void Unfreeze()
    {
        if (freezedRigidBodyData is { } kept)
            (rb.Velocity, rb.AngularVelocity, isEnabled) = kept;
        freezedRigidBodyData = null;
    }

    public string GetSerializedData()
    {
        var (velocity, spin, _) = freezedRigidBodyData ?? (rb.Velocity, rb.AngularVelocity, true);
        var motion = new BallMotion(Transform.Position, Transform.EulerAngles, velocity, spin);
        return new SavedBall(type, level, motion).ToText(rb.AngularDrag);
    }

    /// <summary>Puts the ball where a saved one was, and lets it go on as that one went.</summary>
    public void SetSerializedData(BallMotion motion)
    {
        (Transform.Position, Transform.EulerAngles, rb.Velocity, rb.AngularVelocity) = motion;
        isEnabled = true;
    }

    private void Halt()
    {
        ResetVelocity();
        ResetAngularVelocity();
    }
}
