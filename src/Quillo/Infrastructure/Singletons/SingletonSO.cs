namespace Quillo.Infrastructure;

/// <summary>
/// The base of a set of settings: the resource registered under the type's name, or else one with its defaults.
/// </summary>
public abstract class SingletonSO<T>
    where T : class, new()
{
    private static readonly Lock syncRoot = new();
    private static T? held;

    static SingletonSO() => ProcessState.OnReset(() => held = null);

    public static T instance => held ?? Load();

    /// <summary>Whether the settings have been loaded. Never loads them.</summary>
    [Unreached]
    public static bool IsExistInstance() => held is not null;

    private static T Load()
    {
        lock (syncRoot)
            return held ??= ResourceLibrary.Load<T>(typeof(T).Name) ?? new T();
    }
}
