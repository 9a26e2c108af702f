namespace Quillo.Engine.Audio;

/// <summary>A sound or a piece of music that is played by its id.</summary>
public sealed class AudioItem(string id, float volume = 1)
{
    private const string Folder = "audio";

    public string Id => id;

    public float Volume => volume;

    /// <summary>How many semitones each play may stray up or down, so that a frequent sound does not tire.</summary>
    public float PitchSpread { get; init; }

    /// <summary>How many plays may overlap; one more cuts the oldest short.</summary>
    public int MaxVoices { get; init; } = 4;

    /// <summary>Unless given, read from <c>audio/{id}.wav</c> on first use; silence when that fails.</summary>
    public Waveform Waveform { get => field ??= Read(); init; }

    private Waveform Read()
    {
        try
        {
            return WaveFile.Read(ResourceLibrary.AssetPath(Folder, id + ".wav"));
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"The audio item '{id}' cannot be read: {failure.Message}");
            return Waveform.Empty;
        }
    }
}
