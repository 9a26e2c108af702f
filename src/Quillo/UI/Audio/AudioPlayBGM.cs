namespace Quillo.UI;

/// <summary>The settings of a music player, whatever its keys.</summary>
public class AudioPlayBGM : AudioPlayMultiBase
{
    /// <summary>The seconds over which the music before fades out.</summary>
    public float fadeOut;

    /// <summary>Plays the entry at <see cref="autoPlayTargetIndex"/> when created.</summary>
    public bool autoPlay;

    public int autoPlayTargetIndex;
}
