namespace Quillo.Engine.Loop;

/// <summary>One launch of the engine on a host. A process runs one at a time.</summary>
public sealed class MainLoop : IDisposable
{
    private const int BackgroundFrameRate = 10;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly FixedStepper physicsSteps = new(Clock.PhysicsStep);
    private readonly DrawList picture = new();
    private readonly DataFolderLock dataFolderLock;
    private readonly double launchTime;

    /// <exception cref="DataFolderException">Another copy runs on the data folder, or it cannot be used.</exception>
    public MainLoop(IHost host)
    {
        dataFolderLock = new DataFolderLock(host.DataFolder);
        ProcessState.Reset();
        Host = host;
        launchTime = host.Clock.Seconds;
        App.Attach(this);
        SynchronizationContext.SetSynchronizationContext(Continuations);
        Log.Open(host);
        if (dataFolderLock.SetAside is { } note)
            Log.Warning(note);
        Preferences = OpenPreferences();
        Mixer.Open(host.Audio);
    }

    internal IHost Host { get; }
    internal PreferenceStore Preferences { get; }
    internal MainThreadContext Continuations { get; } = new();
    internal int ThreadId { get; } = Environment.CurrentManagedThreadId;

    /// <summary>Runs frames until the program quits.</summary>
    public void Run()
    {
        while (!App.IsQuitting)
        {
            RunFrame();
            Host.Clock.WaitForNextFrame(App.IsPaused ? BackgroundFrameRate : App.TargetFrameRate);
        }
    }

    public void RunFrame()
    {
        // Whoever turns the loop by hand, as a test runner does, may have put a context of their own in its place.
        SynchronizationContext.SetSynchronizationContext(Continuations);

        var wasPaused = App.IsPaused;
        Controls.Read(Host.Input);
        // The frame that hears of a pause still runs, so that what came just before it is not lost.
        if (wasPaused && App.IsPaused)
            return;

        Clock.BeginFrame(Host.Clock.Seconds - launchTime);
        StepPhysics();

        BehaviourCalls.Update();
        Routines.Resume();
        Continuations.RunPosted();
        Tweens.Step();
        Animated.AdvanceAll();
        Mixer.Update();

        BehaviourCalls.LateUpdate();
        Draw();

        Routines.ResumeAtEndOfFrame();
        SceneTree.DestroyDoomed();
        SceneTree.LoadRequestedScene();
        Preferences.CommitFrame();
        Memory.KeepYoungGenerationSmall();
        Memory.TrimNowAndThen(Clock.Frame);
        Memory.CompactIfAsked();
    }

    public void Dispose()
    {
        App.Quit();
        SceneTree.DestroyEverything();
        Host.Audio.Play(null);
        Preferences.Close();
        Detach();
    }

    private PreferenceStore OpenPreferences()
    {
        try
        {
            return new PreferenceStore(Host.DataFolder);
        }
        catch
        {
            Detach();
            throw;
        }
    }

    private void Detach()
    {
        SynchronizationContext.SetSynchronizationContext(outerContext);
        ProcessState.Reset();
        dataFolderLock.Dispose();
    }

    private void StepPhysics()
    {
        for (var steps = physicsSteps.Advance(Clock.Delta); steps > 0; steps--)
        {
            BehaviourCalls.PhysicsStep();
            PhysicsWorld.Step(Clock.PhysicsStep);
            Triggers.Step();
        }
    }

    private void Draw()
    {
        PictureAtlas.BeginFrame(App.ScreenSize);
        PhysicsWorld.ShowBetweenSteps(physicsSteps.Progress);
        Stage.Draw(picture, App.ScreenSize);
        PhysicsWorld.ReturnToLastStep();
        Host.Display.Present(picture);
    }
}
