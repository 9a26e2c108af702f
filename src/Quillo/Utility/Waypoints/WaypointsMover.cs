namespace Quillo.Utility.Waypoints;

/// <summary>Moves its object along a <see cref="Path"/>. With a path set, it starts when it is created.</summary>
public partial class WaypointsMover : Behaviour, IDebugDrawer
{
    public const float INITIAL_SPEED = 0.139139f;

    public PathData? pathData;
    public Path? path;
    public Transform? startWaypoint;
    public LoopType loopType = LoopType.Loop;
    public bool destroyWhenFinished;

    /// <summary>Turns the object's x axis the way it travels.</summary>
    public bool alignToDirection;

    /// <summary>Degrees added to the angle of travel.</summary>
    public float rotationOffset;

    /// <summary>Mirrors the object while it travels towards lower x.</summary>
    public bool useFlipX;

    /// <summary>Mirrors the object while it travels towards lower y.</summary>
    public bool useFlipY;

    private float _speed = INITIAL_SPEED;
    private bool isRunning;
    private bool isPaused;
    private double pauseTime;

    /// <summary>Raised when a <see cref="LoopType.Once"/> run ends.</summary>
    public event EventHandler? onFinished;

    /// <summary>In units a second. At 0 or less the mover stands where it is.</summary>
    public float speed
    {
        get => _speed;
        set
        {
            UpdateSpeed(value);
            _speed = value;
        }
    }

    /// <summary>The unit direction of the last step.</summary>
    public Vector3 direction { get; private set; }

    /// <summary>The time that the mover travels by, in seconds.</summary>
    protected virtual double Now => Clock.Now;

    protected Transform tf => Transform;

    private Path Route => path ?? throw new InvalidOperationException($"{this} has no path.");

    private bool IsMoving => isRunning && !isPaused;

    [Unreached]
    public void Go(Path path, int startWaypointIndex = 0)
    {
        this.path = path;
        startWaypoint = path.waypoints[startWaypointIndex];
        Run();
    }

    [Unreached]
    public void Go(Path path, Transform? startWaypoint) => Go(path, path.GetIndex(startWaypoint));

    /// <summary>Starts afresh from the start waypoint.</summary>
    public void Run()
    {
        waiting?.Stop();
        (passedWaypointsCount, nextPartTime) = (0, 0);
        StartRunning();
        JumpTo(Route.GetIndex(startWaypoint));
        SetOff();
    }

    public void Pause()
    {
        if (isPaused)
            return;

        (isPaused, pauseTime) = (true, Now);
        OnPause();
    }

    public void Resume()
    {
        if (!isPaused)
            return;

        isPaused = false;
        pathPartStartTime += Now - pauseTime;
        OnResume();
    }

    [Unreached]
    public bool IsPaused() => isPaused;

    public bool IsAtFirstWaypoint() => targetIndex == 0;

    public bool IsAtLastWaypoint() => !Route.isClosed && targetIndex == Route.waypointsCount - 1;

    public void DrawDebug()
    {
        var length = (Camera.Main?.HalfHeight ?? 0) / 2;
        DebugDrawing.Line(path?.color ?? Color.White, tf.Position, tf.Position + direction * length);
        if (pathData is not null)
            DebugDrawing.Line(pathData.color, pathData.drawPoints);
    }

    protected override void OnCreate()
    {
        startScale = tf.LocalScale.AsVector2();
        if (path is { waypointsCount: > 0 })
            Run();
    }

    protected override void OnUpdate()
    {
        if (!IsMoving)
            return;

        Travel();
        // Turning a body that has just been stopped would wake it, and nothing would stop it again.
        if (IsMoving)
            Align();
        Flip();
    }

    protected virtual void StartRunning() => isRunning = true;

    protected virtual void StopRunning() => isRunning = false;

    protected virtual void OnPause()
    {
    }

    protected virtual void OnResume()
    {
    }

    protected virtual void SetRotationAngle(float angle) => tf.Rotation = Rotations.AboutZ(angle);

    protected virtual void UpdatePoint(Vector3 point) => tf.Position = point;
}
