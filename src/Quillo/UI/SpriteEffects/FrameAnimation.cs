namespace Quillo.UI.SpriteEffects;

/// <summary>Steps a target through frames, at a fixed rate or with a duration for each, once or in a loop.</summary>
public abstract class FrameAnimation<TTarget, TInfo, TFrame> : Behaviour
    where TTarget : Component
    where TInfo : FrameInfo<TFrame>
{
    // Catching up through frames any shorter would not end; each is shown for one frame of the game instead.
    private const float ShortestFrameTime = 0.0001f;

    public TTarget? sprTarget;
    public int fps = 30;
    public bool useFrameDuration;
    public float speed = 1;
    public bool useLoop = true;
    public bool playOnAwake = true;
    public List<TInfo> frames = [];

    private bool hasSprite;
    private bool hasAnimation;
    private float frameTime;
    private float deltaTime;
    private int idx;

    /// <summary>Raised each time the last frame has run out.</summary>
    public event Action? onComplete;

    public bool ready { get; private set; }
    public bool isPlaying { get; private set; }
    [Unreached]
    public int totalFrames => frames.Count;
    [Unreached]
    public bool loop { get => useLoop; set => useLoop = value; }

    [Unreached]
    public int framesPerSecond
    {
        get => fps;
        set => (fps, frameTime) = (value, 1f / value / speed);
    }

    [Unreached]
    public float animationSpeed
    {
        get => speed;
        set
        {
            speed = value;
            TimeFrame();
        }
    }

    public void Play()
    {
        Reset();
        Resume();
    }

    public void Stop() => isPlaying = false;

    public void Pause() => Stop();

    public void Resume() => isPlaying = true;

    /// <summary>Goes back to the first frame.</summary>
    public virtual void Reset()
    {
        (deltaTime, idx, isPlaying) = (0, 0, false);
        TimeFrame();
        if (hasSprite && frames.Count > 0)
            ShowFrame(stepped: true);
    }

    [Unreached]
    public void GotoAndStop(int frame)
    {
        (deltaTime, idx, isPlaying) = (0, frame, false);
        if (hasSprite && frames.Count > 0)
            ShowFrame(stepped: false);
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        hasSprite = sprTarget is not null && frames.Count > 0;
        hasAnimation = hasSprite && fps > 0 && frames.Count > 1;
        TimeFrame();

        // A parent is created first, and may have asked for a play already.
        if (playOnAwake || isPlaying)
            Play();
        ready = true;
    }

    protected override void OnUpdate()
    {
        if (!CanStep())
            return;

        deltaTime += Clock.Delta;
        while (CanStep() && deltaTime > Math.Max(frameTime, 0))
        {
            deltaTime = frameTime < ShortestFrameTime ? 0 : deltaTime - frameTime;
            Step();
        }

        bool CanStep() => hasAnimation && isPlaying && frames.Count > 0 && speed > 0;
    }

    /// <param name="stepped">False for a jump to the frame.</param>
    protected abstract void Apply(TTarget target, TFrame frame, bool stepped);

    /// <summary>Lets go of the target and the listeners.</summary>
    [Unreached]
    protected void Forget() => (onComplete, sprTarget, ready, hasAnimation) = (null, null, false, false);

    private void Step()
    {
        if (++idx >= frames.Count)
        {
            (idx, isPlaying) = (0, useLoop);
            onComplete?.Invoke();
        }

        if (useFrameDuration)
            TimeFrame();
        if (isPlaying && idx < frames.Count)
            ShowFrame(stepped: true);
    }

    private void TimeFrame() =>
        frameTime = (useFrameDuration && idx < frames.Count ? frames[idx].duration : 1f / fps) / speed;

    private void ShowFrame(bool stepped)
    {
        if (sprTarget is not null)
            Apply(sprTarget, frames[idx].frame, stepped);
    }
}
