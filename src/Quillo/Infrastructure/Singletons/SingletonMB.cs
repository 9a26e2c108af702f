namespace Quillo.Infrastructure;

/// <summary>
/// The base of a service that lives on a scene object. One placed in a scene lives and dies with that scene;
/// otherwise the first use makes one that survives every scene load.
/// </summary>
public abstract class SingletonMB<T> : Behaviour
    where T : Component, new()
{
    private static readonly SceneSingleton<T> held = new("[SingletonMB]", survivesSceneLoads: true);

    public static T instance => held.FindOrCreate();

    /// <summary>Whether an instance is held. Never looks for one, and never makes one.</summary>
    public static bool IsExistInstance() => held.IsPresent;
}
