namespace Quillo.Engine.Hosting;

/// <summary>Fills a buffer with interleaved stereo samples. It may be called on the host's audio thread.</summary>
public delegate void AudioFeed(Span<float> samples);
