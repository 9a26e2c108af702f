namespace Quillo.Engine.Loop;

/// <summary>A static value that is made on first use and forgotten when the launch ends.</summary>
public sealed class PerLaunch<T>
{
    private readonly Func<T> create;
    private T? value;

    public PerLaunch(Func<T> create)
    {
        this.create = create;
        ProcessState.OnReset(() => (value, HasValue) = (default, false));
    }

    public bool HasValue { get; private set; }

    public T Value
    {
        get => HasValue ? value! : Value = create();
        set => (this.value, HasValue) = (value, true);
    }
}
