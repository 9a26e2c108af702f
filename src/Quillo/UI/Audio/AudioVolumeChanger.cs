namespace Quillo.UI;

/// <summary>Lowers a category's volume while it is enabled.</summary>
[Unreached]
public class AudioVolumeChanger : Behaviour
{
    // Inaudible, yet not 0: a mute made meanwhile must differ from the lowered volume to be noticed.
    private const float LowestVolume = 1e-6f;

    public AudioItemInfo? target;

    /// <summary>Lowers the volume only while there is music and the target is playing.</summary>
    public bool checkItemId;

    public float volume = 0.3f;

    private float volumeOrigin;
    private float? volumeSet;

    protected override void OnEnable()
    {
        volumeSet = null;
        if (target is null)
            return;

        volumeOrigin = Mixer.GetVolume(target.categoryName);
        if (volumeOrigin <= 0 || (checkItemId && !(AudioUtil.IsPlayingMusic() && AudioUtil.IsPlaying(target))))
            return;

        Mixer.SetVolume(target.categoryName, Math.Max(volume, LowestVolume));
        volumeSet = Mixer.GetVolume(target.categoryName);
    }

    // A volume that was set meanwhile, by the player's mute for one, stands.
    protected override void OnDisable()
    {
        if (target is not null && Mixer.GetVolume(target.categoryName) == volumeSet)
            Mixer.SetVolume(target.categoryName, volumeOrigin);
    }
}
