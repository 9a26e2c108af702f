namespace Rolypop.Gameplay;

// The waiting ball: how it appears, follows the finger and is dropped.
public sealed partial class PanelGame
{
    private const int HighestRandomLevel = 5;

    // In radii. A little more than one, so that a ball dropped at the very edge does not scrape the wall.
    private const float WallClearance = 1.12f;

    /// <summary>The levels of a run's first balls.</summary>
    public int[] spawnUnitLevels = [1, 1, 1, 2, 3, 3, 4];

    /// <summary>The seconds until the next ball; 0 or less when none is pending.</summary>
    private float shootDelay;

    /// <summary>The highest level seen since the field was last reset.</summary>
    private int unitLevelMax = 1;

    private bool dragStarted;
    private bool touchCanceled;
    private bool itemsAllowed;

    /// <summary>The drops of this run.</summary>
    public int shootCount { get; private set; }

    // Not while a continue's balls pop: the run would resume with one new ball, and the drop's delay bring a second.
    public bool CanInteraction() => isReady && !isDead && CanOpenPanel() && model.currUnit is { moving: false };

    public bool CanShoot() => CanInteraction() && shootDelay <= 0;

    [Unreached]
    public bool CanUseItem() => itemsAllowed && CanInteraction();

    public void ResetTouch() => (dragStarted, touchCanceled) = (false, false);

    [Unreached]
    public void ClearTouch() => dragStarted = false;

    private void OnGesture_TouchStart(Vector2 screenPoint)
    {
        if (!CanInteraction())
            return;

        (dragStarted, touchCanceled) = (true, false);
        DragUnit(screenPoint);
    }

    // A drag is never ended, so a finger that stays down through the delay takes the next ball along.
    private void OnGesture_TouchDown(Vector2 screenPoint)
    {
        if (CanInteraction() && dragStarted && !touchCanceled)
            DragUnit(screenPoint);
    }

    private void OnGesture_TouchUp(Vector2 screenPoint)
    {
        // Going to the background lifts every finger, which is not the player letting go.
        if (CanShoot() && dragStarted && !touchCanceled && !App.IsPaused)
            Shoot();
    }

    private void OnShaking()
    {
        if (CanInteraction())
            Shake();
    }

    /// <summary>A shake only rattles; the pile stays as it is.</summary>
    private static void Shake() => AudioUtil.PlaySFX(Sounds.Shake);

    private void DragUnit(Vector2 screenPoint)
    {
        var ball = model.currUnit!;
        var clearance = ball.radius * WallClearance;
        var wanted = Camera.Main!.ScreenToWorld(screenPoint).X;
        ball.Transform.SetPositionX(Math.Clamp(wanted, env.pivotSideL + clearance, env.pivotSideR - clearance));
    }

    private void Shoot()
    {
        var ball = model.currUnit!;
        VibrationControl.Vibrate(VibrationStyle.SELECTION);
        model.units.Add(ball);
        ball.Shoot();
        if (env.useShootForce)
            ball.AddForce(env.GetShootForce(-Vector3.UnitY * ball.body.Mass, radius: 1).AsVector2(), ForceKind.Impulse);

        shootDelay = env.shootDelay;
        shootCount++;
        model.currUnit = null;
        SaveGameStatus();
    }

    private void CountDownToNextUnit()
    {
        if (shootDelay <= 0)
            return;

        shootDelay -= Clock.Delta;
        if (shootDelay > 0)
            return;

        model.currUnit = SpawnNextUnit();
        SaveGameStatus();
    }

    private VUnit SpawnNextUnit()
    {
        var level = shootCount < spawnUnitLevels.Length
            ? spawnUnitLevels[shootCount]
            : MathUtil.RandomRange(1, Math.Min(unitLevelMax, HighestRandomLevel));
        var ball = SpawnUnit(level);
        ball.Spawn();
        return ball;
    }

    private VUnit SpawnUnit(int level)
    {
        var ball = TemplatePool.instance.SpawnUnit(env.canvas);
        ball.Transform.Position = env.pivotShoot.Position;
        ball.Init(level);
        ball.onHitMerge.AddListener(OnHitMerge);
        ball.Owner.Name = ball.ToString();
        unitLevelMax = Math.Max(unitLevelMax, level);
        return ball;
    }
}
