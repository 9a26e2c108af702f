namespace Quillo.Engine.Scenes;

/// <summary>A component that takes part in the frame while it is live, and can run routines.</summary>
public abstract class Behaviour : Component
{
    private List<Routine>? routines;

    /// <summary>Whether <see cref="OnFirstFrame"/> has been called.</summary>
    public bool HadFirstFrame { get; private set; }

    /// <summary>Runs the first step at once. On an inactive object the routine never runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait?> steps)
    {
        var routine = new Routine(this, steps);
        if (!OwnerIsActive)
        {
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        Routines.Add(routine);
        routine.Resume(first: true);
        return routine;
    }

    public void StopRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal override void SyncWithOwner()
    {
        if (!OwnerIsActive)
            StopRoutines();
        base.SyncWithOwner();
    }

    internal void RunFirstFrame()
    {
        HadFirstFrame = true;
        BehaviourCalls.Join(this);
        OnFirstFrame();
    }

    internal void RunPhysicsStep() => OnPhysicsStep();

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    internal void RunApplicationPause(bool paused) => OnApplicationPause(paused);

    private protected override void OnLiveChanged()
    {
        if (IsLive)
            BehaviourCalls.Join(this);
        else
            BehaviourCalls.Leave(this);
    }

    /// <summary>
    /// Called once, before any other per-frame callback, and never inside the call that made the object.
    /// </summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Called before each fixed step of the physics world.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Called after routines, tweens and animation, just before drawing.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Called when the program goes to the background, and when it comes back.</summary>
    protected virtual void OnApplicationPause(bool paused)
    {
    }
}
