namespace Rolypop.Tools.Soaking;

// What comes out of the loudspeaker, against the player's two switches.
internal sealed partial class Referee
{
    // An effect that started within these frames has not yet come to its quiet tail.
    private const int FreshFrames = 3;

    // A voice that stops, or a category that is muted, takes a few milliseconds to fall silent.
    private const double SwingSeconds = 0.01;

    private const double ListenSeconds = 0.05;

    private int soundsHeard;
    private int framesAtLastListen = int.MinValue / 2;
    private (bool Effects, bool Music) switches;

    private static List<string> Effects => AudioUtil.GetCategoryItemIds(Sounds.EffectCategory);

    private static bool IsEffectPlaying => Effects.Exists(AudioUtil.IsPlaying);

    private void CheckSounds()
    {
        var started = SoundsStartedSinceLastCheck();
        var switched = switches != (AudioUtil.useSFX, AudioUtil.useBGM);
        CheckEffectsAreHeard(started);
        CheckSilenceWithMusicOff(started, switched);
        switches = (AudioUtil.useSFX, AudioUtil.useBGM);
    }

    /// <summary>
    /// An effect that has just started is heard. Only with the music off, which would drown out a silent effect, and
    /// not while an ad shows: it holds every sound of the game, the click of the button that opened it among them.
    /// </summary>
    private void CheckEffectsAreHeard(List<string> started)
    {
        // The mixer moves its voices on by the game's clock, in one leap, once the host has not listened for a while;
        // only an effect that began just after the last listening is sure to be heard from its start.
        var isFresh = game.Frames - framesAtLastListen <= FreshFrames;
        var fresh = isFresh ? started.FindAll(id => Effects.Contains(id) && Mixer.IsPlaying(id)) : [];
        var isHeld = App.IsPaused || G.isOpenedAds;
        if (fresh is not [var effect, ..] || !AudioUtil.useSFX || AudioUtil.useBGM || isHeld)
            return;

        tally.Count("effects heard");
        Round.Require(Listen().Any(IsSound), $"The sound is switched on, but '{effect}' plays nothing.");
    }

    /// <summary>With the music off and no effect playing, there is nothing to hear.</summary>
    private void CheckSilenceWithMusicOff(List<string> started, bool switched)
    {
        if (AudioUtil.useBGM || switched || started.Count > 0 || IsEffectPlaying)
            return;

        tally.Count("silences heard");
        Round.Require(!Listen().Skip(SamplesOf(SwingSeconds)).Any(IsSound),
            $"The music is switched off, but something plays{(Mixer.Music is { } music ? $": '{music}'" : "")}.");
    }

    /// <summary>The effects and music begun since the last check. The harness forgets its record at times.</summary>
    private List<string> SoundsStartedSinceLastCheck()
    {
        var played = game.SoundsPlayed;
        var started = played.Count >= soundsHeard ? played[soundsHeard..] : played;
        soundsHeard = played.Count;
        return started;
    }

    private float[] Listen()
    {
        framesAtLastListen = game.Frames;
        return game.Host.Audio.Listen(ListenSeconds);
    }

    private static bool IsSound(float sample) => sample != 0;

    private static int SamplesOf(double seconds) => (int)(seconds * IAudioOutput.SampleRate) * IAudioOutput.Channels;
}
