namespace Rolypop.Tools.Soaking;

// What comes out of the loudspeaker, against the player's two switches.
internal sealed partial class Referee
{
    // The mixer holds its voices where the host last listened until the game's clock has run for its patience; the
    // little less leaves room for the rounding of the clock's steps, which the mixer adds up in single precision.
    private const double FreshSeconds = Mixer.HostPatience - 0.001;

    // A voice that stops, or a category that is muted, takes a few milliseconds to fall silent.
    private const double SwingSeconds = 0.01;

    private const double ListenSeconds = 0.05;

    private int soundsChecked;
    private int soundsListenedPast;
    private (PreferenceStore? Launch, double At) lastListening;
    private (bool Effects, bool Music) switches;

    private static List<string> Effects => AudioUtil.GetCategoryItemIds(Sounds.EffectCategory);

    private static bool IsEffectPlaying => Effects.Exists(AudioUtil.IsPlaying);

    /// <summary>
    /// Whether the voices still stand where the host last listened, so that whatever has begun since is heard from
    /// its start. A launch has a mixer of its own, which knows nothing of the listening before.
    /// </summary>
    private bool IsFresh =>
        lastListening.Launch == App.Preferences && Clock.RealNow - lastListening.At < FreshSeconds;

    /// <summary>The effects and music begun since the last listening; none, if the harness forgot them.</summary>
    private List<string> SoundsSinceLastListening =>
        game.SoundsPlayed.Count >= soundsListenedPast ? game.SoundsPlayed[soundsListenedPast..] : [];

    /// <summary>What must hold after each frame that the player waits: an effect that has begun is heard.</summary>
    public void CheckFrame()
    {
        CheckEffectsAreHeard();
        ListenOn();
    }

    private void CheckSounds()
    {
        var started = SoundsStartedSinceLastCheck();
        var switched = switches != (AudioUtil.useSFX, AudioUtil.useBGM);
        CheckEffectsAreHeard();
        CheckSilenceWithMusicOff(started, switched);
        ListenOn();
        switches = (AudioUtil.useSFX, AudioUtil.useBGM);
    }

    /// <summary>
    /// Listens, as a loudspeaker would, to the time gone by since the last listening, which keeps the voices in step
    /// with the clock; and within the mixer's patience, keeps them standing for the next check to hear from the start.
    /// </summary>
    private void ListenOn()
    {
        if (lastListening == (App.Preferences, Clock.RealNow))
            return;

        Listen(IsFresh ? Clock.RealNow - lastListening.At : ListenSeconds);
    }

    /// <summary>
    /// An effect that has begun since the last listening is heard. Only with the music off, which would drown out a
    /// silent effect, and not while an ad shows: it holds every sound of the game, the click of the button that
    /// opened it among them.
    /// </summary>
    private void CheckEffectsAreHeard()
    {
        var fresh = IsFresh ? SoundsSinceLastListening.FindAll(id => Effects.Contains(id) && Mixer.IsPlaying(id)) : [];
        var isHeld = App.IsPaused || G.isOpenedAds;
        if (fresh is not [var effect, ..] || !AudioUtil.useSFX || AudioUtil.useBGM || isHeld)
            return;

        tally.Count(Looks.Effects);
        Round.Require(Listen(ListenSeconds).Any(IsSound), $"The sound is switched on, but '{effect}' plays nothing.");
    }

    /// <summary>With the music off and no effect playing, there is nothing to hear.</summary>
    private void CheckSilenceWithMusicOff(List<string> started, bool switched)
    {
        if (AudioUtil.useBGM || switched || started.Count > 0 || IsEffectPlaying)
            return;

        tally.Count(Looks.Silences);
        Round.Require(!Listen(ListenSeconds).Skip(SamplesOf(SwingSeconds)).Any(IsSound),
            $"The music is switched off, but something plays{(Mixer.Music is { } music ? $": '{music}'" : "")}.");
    }

    /// <summary>The effects and music begun since the last check. The harness forgets its record at times.</summary>
    private List<string> SoundsStartedSinceLastCheck()
    {
        var played = game.SoundsPlayed;
        var started = played.Count >= soundsChecked ? played[soundsChecked..] : played;
        soundsChecked = played.Count;
        return started;
    }

    /// <summary>The next stretch of sound. Every listening goes through here, since each moves the voices on.</summary>
    private float[] Listen(double seconds)
    {
        (lastListening, soundsListenedPast) = ((App.Preferences, Clock.RealNow), game.SoundsPlayed.Count);
        return game.Host.Audio.Listen(seconds);
    }

    private static bool IsSound(float sample) => sample != 0;

    private static int SamplesOf(double seconds) => (int)(seconds * IAudioOutput.SampleRate) * IAudioOutput.Channels;
}
