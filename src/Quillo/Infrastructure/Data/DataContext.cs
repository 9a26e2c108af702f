namespace Quillo.Infrastructure;

/// <summary>Observable values by key: what a model publishes and widget binders listen to.</summary>
public abstract class DataContext
{
    private readonly Dictionary<string, IDataProvider> data = [];

    static DataContext() => ProcessState.OnReset(() => context = null);

    protected DataContext() => Init();

    public delegate void ValueChangedDelegate(object? newValue, object? oldValue);

    /// <summary>The context that binders use; null until one has been made.</summary>
    public static DataContext? context { get; protected set; }

    /// <summary>Publishes a value under a key.</summary>
    /// <param name="updateValueIfExists">
    /// For a key that is taken: true hands the value to the provider that is there, whose listeners stay;
    /// false replaces that provider.
    /// </param>
    public virtual void AddData(string type, IDataProvider dataProvider, bool updateValueIfExists = true)
    {
        if (updateValueIfExists && data.TryGetValue(type, out var registered))
            registered.SetValue(dataProvider.Value);
        else
            data[type] = dataProvider;
    }

    public virtual IDataProvider? GetData(string type) => data.GetValueOrDefault(type);

    /// <summary>Changes a published value. A key that was never added is ignored.</summary>
    public virtual void SetData(string type, object? value) => data.GetValueOrDefault(type)?.SetValue(value);

    /// <summary>Where a subclass adds its values. It runs before the body of the subclass's constructor.</summary>
    protected virtual void Init()
    {
    }
}
