namespace Quillo.Engine.Scenes;

/// <summary>Every object there is: those of the loaded scene, and those that survive loads.</summary>
public static class SceneTree
{
    private const string SceneFolder = "Scenes/";

    private static readonly Queue<IDestroyable> doomed = new();
    private static string? requestedScene;

    static SceneTree() => ProcessState.OnReset(() =>
    {
        RootList.Clear();
        doomed.Clear();
        (SceneName, requestedScene) = ("", null);
    });

    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public static string SceneName { get; private set; } = "";

    internal static List<Transform> RootList { get; } = [];

    /// <summary>Registers a scene: a function that builds everything in it under one root.</summary>
    public static void Register(string name, Action<SceneObject> build) =>
        ResourceLibrary.Register(SceneFolder + name, new Template(name, build));

    /// <summary>Replaces the loaded scene at the end of the frame. Of several requests the last holds.</summary>
    public static void Load(string name) => requestedScene = name;

    /// <summary>The first component of a type on an active object, even one still being created.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList.Where(root => includeInactive || root.Owner.IsActive))
            root.Owner.CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>The first active object of a name, or at a path such as "Card/Title" that starts anywhere.</summary>
    public static SceneObject? FindObject(string path)
    {
        var names = path.Split('/', 2);
        return Objects()
            .Where(start => start.Name == names[0])
            .Select(start => names is [_, var rest] ? start.Transform.FindChild(rest)?.Owner : start)
            .FirstOrDefault(found => found is { IsActiveInHierarchy: true });
    }

    /// <summary>All objects, active or not, depth first.</summary>
    public static IEnumerable<SceneObject> Objects() => RootList.ToArray().SelectMany(Subtree);

    internal static void Doom(IDestroyable thing) => doomed.Enqueue(thing);

    internal static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var thing))
        {
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.DestroyNow();
            (thing as Material)?.DestroyNow();
        }
    }

    internal static void LoadRequestedScene()
    {
        if (requestedScene is not { } name)
            return;

        requestedScene = null;
        if (ResourceLibrary.Load<Template>(SceneFolder + name) is not { } scene)
        {
            Log.Error($"There is no scene '{name}'.");
            return;
        }

        DestroyRoots(root => !root.SurvivesSceneLoads);
        SceneName = name;
        Guard.Run(scene, static scene => scene.Copy());
    }

    /// <summary>The scene goes first, since its objects still call the services that would outlive it.</summary>
    internal static void DestroyEverything()
    {
        DestroyRoots(root => !root.SurvivesSceneLoads);
        DestroyRoots(_ => true);
    }

    private static void DestroyRoots(Func<SceneObject, bool> chosen)
    {
        foreach (var root in RootList.Select(root => root.Owner).Where(chosen).ToArray())
            root.DestroyNow();
    }

    private static IEnumerable<SceneObject> Subtree(Transform top) =>
        top.Children.ToArray().SelectMany(Subtree).Prepend(top.Owner);
}
