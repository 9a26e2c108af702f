namespace Quillo.Engine.Audio;

/// <summary>An object's own sound: one audio item that it can load ahead, play and stop.</summary>
public sealed class SoundEmitter : Component
{
    public string ItemId { get; set; } = "";

    public bool PlaysOnCreate { get; set; } = true;

    public void Preload() => Mixer.Preload(ItemId);

    public void Play() => Mixer.Play(ItemId);

    /// <summary>Stops every play of the item, whoever started it.</summary>
    public void Stop() => Mixer.Stop(ItemId);

    protected override void OnCreate()
    {
        if (PlaysOnCreate)
            Play();
    }
}
