namespace Rolypop.Gameplay;

/// <summary>A pooled particle effect that goes back to its pool when its time is up. The setters chain.</summary>
public class VfxParticleBase : Behaviour
{
    /// <summary>As a delay: the <see cref="duration"/> that the template gave the effect.</summary>
    public const float OwnDuration = -1;

    [Unreached]
    public required ParticleEmitter ps;
    public float duration;

    private GameEnvironment? env;
    private float remain;
    private Action? onFinished;

    [Unreached]
    public Color color { get; private set; } = Color.White;

    /// <summary>Whether the effect is out of its pool.</summary>
    public new bool IsLive() => Owner.IsSpawned();

    public virtual VfxParticleBase Init(GameEnvironment? env) => With(() => this.env = env);

    public VfxParticleBase SetPos(Vector3 pos) =>
        With(() => (Transform.LocalPosition, Transform.Rotation) = (pos, Quaternion.Identity));

    [Unreached]
    public virtual VfxParticleBase SetScale(float scale) => With(() => Transform.LocalScale = new Vector3(scale));

    [Unreached]
    public virtual VfxParticleBase SetSize(float size) => this;

    [Unreached]
    public virtual VfxParticleBase SetColor(Color color) => With(() => this.color = color);

    [Unreached]
    public virtual VfxParticleBase SetOnFinished(Action? onFinished) => With(() => this.onFinished = onFinished);

    /// <summary>Starts the effect's timer; a delay of 0 starts none.</summary>
    public virtual VfxParticleBase DestroyAfter(float delay) =>
        With(() => remain = delay == OwnDuration ? duration : delay);

    public virtual void Release(bool removeFromEnv)
    {
        if (removeFromEnv)
            env?.RemoveVfx(this);
        (onFinished, env) = (null, null);
        Owner.Recycle();
    }

    protected virtual void OnFinished()
    {
        (var finished, onFinished) = (onFinished, null);
        finished?.Invoke();
        Release(removeFromEnv: true);
    }

    protected override void OnUpdate()
    {
        if (remain <= 0)
            return;

        remain -= Clock.Delta;
        if (remain <= 0)
            OnFinished();
    }

    private VfxParticleBase With(Action change)
    {
        change();
        return this;
    }
}

public sealed class VfxMerge : VfxParticleBase;

[Unreached]
public sealed class VfxRemove : VfxParticleBase;

[Unreached]
public sealed class VfxShake : VfxParticleBase;

[Unreached]
public sealed class VfxFlagConfetti : VfxParticleBase;
