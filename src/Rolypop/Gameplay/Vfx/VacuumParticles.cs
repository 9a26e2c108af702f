namespace Rolypop.Gameplay;

/// <summary>
/// Draws the particles of the emitter on its object into a target. The object sits on the target, and the
/// particles start out along its z axis, so a template turns that axis towards where they should come from.
/// </summary>
public sealed class VacuumParticles : Behaviour
{
    // Particles end by arriving; a lifetime of exactly the way would let rounding end some a frame early, uncounted.
    private const float SpareLifetime = 0.5f;

    public bool autoPlay = true;

    /// <summary>The speed along z.</summary>
    public float suctionVel = 5;

    /// <summary>How far from the target the particles start.</summary>
    public float shapeZ = 10;

    public float shapeRad = 1;

    /// <summary>The higher, the sooner the wobble dies down on the way.</summary>
    public float uDEccentricity = 2;

    public Vector2 sinFrequency = Vector2.One;
    public Vector2 sinMultiplier = Vector2.One;
    public Transform? targetPos;

    private ParticleEmitter? ps;
    private Action<int>? onStep;
    private Action<float>? onProgress;
    private Action? onFinish;
    private int totalParticles;
    private int finishedParticles;
    private bool isPlaying;

    public bool isAutoPlay => autoPlay;

    public void Init()
    {
        if (ps is not null)
            return;

        if (targetPos is not null)
            SetTarget(targetPos);
        ps = Owner.Require<ParticleEmitter>();
        ShapeEmitter(ps);
    }

    public void Play(Action<int>? onStep, Action<float>? onProgress, Action? onFinish)
    {
        Init();
        SetCallbacks(onStep, onProgress, onFinish);
        isPlaying = true;
    }

    public void Stop() => isPlaying = false;

    public void Clear()
    {
        Stop();
        ps?.Stop();
        ps?.Clear();
    }

    public void SetTarget(Transform target)
    {
        targetPos = target;
        Transform.Position = target.Position;
    }

    public void SetBurstAmount(int amount) => (totalParticles, finishedParticles) = (amount, 0);

    /// <param name="onStep">Hears how many particles have arrived, at each arrival.</param>
    /// <param name="onProgress">Hears the same as a share of them all.</param>
    public void SetCallbacks(Action<int>? onStep, Action<float>? onProgress, Action? onFinish) =>
        (this.onStep, this.onProgress, this.onFinish) = (onStep, onProgress, onFinish);

    protected override void OnFirstFrame()
    {
        Init();
        isPlaying |= autoPlay;
    }

    protected override void OnLateUpdate()
    {
        if (!isPlaying)
            return;

        ShapeEmitter(ps!);
        foreach (ref var particle in ps!.Particles)
        {
            if (particle.Position.Z > 0)
                particle.Velocity = VelocityAt(particle.Position);
            else
                Arrive(ref particle);
        }

        if (totalParticles > 0 && finishedParticles == totalParticles)
        {
            isPlaying = false;
            onFinish?.Invoke();
        }
    }

    private void ShapeEmitter(ParticleEmitter emitter)
    {
        emitter.ShapeCenter = new Vector3(0, 0, shapeZ);
        emitter.ShapeRadius = shapeRad;
        emitter.Lifetime = shapeZ / suctionVel + SpareLifetime;
    }

    private Vector3 VelocityAt(Vector3 position)
    {
        var straight = -position * (suctionVel / position.Z);
        var strength = MathF.Pow(position.Z / shapeZ, uDEccentricity) * suctionVel;
        var wobble = Vector2.Sin((float)Clock.Now * sinFrequency + new Vector2(position.Z)) * sinMultiplier * strength;
        return straight + new Vector3(wobble, 0);
    }

    private void Arrive(ref Particle particle)
    {
        particle.Remaining = 0;
        finishedParticles++;
        onStep?.Invoke(finishedParticles);
        onProgress?.Invoke((float)finishedParticles / totalParticles);
    }
}
