namespace Rolypop.Gameplay;

/// <summary>
/// The play screen, root panel of the game scene. This file is its frame; the files beside it hold
/// dropping, merging, the dead line, the life of a run and the panels it opens.
/// </summary>
public sealed partial class PanelGame : PanelBase
{
    private const int FramesBetweenQueueChecks = 10;

    public required GameEnvironment env;
    public required TouchGestures gestures;
    public required Label lblCountdown;

    /// <summary>The parent of the score popups and the combo banner.</summary>
    public required Transform pivotComboMessage;

    private float elapsed;
    private float idleElapsed;
    private int tick;

    public GameModel model { get => field ??= new GameModel(env); private set; }

    /// <summary>A run is built, and the loop runs.</summary>
    public bool isReady { get; private set; }

    /// <summary>The countdown has run out.</summary>
    public bool isDead { get; private set; }

    private static GameData Data => GameData.instance;

    protected override void OnUpdate()
    {
        if (!isReady)
            return;

        elapsed += Clock.Delta;
        idleElapsed += Clock.Delta;
        if (isDead)
            return;

        env.UpdateCombo();
        tick = (tick + 1) % FramesBetweenQueueChecks;
        if (tick == 0)
            CheckPanelQueue();

        CountDownToNextUnit();
        CheckKilledUnit();
        CheckDead(Clock.Delta);
        if (!isDead)
            CheckLevelUp();

        if (CanInteraction())
            env.UpdateChestTime();
    }

    protected override void OnPhysicsStep()
    {
        if (isReady && !isDead)
            CheckMerge();
    }
}
