namespace Rolypop.Gameplay;

/// <summary>
/// The play field: the drop point, the walls and the lines that balls are measured against.
/// It does nothing by itself; the play screen calls it.
/// </summary>
public sealed partial class GameEnvironment : Component
{
    public required Transform cameraRoot;
    public required Transform widCanvas;
    public required Transform widPivotShoot;
    public required Transform widPivotSideL;
    public required Transform widPivotSideR;
    public required Transform widPivotDeadLine;
    public required Transform widPivotDangerLine;
    public required Transform widPivotRemoveLine;
    public required SpriteRenderer sprDeadLine;
    public required SpriteRenderer sprDangerLine;

    public int tweenDangerLoop = 3;
    public float tweenDangerDuration = 0.18f;
    public Ease tweenDangerEase = Ease.QuadOut;
    public float shootForce = 100;
    public float shootForceExponent = 0.3f;

    private Vector3 cameraRootPos;
    private float deadLine;
    private float dangerLine;
    private float removeLine;
    private Tween? tweenDangerLine;
    private bool isShownDangerLine;

    /// <summary>The parent of the balls and of the merge effects.</summary>
    public Transform canvas => widCanvas;

    public Transform pivotShoot => widPivotShoot;
    public float pivotSideL { get; set; }
    public float pivotSideR { get; set; }

    /// <summary>How long the pile may stay above the dead line.</summary>
    public float deadCountDown { get; init; } = 3;

    /// <summary>The seconds from a drop to the next ball.</summary>
    public float shootDelay { get; init; } = 1;

    public bool useShootForce { get; init; } = true;
    [Unreached]
    public float removeUnitAmount { get; init; } = 0.3f;

    public bool IsSafe(VUnit ball) => TopOf(ball) < deadLine;

    public bool IsDanger(VUnit ball) => TopOf(ball) >= dangerLine;

    /// <summary>Whether a continue takes the ball away.</summary>
    public bool CanRemove(VUnit ball) => TopOf(ball) >= removeLine;

    public Vector3 GetShootForce(Vector3 force, float radius) =>
        force * shootForce * MathF.Pow(radius, shootForceExponent);

    /// <summary>Shows or hides the dead line. The danger line blinks once each time that danger begins.</summary>
    public void ToggleDeadLine(bool enabled, bool isDanger)
    {
        sprDeadLine.Owner.ToggleActive(enabled);
        if (isDanger == isShownDangerLine)
            return;

        isShownDangerLine = isDanger;
        tweenDangerLine?.Kill();
        sprDangerLine.Owner.ToggleActive(isDanger);
        tweenDangerLine = isDanger ? BlinkDangerLine() : null;
    }

    protected override void OnCreate()
    {
        cameraRootPos = cameraRoot.LocalPosition;
        deadLine = widPivotDeadLine.Position.Y;
        dangerLine = widPivotDangerLine.Position.Y;
        removeLine = widPivotRemoveLine.Position.Y;
        pivotSideL = widPivotSideL.Position.X;
        pivotSideR = widPivotSideR.Position.X;
        sprDangerLine.Owner.ToggleActive(false);
    }

    private static float TopOf(VUnit ball) => ball.Transform.Position.Y + ball.radius;

    private Tween BlinkDangerLine()
    {
        sprDangerLine.Color = Color.White;
        return Tween.Tint(sprDangerLine, ColorUtil.WHITE_ALPHA_ZERO, tweenDangerDuration)
            .Eased(tweenDangerEase)
            .Looped(tweenDangerLoop)
            .WhenDone(() => sprDangerLine.Owner.ToggleActive(false));
    }
}
