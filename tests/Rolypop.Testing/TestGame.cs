namespace Rolypop.Testing;

/// <summary>The whole game on the headless host, and what a player does in it.</summary>
public sealed partial class TestGame : TestApp
{
    private readonly Start start;

    private TestGame(Start start, Action<HeadlessHost>? prepare)
        : base(start.Run, prepare) => this.start = start;

    /// <summary>The program as a player starts it.</summary>
    /// <param name="prepare">Sets up the host before the first launch.</param>
    /// <param name="atLaunch">Runs before the first scene of each launch: for providers and stored values.</param>
    public static TestGame Launched(
        Action<HeadlessHost>? prepare = null, Action? atLaunch = null, BuildSettings? settings = null) =>
        new(new Start(settings, atLaunch) { Scene = SceneType.SPLASH }, prepare);

    /// <summary>A run whose first ball waits to be dropped. Every launch goes straight to the game scene.</summary>
    public static TestGame InNewRun(
        Action<HeadlessHost>? prepare = null, Action? atLaunch = null, BuildSettings? settings = null) =>
        new TestGame(new Start(settings, atLaunch) { Scene = SceneType.GAME }, prepare).WaitForBall();

    /// <summary>Quits, and launches again straight into a scene.</summary>
    public void RelaunchInto(string scene)
    {
        start.Scene = scene;
        Relaunch();
        WaitForScene(scene);
    }

    private sealed class Start(BuildSettings? settings, Action? atLaunch)
    {
        public required string Scene { get; set; }

        public void Run()
        {
            RolypopApp.Start(settings ?? ShippedSettings.Value, Scene);
            atLaunch?.Invoke();
        }
    }
}
