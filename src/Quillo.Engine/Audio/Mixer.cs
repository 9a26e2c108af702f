namespace Quillo.Engine.Audio;

/// <summary>
/// Plays audio items by id: overlapping effects and one looping music. It is silent while the program is in the
/// background. Main thread only.
/// </summary>
public static class Mixer
{
    /// <summary>
    /// Longer than any device's buffer: a host that has not listened for this long of the game's clock is not
    /// listening, and the voices move on by the clock, in one leap for the time gone by. Until then they stand where
    /// the host last listened.
    /// </summary>
    public const float HostPatience = 0.5f;

    private const float SemitonesPerOctave = 12;

    private static readonly List<AudioCategory> categories = [];
    private static readonly Dictionary<string, (AudioItem Item, AudioCategory Category)> catalogue = [];
    private static readonly PerLaunch<VoiceBank> voices = new(() => new VoiceBank());

    // Its own source, so that playing a sound never changes what the game draws next.
    private static readonly PerLaunch<Random> detuning = new(() => new Random(1));

    static Mixer() => ProcessState.OnReset(() =>
    {
        categories.Clear();
        catalogue.Clear();
        Started = null;
    });

    /// <summary>Raised with the id of every effect or music that starts.</summary>
    public static event Action<string>? Started;

    public static IReadOnlyList<AudioCategory> Categories => categories;

    /// <summary>The id of the current music. One that is fading out no longer counts; a paused one does.</summary>
    public static string? Music => voices.Value.Music?.Id;

    public static void Register(AudioCategory category)
    {
        categories.Add(category);
        foreach (var item in category.Items)
            catalogue.Add(item.Id, (item, category));
    }

    public static AudioCategory? FindCategory(string name) => categories.Find(category => category.Name == name);

    /// <summary>A category's volume; 0 for an unknown one.</summary>
    public static float GetVolume(string category) => FindCategory(category)?.Volume ?? 0;

    public static void SetVolume(string category, float volume) => FindCategory(category)?.Volume = volume;

    /// <summary>Reads an item's samples ahead of its first play.</summary>
    public static void Preload(string id) => _ = FindItem(id)?.Waveform;

    /// <summary>Plays an effect. An empty id plays nothing.</summary>
    public static void Play(string id, float volume = 1) => Start(id, volume, isMusic: false);

    /// <summary>Replaces the current music, from the start.</summary>
    public static void PlayMusic(string id, float volume = 1)
    {
        StopMusic();
        Start(id, volume, isMusic: true);
    }

    public static bool IsPlaying(string id) => FindItem(id) is { } item && voices.Value.IsPlaying(item);

    public static void Stop(string id, float fadeOut = 0)
    {
        if (FindItem(id) is { } item)
            voices.Value.Stop(item, fadeOut);
    }

    public static void StopMusic(float fadeOut = 0) => Stop(Music ?? "", fadeOut);

    /// <summary>Holds everything that plays now. What starts afterwards is heard.</summary>
    public static void Pause() => voices.Value.SetPaused(true);

    public static void Resume() => voices.Value.SetPaused(false);

    internal static void Open(IAudioOutput output) => output.Play(voices.Value.Mix);

    internal static void Update() => voices.Value.PassTime(Clock.UnscaledDelta, App.IsPaused);

    private static AudioItem? FindItem(string id) => catalogue.GetValueOrDefault(id).Item;

    private static void Start(string id, float volume, bool isMusic)
    {
        if (string.IsNullOrEmpty(id))
            return;

        if (!catalogue.TryGetValue(id, out var entry))
        {
            Log.Warning($"There is no audio item '{id}'.");
            return;
        }

        var semitones = entry.Item.PitchSpread * (2 * detuning.Value.NextSingle() - 1);
        var pitch = MathF.Pow(2, semitones / SemitonesPerOctave);
        voices.Value.Start(entry.Item, entry.Category, Math.Max(volume, 0), pitch, isMusic);
        Started?.Invoke(id);
    }
}
