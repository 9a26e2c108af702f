namespace Rolypop.Gameplay;

/// <summary>The flags of the current run.</summary>
public static class Game
{
    static Game() => ProcessState.OnReset(() =>
    {
        (mode, stageId, waitSceneLoaging) = (GameMode.Default, 0, false);
        ClearRunFlags();
    });

    public static GameMode mode { get; private set; }

    [Unreached]
    public static int stageId { get; private set; }

    /// <summary>Whether a run is in play.</summary>
    public static bool isStarted { get; set; }

    /// <summary>Whether the play screen is waiting for its loading panel.</summary>
    [Unreached]
    public static bool waitSceneLoaging { get; set; }

    [Unreached]
    public static bool willDie { get; set; }

    [Unreached]
    public static bool continuedByAd { get; set; }

    /// <summary>
    /// Whether a rewarded video has earned the player a run without an interstitial.
    /// </summary>
    [Unreached]
    public static bool passInterstitial { get; set; }

    [Unreached]
    public static int continueCount { get; set; }

    [Unreached]
    public static bool isPlaying => isStarted && !willDie && !G.isPaused && !G.isOpenedAds;

    [Unreached]
    public static bool isTutorial => mode == GameMode.Tutorial;

    /// <param name="clearData">Whether to erase the saved run too.</param>
    public static void SetMode(GameMode mode, int stageId, bool clearData)
    {
        (Game.mode, Game.stageId) = (mode, stageId);
        if (clearData)
            GameData.instance.ClearGameData();
    }

    internal static void ClearRunFlags()
    {
        isStarted = willDie = continuedByAd = passInterstitial = false;
        continueCount = 0;
    }
}
