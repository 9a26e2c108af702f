namespace Rolypop.Gameplay;

/// <summary>
/// Plays a sound in each frame in which an emitter has more particles than before, and another for fewer.
/// </summary>
public sealed class ParticleSoundEmittor : Behaviour
{
    public ParticleEmitter? ps;
    public string birthSound = "";
    public string deathSound = "";

    private int numberOfParticles;

    protected override void OnFirstFrame() => ps ??= Owner.Require<ParticleEmitter>();

    protected override void OnUpdate()
    {
        var count = ps!.Count;
        var sound = count > numberOfParticles ? birthSound : count < numberOfParticles ? deathSound : "";
        if (sound != "")
            AudioUtil.PlaySFX(sound);
        numberOfParticles = count;
    }
}
