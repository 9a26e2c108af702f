namespace Quillo.Engine.Tests;

/// <summary>A behaviour that writes down its callbacks, and can be given something to do in them.</summary>
internal sealed class Probe(List<string>? diary = null) : Behaviour
{
    public List<string> Diary { get; } = diary ?? [];
    public Action<Probe>? WhenCreated { get; init; }
    public Action<Probe>? WhenUpdated { get; init; }

    protected override void OnCreate()
    {
        Write("create");
        WhenCreated?.Invoke(this);
    }

    protected override void OnUpdate()
    {
        Write("update");
        WhenUpdated?.Invoke(this);
    }

    protected override void OnEnable() => Write("enable");

    protected override void OnFirstFrame() => Write("first");

    protected override void OnDisable() => Write("disable");

    protected override void OnDestroy() => Write("destroy");

    protected override void OnApplicationPause(bool paused) => Write(paused ? "pause" : "resume");

    private void Write(string callback) => Diary.Add(callback);
}
