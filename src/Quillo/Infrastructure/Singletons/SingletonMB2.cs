namespace Quillo.Infrastructure;

/// <summary>
/// Like <see cref="SingletonMB{T}"/>, but an instance made on first use also ends with its scene.
/// </summary>
[Unreached]
public abstract class SingletonMB2<T> : Behaviour
    where T : Component, new()
{
    private static readonly SceneSingleton<T> held = new("[SingletonMB2]", survivesSceneLoads: false);

    public static T instance => held.FindOrCreate();

    public static bool IsExistInstance() => held.IsPresent;
}
