namespace Rolypop.Gameplay;

/// <summary>A burst of coins, more of them for a larger reward.</summary>
public sealed class ParticleBurstControl : Component
{
    public required ParticleEmitter ps;
    public VacuumParticles? vp;

    /// <summary>Up to this many coins each gets a particle; more are scaled down.</summary>
    public int burstAmountMin = 5;

    public float burstAmountScale = 0.1f;
    public int burstAmountAdd = 5;

    /// <summary>The number of particles; -1 before the first <see cref="Init"/>.</summary>
    public int amount { get; private set; } = -1;

    public void Init(int amount, bool play, Action<int>? onStep, Action<float>? onProgress, Action? onFinish)
    {
        var isScaled = burstAmountMin <= 0 || amount > burstAmountMin;
        this.amount = isScaled ? (int)MathF.Round(burstAmountScale * amount) + burstAmountAdd : amount;
        if (play)
            Play(this.amount, onStep, onProgress, onFinish);
    }

    public void Play(int amount, Action<int>? onStep, Action<float>? onProgress, Action? onFinish)
    {
        ps.BurstCount = amount > 0 ? amount : burstAmountMin;
        Owner.ToggleActive(true);
        ps.Play();
        if (vp is null)
            return;

        vp.SetBurstAmount(Math.Min(ps.BurstCount, ps.MaxParticles));
        if (vp.isAutoPlay)
            vp.SetCallbacks(onStep, onProgress, onFinish);
        else
            vp.Play(onStep, onProgress, onFinish);
    }

    public void SetVacuumTarget(Transform target) => vp?.SetTarget(target);

    [Unreached]
    public void SetCallbacks(Action<int>? onStep, Action<float>? onProgress, Action? onFinish) =>
        vp?.SetCallbacks(onStep, onProgress, onFinish);

    public void Stop()
    {
        ps.Stop();
        vp?.Clear();
        ps.Clear();
    }
}
