namespace Quillo.Infrastructure;

/// <summary>A data context with one instance, which becomes the current context when it is first used.</summary>
public abstract class DataContext<T> : DataContext
    where T : DataContext<T>
{
    private static readonly PerLaunch<T> held = new(CreateAsCurrent);

    public static T instance => held.Value;

    private static T CreateAsCurrent()
    {
        var created = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        context = created;
        return created;
    }
}
