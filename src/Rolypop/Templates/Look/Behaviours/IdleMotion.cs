namespace Rolypop.Templates;

/// <summary>
/// Moves its object for ever around the place it was built at. It is not a tweener, since a panel
/// would take that for its opening animation and wait for it to end.
/// </summary>
internal sealed class IdleMotion(Idle motion, float strength, float phase) : Behaviour
{
    private const float BobHeight = 9;
    private const float PulseGrowth = 0.025f;
    private const float SwayDegrees = 4;

    private (Vector3 Position, Vector3 Scale, Quaternion Rotation) rest;
    private float cycle = phase;

    private float Period => motion switch
    {
        Idle.Bob => 2.4f,
        Idle.Pulse => 1.3f,
        Idle.Sway => 3.2f,
        Idle.Turn => 24 / strength,
        _ => 1 / strength,
    };

    protected override void OnCreate() =>
        rest = (Transform.LocalPosition, Transform.LocalScale, Transform.LocalRotation);

    protected override void OnUpdate()
    {
        if (motion == Idle.Pulse && Owner.Find<Tweener>() is { Enabled: true })
            return;

        cycle = (cycle + Clock.UnscaledDelta / Period) % 1;
        var wave = MathF.Sin(cycle * MathF.Tau) * strength;
        if (motion == Idle.Bob)
            Transform.LocalPosition = rest.Position + Vector3.UnitY * (wave * BobHeight);
        else if (motion == Idle.Pulse)
            Transform.LocalScale = rest.Scale * (1 + wave * PulseGrowth);
        else
            TurnBy(motion == Idle.Sway ? wave * SwayDegrees : cycle * -360);
    }

    private void TurnBy(float degrees) =>
        Transform.LocalRotation = rest.Rotation * Rotations.FromEuler(new Vector3(0, 0, degrees));
}
