namespace Rolypop.Templates;

/// <summary>Pieces for the moments in which the player has won something.</summary>
public static class Celebration
{
    private static readonly Color[] ConfettiColors =
        [Palette.Coral, Palette.Honey, Palette.Mint, Palette.Sky, Palette.Berry, Palette.Pink];

    /// <summary>A burst of confetti in front of the panel, thrown when the piece is first shown.</summary>
    /// <param name="parent">Must have a widget, whose place in the drawing order the confetti follows.</param>
    public static ParticleEmitter Confetti(this SceneObject parent, int count = 70)
    {
        var confetti = parent.Particles("Confetti", "particle_confetti");
        (confetti.BurstCount, confetti.Colors) = (count, ConfettiColors);
        (confetti.ShapeRadius, confetti.Speed) = (80, (500, 2100));
        (confetti.Drag, confetti.Acceleration) = (3, new Vector3(0, -900, 0));
        (confetti.Lifetime, confetti.Size) = ((1.3f, 2.2f), (26, 46));
        (confetti.Degrees, confetti.Spin) = ((0, 360), (-420, 420));
        confetti.SizeByAge = age => 1 - Ease.QuartIn.At(age);
        return confetti;
    }

    /// <summary>An emitter that is drawn just in front of its parent's panel.</summary>
    public static ParticleEmitter Particles(this SceneObject parent, string name, string sprite)
    {
        var owner = parent.AddChild(name);
        owner.Add(new RenderQueueModifier { target = parent.Require<Widget>(), queueOffset = 1 });
        return owner.Add(new ParticleEmitter { Picture = TemplateUtil.Load<Picture>($"UI/{sprite}") });
    }

    /// <summary>Small lights that twinkle on a circle around a prize.</summary>
    public static SceneObject Sparkles(this SceneObject parent, float radius)
    {
        (float Degrees, float Size)[] lights = [(25, 64), (70, 40), (128, 56), (168, 36), (215, 52), (330, 42)];
        var sparkles = parent.Group("Sparkles");
        foreach (var (index, (degrees, size)) in lights.Index())
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            sparkles.Picture("Spark", "particle_spark", size).At(cos * radius, sin * radius)
                .Tinted(index % 2 == 0 ? Palette.Honey : Palette.Cream).Idling(Idle.Pulse, 12, index * 0.37f % 1);
        }

        return sparkles;
    }
}
