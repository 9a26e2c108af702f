using System.Runtime.InteropServices;

namespace Quillo.Engine.Particles;

/// <summary>Throws out a burst of small pictures, which move in the emitter's own space and face the camera.</summary>
public sealed class ParticleEmitter : Renderer
{
    private static readonly Spread FullTurn = (0, MathF.Tau);
    private static readonly Spread Fraction = (0, 1);

    private readonly List<Particle> particles = [];
    private bool burstIsDue;
    private (float Seconds, int Born, float FirstAngle) burst;

    public Picture? Picture { get; set; }

    /// <summary>
    /// The room for a whole burst is made when its size is set, not at the first burst, so that a pooled copy holds
    /// the same whether it has played or not, and no burst allocates.
    /// </summary>
    public int BurstCount
    {
        get;
        set
        {
            field = value;
            particles.EnsureCapacity(Math.Min(value, MaxParticles));
        }
    } = 10;

    /// <summary>The time over which the particles of a burst are born; with 0, all are born at once.</summary>
    public float BurstSeconds { get; set; }

    public int MaxParticles { get; set; } = 1000;
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>The middle of the disc on which particles are born.</summary>
    public Vector3 ShapeCenter { get; set; }

    public float ShapeRadius { get; set; }

    public Spread Lifetime { get; set; } = 1;

    /// <summary>The speed at birth, away from the middle of the disc.</summary>
    public Spread Speed { get; set; }

    /// <summary>The width of a particle; its height follows from the picture.</summary>
    public Spread Size { get; set; } = 1;

    /// <summary>The angle at birth.</summary>
    public Spread Degrees { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>The particles take these colours in turn.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public Vector3 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    public Func<float, float> SizeByAge { get; set; } = _ => 1;
    public Func<float, float> OpacityByAge { get; set; } = _ => 1;

    public int Count => particles.Count;

    /// <summary>The live particles, to read and to steer.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Bursts in the next update, so that whoever calls this can still place the emitter.</summary>
    public void Play() => (burstIsDue, burst) = (true, (0, 0, FullTurn.Draw()));

    /// <summary>Calls off a burst that is due or under way. Live particles go on.</summary>
    public void Stop() => burstIsDue = false;

    public void Clear() => particles.Clear();

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnUpdate()
    {
        foreach (ref var particle in Particles)
            Advance(ref particle, Clock.Delta);
        particles.RemoveAll(static particle => particle.Remaining <= 0);

        if (burstIsDue)
            Burst();
    }

    protected override void Draw(Painter painter)
    {
        if (Picture is null || particles.Count == 0)
            return;

        var scale = Math.Abs(Transform.Scale.X);
        var shape = Picture.Size / Picture.Size.X * scale;
        var region = Shaded(Picture).AtLeast(Size.Max * scale * painter.PixelsPerUnit);
        foreach (ref readonly var particle in Particles)
        {
            if (particle.Remaining <= 0)
                continue;

            var toWorld = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Degrees));
            toWorld.Translation = Transform.ToWorld(particle.Position).AsVector2();
            var area = Rect.FromCenter(Vector2.Zero, shape * particle.Size * SizeByAge(particle.Age));
            var color = Shaded(particle.Color.Faded(OpacityByAge(particle.Age)));
            painter.Quad(toWorld * painter.WorldToPixels, area, region, color);
        }
    }

    private void Advance(ref Particle particle, float seconds)
    {
        particle.Remaining -= seconds;
        particle.Velocity = (particle.Velocity + Acceleration * seconds) * Math.Max(0, 1 - Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Degrees += particle.Spin * seconds;
    }

    private void Burst()
    {
        var count = Math.Min(BurstCount, MaxParticles);
        burst.Seconds += Clock.Delta;
        burstIsDue = burst.Seconds < BurstSeconds;
        var due = burstIsDue ? MathF.Ceiling(count * burst.Seconds / BurstSeconds) : count;
        for (; burst.Born < due && particles.Count < MaxParticles; burst.Born++)
        {
            // Each particle gets a sector of its own: angles drawn freely would leave gaps and clumps.
            var angle = burst.FirstAngle + (burst.Born + Fraction.Draw()) * MathF.Tau / count;
            particles.Add(Create(angle, Colors[burst.Born % Colors.Length]));
        }
    }

    private Particle Create(float angle, Color color)
    {
        var outwards = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
        var lifetime = Lifetime.Draw();
        return new Particle
        {
            Position = ShapeCenter + outwards * ShapeRadius * MathF.Sqrt(Fraction.Draw()),
            Velocity = outwards * Speed.Draw(),
            Lifetime = lifetime,
            Remaining = lifetime,
            Size = Size.Draw(),
            Color = color,
            Degrees = Degrees.Draw(),
            Spin = Spin.Draw(),
        };
    }
}
