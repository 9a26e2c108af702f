/*
 * Converts the text keys of its items to enumeration values and plays music by them. The base's
 * OnCreate calls PrepareTable before OnAwake, so the table and the automatic target are ready for
 * the first Play.
 */
namespace Quillo.UI;

/// <summary>Plays pieces of music by the values of an enumeration.</summary>
public class AudioPlayBGM<T> : AudioPlayBGM
    where T : struct, Enum
{
    private readonly Dictionary<T, AudioItemInfo?> table = [];
    private T autoPlayTarget;

    static AudioPlayBGM() => ProcessState.OnReset(() => instance = null);

    /// <summary>The player created last.</summary>
    [Unreached]
    public static AudioPlayBGM<T>? instance { get; private set; }

    private bool HasAutoPlayTarget => autoPlay && autoPlayTargetIndex >= 0 && autoPlayTargetIndex < items.Count;

    public void Play(T key)
    {
        // An unknown key, an empty entry or music that is playing already leaves the current music
        // untouched.
        if (table.GetValueOrDefault(key) is not { } info || AudioUtil.IsPlaying(info))
            return;

        // Fades out even while useBGM is off, when the Play below starts nothing.
        AudioUtil.StopMusic(fadeOut);
        AudioUtil.Play(info);
    }

    [Unreached]
    public void Stop(T key, float fadeOut)
    {
        if (table.GetValueOrDefault(key) is { } info)
            AudioUtil.Stop(info, fadeOut);
    }

    protected override void PrepareTable()
    {
        Fill(table, Enum.Parse<T>);
        if (HasAutoPlayTarget)
            autoPlayTarget = Enum.Parse<T>(items[autoPlayTargetIndex].key);
    }

    protected override void OnAwake()
    {
        instance = this;
        if (HasAutoPlayTarget)
            Play(autoPlayTarget);
    }
}
