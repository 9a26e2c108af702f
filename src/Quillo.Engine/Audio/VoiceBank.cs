using System.Runtime.InteropServices;

namespace Quillo.Engine.Audio;

/// <summary>
/// The voices, shared between the main thread, which steers them, and the audio thread, which mixes them.
/// </summary>
internal sealed class VoiceBank
{
    private const int MaxEffects = 16;

    // The spare voices carry the music and whatever is fading out.
    private const int VoiceCount = MaxEffects + 8;

    // How often a long recording that plays from its file gives back what it has played.
    private const float LetGoSeconds = 4;

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Limiter limiter = new();
    private bool isHostListening;
    private float unheardSeconds;
    private bool isInBackground;
    private float sinceLetGo;

    public AudioItem? Music
    {
        get
        {
            lock (gate)
                return Array.Find(voices, static voice => voice is { IsMusic: true, IsPlaying: true })?.Item;
        }
    }

    public bool IsPlaying(AudioItem item)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Item == item && voice.IsPlaying)
                    return true;
            }

            return false;
        }
    }

    public void Start(AudioItem item, AudioCategory category, float volume, float pitch, bool isMusic)
    {
        // The first use reads a file, which the audio thread must not wait for.
        _ = item.Waveform;
        lock (gate)
        {
            if (!isMusic)
            {
                MakeRoom(item.MaxVoices, among: item);
                MakeRoom(MaxEffects, among: null);
            }

            var voice = Array.Find(voices, static voice => voice.Item is null)
                ?? Array.Find(voices, static voice => !voice.IsPlaying);
            voice!.Start(item, category, volume, pitch, isMusic);
        }
    }

    public void Stop(AudioItem item, float fadeOut)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Item == item)
                    voice.Stop(fadeOut);
            }
        }
    }

    public void SetPaused(bool paused)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsPaused = paused;
        }
    }

    /// <summary>Moves the voices on by the game's clock whenever the host does not move them by listening.</summary>
    public void PassTime(float seconds, bool inBackground)
    {
        lock (gate)
        {
            LetGoOfPlayedPagesNowAndThen(seconds);
            isInBackground = inBackground;
            unheardSeconds += seconds;
            if (isHostListening && unheardSeconds < Mixer.HostPatience)
                return;

            foreach (var voice in voices)
            {
                if (voice.Item is not null)
                    voice.Advance(unheardSeconds, isHeld: isInBackground);
            }

            (isHostListening, unheardSeconds) = (false, 0);
        }
    }

    public void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (gate)
        {
            (isHostListening, unheardSeconds) = (true, 0);
            foreach (var voice in voices)
                voice.MixInto(frames, isHeld: isInBackground);
            limiter.Apply(frames);
        }
    }

    private void LetGoOfPlayedPagesNowAndThen(float seconds)
    {
        sinceLetGo += seconds;
        if (sinceLetGo < LetGoSeconds)
            return;

        sinceLetGo = 0;
        foreach (var voice in voices)
            voice.Item?.Waveform.LetGoOfPlayedPages();
    }

    /// <summary>Stops the oldest effect, of one item or of any, when as many as the limit are playing.</summary>
    private void MakeRoom(int limit, AudioItem? among)
    {
        Voice? oldest = null;
        var count = 0;
        foreach (var voice in voices)
        {
            if (!voice.IsPlaying || voice.IsMusic || (among is not null && voice.Item != among))
                continue;

            count++;
            if (oldest is null || voice.SecondsPlayed > oldest.SecondsPlayed)
                oldest = voice;
        }

        if (count >= limit)
            oldest?.Stop(fadeOut: 0);
    }
}
