namespace Quillo.Infrastructure;

/// <summary>Holds the one component of a type, which it looks for in the scene before it makes one.</summary>
internal sealed class SceneSingleton<T>
    where T : Component, new()
{
    private readonly Lock syncRoot = new();
    private readonly string logTag;
    private readonly bool survivesSceneLoads;
    private T? held;

    public SceneSingleton(string logTag, bool survivesSceneLoads)
    {
        this.logTag = logTag;
        this.survivesSceneLoads = survivesSceneLoads;
        ProcessState.OnReset(() => held = null);
    }

    public bool IsPresent => held.IsAlive();

    public T FindOrCreate()
    {
        if (held.IsAlive())
            return held;

        lock (syncRoot)
            return held = Find() ?? Create();
    }

    private T? Find()
    {
        var found = SceneTree.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Error($"{logTag} Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }

        return found.FirstOrDefault();
    }

    private T Create() => new SceneObject("_" + typeof(T).Name) { SurvivesSceneLoads = survivesSceneLoads }.Add<T>();
}
