namespace Quillo.Engine.Audio;

/// <summary>Audio items that share a volume.</summary>
public sealed class AudioCategory(string name, float volume, params AudioItem[] items)
{
    public string Name => name;

    /// <summary>From 0 to 1. A change also reaches what is playing.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = volume;

    public IReadOnlyList<AudioItem> Items => items;
}
