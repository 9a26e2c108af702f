namespace Quillo.Engine.Particles;

/// <summary>One live particle, in its emitter's own space.</summary>
public record struct Particle
{
    public Vector3 Position { get; set; }
    public Vector3 Velocity { get; set; }

    /// <summary>The seconds it has left; at 0 it disappears.</summary>
    public float Remaining { get; set; }

    public float Lifetime { get; init; }
    public float Size { get; init; }
    public Color Color { get; init; }
    public float Degrees { get; set; }
    public float Spin { get; init; }

    /// <summary>How much of its life has passed, from 0 to 1.</summary>
    public readonly float Age => Math.Clamp(1 - Remaining / Lifetime, 0, 1);
}
