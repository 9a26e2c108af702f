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

    /// <summary>Nothing in this game reads it.</summary>
    public static int stageId { get; private set; }

    /// <summary>Whether a run is in play.</summary>
    public static bool isStarted { get; set; }

    /// <summary>Whether the play screen is waiting for its loading panel. Nothing in this game reads it.</summary>
    public static bool waitSceneLoaging { get; set; }

    /// <summary>Nothing that this game runs reads it.</summary>
    public static bool willDie { get; set; }

    /// <summary>Nothing in this game reads it.</summary>
    public static bool continuedByAd { get; set; }

    /// <summary>
    /// Whether a rewarded video has earned the player a run without an interstitial.
    /// Nothing in this game reads it.
    /// </summary>
    public static bool passInterstitial { get; set; }

    /// <summary>Nothing in this game reads it.</summary>
    public static int continueCount { get; set; }

    /// <summary>Nothing in this game reads it.</summary>
    public static bool isPlaying => isStarted && !willDie && !G.isPaused && !G.isOpenedAds;

    /// <summary>Nothing in this game reads it.</summary>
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
