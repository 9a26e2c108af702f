namespace Quillo.UI;

/// <summary>The road by which the game makes sound: the mixer behind the player's two switches.</summary>
public static class AudioUtil
{
    public static bool useSFX = true;
    public static bool useBGM = true;

    static AudioUtil() => ProcessState.OnReset(() => (useSFX, useBGM) = (true, true));

    [Unreached]
    public static List<string> GetCategoryNames() => [.. Mixer.Categories.Select(category => category.Name)];

    [Unreached]
    public static List<string> GetCategoryItemIds(string categoryName) =>
        Mixer.FindCategory(categoryName) is { } category
            ? [.. category.Items.Select(item => item.Id)]
            : throw new ArgumentException($"There is no audio category '{categoryName}'.", nameof(categoryName));

    [Unreached]
    public static bool HasAudio(string categoryName, string itemId) =>
        Mixer.FindCategory(categoryName)?.Items.Any(item => item.Id == itemId) ?? false;

    public static bool IsPlaying(AudioItemInfo info) =>
        info.isMusic ? Mixer.Music == info.itemId : IsPlaying(info.itemId);

    public static bool IsPlaying(string itemId) => Mixer.IsPlaying(itemId);

    [Unreached]
    public static bool IsPlayingMusic() => Mixer.Music is not null;

    public static void Pause() => Mixer.Pause();

    public static void Resume() => Mixer.Resume();

    public static void PlaySFX(string name)
    {
        if (useSFX)
            Mixer.Play(name);
    }

    /// <summary>Plays an effect, or replaces the music. The music that is playing already is not restarted.</summary>
    public static void Play(AudioItemInfo info, float volume = 1)
    {
        if (info.isMusic && useBGM && !IsPlaying(info))
            Mixer.PlayMusic(info.itemId, volume);
        else if (!info.isMusic && useSFX)
            Mixer.Play(info.itemId, volume);
    }

    /// <summary>
    /// Stops an effect; for a music, whichever music is current.
    /// </summary>
    [Unreached]
    public static void Stop(AudioItemInfo info, float fadeOut)
    {
        if (info.isMusic)
            StopMusic(fadeOut);
        else
            Mixer.Stop(info.itemId, fadeOut);
    }

    public static void StopMusic(float fadeOut) => Mixer.StopMusic(fadeOut);
}
