namespace Quillo.Infrastructure.Signals;

/// <summary>A signal without arguments.</summary>
[Unreached]
public abstract class ASignal : ABaseSignal
{
    private Action? callback;

    public void AddListener(Action handler) => callback += handler;

    public void RemoveListener(Action handler) => callback -= handler;

    public void Dispatch() => callback?.Invoke();
}

/// <summary>A signal with one argument.</summary>
[Unreached]
public abstract class ASignal<T> : ABaseSignal
{
    private Action<T>? callback;

    public void AddListener(Action<T> handler) => callback += handler;

    public void RemoveListener(Action<T> handler) => callback -= handler;

    public void Dispatch(T argument) => callback?.Invoke(argument);
}

/// <summary>A signal with two arguments.</summary>
[Unreached]
public abstract class ASignal<T, U> : ABaseSignal
{
    private Action<T, U>? callback;

    public void AddListener(Action<T, U> handler) => callback += handler;

    public void RemoveListener(Action<T, U> handler) => callback -= handler;

    public void Dispatch(T first, U second) => callback?.Invoke(first, second);
}

/// <summary>A signal with three arguments.</summary>
[Unreached]
public abstract class ASignal<T, U, V> : ABaseSignal
{
    private Action<T, U, V>? callback;

    public void AddListener(Action<T, U, V> handler) => callback += handler;

    public void RemoveListener(Action<T, U, V> handler) => callback -= handler;

    public void Dispatch(T first, U second, V third) => callback?.Invoke(first, second, third);
}
