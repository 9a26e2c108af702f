namespace Quillo.Engine.Hosting;

/// <summary>The loudspeaker. A host without one accepts a feed and never asks it for samples.</summary>
public interface IAudioOutput
{
    const int SampleRate = 48_000;
    const int Channels = 2;

    /// <summary>Plays whatever the feed supplies from now on; no feed is silence.</summary>
    void Play(AudioFeed? feed);
}
