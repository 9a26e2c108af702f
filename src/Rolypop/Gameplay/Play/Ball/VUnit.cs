using System.Diagnostics.CodeAnalysis;

namespace Rolypop.Gameplay;

/// <summary>
/// A ball: its level with the size and mass that follow from it, its animations and its contacts.
/// The play screen decides what happens to it.
/// </summary>
public partial class VUnit : Component
{
    private static int HASH_ID = 1;
    private static int ACTION_ID = 1;

    public required RigidBody rb;
    public required CircleCollider col;

    /// <summary>The diameter of each level, the first first. There are as many levels as entries.</summary>
    public float[] scales = [0.4f, 0.6f, 0.9f, 1.4f, 1.6f, 1.8f, 2.0f, 2.1f, 2.5f];

    private readonly Relay<VUnit, VUnit> _onHitMerge = new();

    static VUnit() => ProcessState.OnReset(ResetInitialHash);

    /// <summary>Raised with this ball and an equal one that it has just touched.</summary>
    public IRelayLink<VUnit, VUnit> onHitMerge => _onHitMerge.link;

    public UnitType type { get; init; } = UnitType.Ball;
    public int level { get; private set; }

    /// <summary>Tells the ball from the others of its run.</summary>
    public int hash { get; private set; }

    /// <summary>Orders the balls by when they last appeared or merged.</summary>
    public int actionId { get; private set; }

    /// <summary>It has been dropped and has not touched anything yet.</summary>
    public bool shooted { get; private set; }

    /// <summary>It is appearing, merging or vanishing.</summary>
    public bool moving { get; private set; }

    /// <summary>It has vanished and waits to be taken away.</summary>
    public bool willRemove { get; private set; }

    public RigidBody body => rb;
    public float size => Transform.LocalScale.X;
    public float radius => size / 2;
    public Vector3 pos => Transform.LocalPosition;
    public float x => pos.X;
    public float y => pos.Y;
    [Unreached]
    public float vx => rb.Velocity.X;
    [Unreached]
    public float vy => rb.Velocity.Y;

    public float Top => y + radius;

    public bool CanMerge => !IsDestroyed && !moving && !willRemove;

    /// <summary>It has landed and is still there, so the dead line and the saved run count it.</summary>
    public bool IsInPile => !IsDestroyed && !willRemove && !shooted;

    /// <summary>Whether it falls and collides.</summary>
    public bool isEnabled
    {
        get => col.Enabled;
        set
        {
            rb.Kind = value ? BodyKind.Dynamic : BodyKind.Kinematic;
            col.Enabled = value;
        }
    }

    public static void ResetInitialHash() => (HASH_ID, ACTION_ID) = (1, 1);

    /// <summary>Begins a new life for a ball from the pool: it hangs still until it is dropped.</summary>
    public virtual void Init(int level)
    {
        hash = HASH_ID++;
        IncrActionId();
        ResetState();
        this.level = level;
        UpdateLevel(updateBody: true, setScale: true);
    }

    /// <summary>Gives the ball back to its pool.</summary>
    public virtual void Release()
    {
        StopAnimation();
        _onHitMerge.RemoveAll(removePersistentListeners: true, removeOneTimeListeners: true);
        ResetState();
        Owner.Recycle();
    }

    public void Shoot()
    {
        isEnabled = true;
        shooted = true;
    }

    /// <summary>Whether the two balls are of one type and level.</summary>
    public bool Equals([NotNullWhen(true)] VUnit? other) =>
        other.IsAlive() && other.type == type && other.level == level;

    /// <param name="limit">The highest level it may reach; there is none when this is negative.</param>
    public void IncrLevel(int amount, int limit, bool updateBody, bool setScale)
    {
        level = limit < 0 ? level + amount : Math.Min(level + amount, limit);
        UpdateLevel(updateBody, setScale);
    }

    public virtual void UpdateLevel(bool updateBody, bool setScale)
    {
        if (setScale)
            SetScale();
        if (updateBody)
            UpdateBody();
    }

    public Vector3 GetScale(int level) => new(scales[Math.Min(level, scales.Length) - 1]);

    public void SetScale()
    {
        Transform.LocalScale = GetScale(level);
        rb.Mass = MathF.Round(MathF.PI * MathF.Pow(radius / scales[0], 2));
    }

    public override string ToString() => $"UNIT[{hash}]:{type}:{level}";

    protected virtual void IncrActionId() => actionId = ACTION_ID++;

    /// <summary>Shows the picture of the level.</summary>
    protected virtual void UpdateBody()
    {
    }

    protected override void OnCreate() => col.Touched += OnTouched;

    private void OnTouched(Collider touched)
    {
        var other = touched.Owner.Find<VUnit>();
        if (shooted && !Equals(other))
            VibrationControl.Vibrate(VibrationStyle.MEDIUM);

        shooted = false;
        if (Equals(other) && CanMerge && other.CanMerge)
            _onHitMerge.Dispatch(this, other);
    }

    private void ResetState()
    {
        freezedRigidBodyData = null;
        isEnabled = false;
        Halt();
        (shooted, moving, willRemove, isInside) = (false, false, false, true);
    }
}
