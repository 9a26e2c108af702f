namespace Quillo.Widgets;

// What the player sets going: a drag, the glide after it or the wheel's travel, and the settling that ends each.
public sealed partial class ScrollView : IDragSurface
{
    private const float OverdragShare = 0.4f;
    private const float UnitsPerNotch = 220;
    private const float RestingSpeed = 40;
    private const float RushingSpeed = 200;
    private const float ReboundSpeed = 400;

    // Rates per second at which something dies away.
    private const float VelocityMemory = 20;
    private const float Friction = 3;
    private const float FrictionBeyondBounds = 45;
    private const float WheelSmoothing = 16;

    private Motion motion;
    private Vector2 velocity;
    private Vector2 draggedThisFrame;
    private Vector2 wheelTravel;

    public event Action? DragStarted;

    public event Action? DragFinished;

    /// <summary>Raised in each frame in which the content moves on by itself after a drag or the wheel.</summary>
    public event Action? Coasted;

    /// <summary>Raised when the motion that the player began has come to its end.</summary>
    public event Action? Stopped;

    /// <summary>The momentum is spent. A handler may choose the resting place with <see cref="SpringTo"/>.</summary>
    internal event Action? Settling;

    private enum Motion
    {
        None,
        Held,
        Dragging,
        Gliding,
        Wheeling,
        Settling,
    }

    /// <summary>Whether the content is being dragged, or has yet to come to rest.</summary>
    public bool IsMoving => motion != Motion.None || IsSpringing;

    bool IDragSurface.IsRushing => motion == Motion.Gliding && velocity.Length() > RushingSpeed;

    private bool IsSpringing => Owner.Find<PanelSpring>() is { Enabled: true };

    private bool IsLocked => LocksWhenContentFits && ContentFits;

    void IDragSurface.OnTouched(bool isDown)
    {
        if (isDown && IsMoving && motion != Motion.Dragging)
        {
            Halt();
            motion = Motion.Held;
        }
        else if (!isDown && motion == Motion.Held)
        {
            Settle();
        }
    }

    bool IDragSurface.TryBeginDrag(Vector2 travel)
    {
        if (IsLocked || motion == Motion.Dragging)
            return false;

        Halt();
        (motion, draggedThisFrame) = (Motion.Dragging, Vector2.Zero);
        DragStarted?.Invoke();
        return true;
    }

    void IDragSurface.OnDragged(Vector2 delta)
    {
        var move = OnAxis(delta / Transform.Scale.AsVector2()) * (IsBeyondBounds ? OverdragShare : 1);
        draggedThisFrame += move;
        MoveBy(move);
    }

    void IDragSurface.OnDragEnded()
    {
        motion = Motion.Gliding;
        DragFinished?.Invoke();
    }

    void IDragSurface.OnWheelTurned(float notches)
    {
        if (IsLocked || motion is Motion.Dragging or Motion.Held)
            return;

        var travel = wheelTravel + (MovesVertically ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch;
        Halt();
        (motion, wheelTravel) = (Motion.Wheeling, travel);
    }

    protected override void OnUpdate()
    {
        switch (motion)
        {
            case Motion.Dragging:
                MeasureVelocity();
                break;
            case Motion.Gliding:
                Glide();
                break;
            case Motion.Wheeling:
                FollowWheel();
                break;
            case Motion.Settling:
                AwaitRest();
                break;
        }
    }

    // The end of a drag is not heard while the view is hidden.
    protected override void OnDisable()
    {
        if (motion != Motion.None)
            (motion, velocity, wheelTravel) = (Motion.Gliding, Vector2.Zero, Vector2.Zero);
    }

    // Frames without a move count too, so a finger that rests before it lifts flings nothing.
    private void MeasureVelocity()
    {
        if (Clock.UnscaledDelta <= 0)
            return;

        velocity = Vector2.Lerp(draggedThisFrame / Clock.UnscaledDelta, velocity, PanelSpring.Decay(VelocityMemory));
        draggedThisFrame = Vector2.Zero;
    }

    private void Glide()
    {
        var isBeyond = IsBeyondBounds;
        velocity *= PanelSpring.Decay(isBeyond ? FrictionBeyondBounds : Friction);
        MoveBy(velocity * Clock.UnscaledDelta);
        Coasted?.Invoke();
        if (velocity.Length() < (isBeyond ? ReboundSpeed : RestingSpeed))
            Settle();
    }

    private void FollowWheel()
    {
        var left = wheelTravel.Length() < 1 ? Vector2.Zero : wheelTravel * PanelSpring.Decay(WheelSmoothing);
        MoveBy(wheelTravel - left);
        wheelTravel = IsBeyondBounds ? Vector2.Zero : left;
        if (StaysInBounds)
            RestrictWithinBounds(atOnce: true);

        Coasted?.Invoke();
        if (wheelTravel == Vector2.Zero)
            Settle();
    }

    private void Settle()
    {
        Halt();
        Settling?.Invoke();
        if (StaysInBounds && !IsSpringing)
            RestrictWithinBounds(atOnce: false);
        motion = Motion.Settling;
    }

    private void AwaitRest()
    {
        if (IsSpringing)
        {
            Coasted?.Invoke();
            return;
        }

        motion = Motion.None;
        Stopped?.Invoke();
    }
}
