namespace Rolypop.Gameplay;

/// <summary>The flags of the whole program.</summary>
public static partial class G
{
    static G() => ProcessState.OnReset(() =>
    {
        isFirstLoaded = true;
        isInited = usePausePanel = isPaused = isOpenedAds = false;
    });

    /// <summary>True until the first notice of a trip to the background; a return heard first is no real one.</summary>
    public static bool isFirstLoaded { get; set; } = true;

    /// <summary>Whether the start-up has run.</summary>
    public static bool isInited { get; private set; }

    /// <summary>Set while a run is in play.</summary>
    [Unreached]
    public static bool usePausePanel { get; set; }

    /// <summary>
    /// Set when the program goes to the background and cleared when it comes back; the panels that end a pause
    /// (resuming, restarting or leaving a run) clear it too, in the background as well. While it is set,
    /// no run is in play.
    /// </summary>
    public static bool isPaused { get; set; }

    /// <summary>Whether an ad is showing, during which the game's audio stays paused.</summary>
    public static bool isOpenedAds { get; set; }
}
