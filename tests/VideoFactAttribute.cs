namespace Quillo.Testing;

/// <summary>A test that plays a video. Where none can be played it is reported as skipped, with the reason.</summary>
internal sealed class VideoFactAttribute : FactAttribute
{
    public VideoFactAttribute() => Skip = SampleClip.Obstacle;
}
