namespace Quillo.Engine.Audio;

/// <summary>Turns a loud mix down just enough that it never clips, and leaves a quiet one untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.95f;
    private const float ReleaseSeconds = 0.15f;

    private static readonly float Release = MathF.Exp(-1 / (ReleaseSeconds * IAudioOutput.SampleRate));

    private float peak;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var level = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            peak = Math.Max(Math.Max(level, Knee), peak * Release);
            if (peak > Knee)
                frame *= Softened(peak) / peak;
        }
    }

    private static float Softened(float level) =>
        Knee + (Ceiling - Knee) * MathF.Tanh((level - Knee) / (Ceiling - Knee));
}
