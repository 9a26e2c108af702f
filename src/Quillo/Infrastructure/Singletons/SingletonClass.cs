namespace Quillo.Infrastructure;

/// <summary>
/// The base of a plain class with one instance, made through a constructor that may be private.
/// </summary>
[Unreached]
public abstract class SingletonClass<T>
    where T : class
{
    private static readonly Lock syncRoot = new();
    private static T? held;

    static SingletonClass() => ProcessState.OnReset(() => held = null);

    public static T instance => held ?? Create();

    private static T Create()
    {
        lock (syncRoot)
            return held ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
    }
}
