/*
 * Gives the relay of the base class a typed dispatch for zero to four arguments. Each Dispatch
 * packs its arguments into one value and hands it to Notify with a lambda that unpacks it for each
 * listener. The base class keeps the listeners and decides their order.
 */
namespace Quillo.Infrastructure;

/// <summary>An event. Its owner keeps the relay and dispatches; everybody else gets the <see cref="link"/>.</summary>
public sealed class Relay : RelayBase<Action>, IRelayLink
{
    /// <summary>
    /// Made at the first request and then kept, so later reads return the same link.
    /// </summary>
    public IRelayLink link => field ??= new RelayLink(this);

    /// <summary>
    /// Notify wants an argument value, so an empty tuple fills the place.
    /// </summary>
    public void Dispatch() => Notify(default(ValueTuple), static (listener, _) => listener());
}

/// <inheritdoc cref="Relay"/>
public sealed class Relay<T> : RelayBase<Action<T>>, IRelayLink<T>
{
    public IRelayLink<T> link => field ??= new RelayLink<T>(this);

    public void Dispatch(T t) => Notify(t, static (listener, t) => listener(t));
}

/// <inheritdoc cref="Relay"/>
public sealed class Relay<T, U> : RelayBase<Action<T, U>>, IRelayLink<T, U>
{
    public IRelayLink<T, U> link => field ??= new RelayLink<T, U>(this);

    /// <summary>
    /// The static lambda captures nothing and gets the arguments as a value tuple, which spares a
    /// closure at each dispatch.
    /// </summary>
    public void Dispatch(T t, U u) => Notify((t, u), static (listener, all) => listener(all.t, all.u));
}

/// <inheritdoc cref="Relay"/>
public sealed class Relay<T, U, V> : RelayBase<Action<T, U, V>>, IRelayLink<T, U, V>
{
    public IRelayLink<T, U, V> link => field ??= new RelayLink<T, U, V>(this);

    [Unreached]
    public void Dispatch(T t, U u, V v) => Notify((t, u, v), static (listener, all) => listener(all.t, all.u, all.v));
}

/// <inheritdoc cref="Relay"/>
public sealed class Relay<T, U, V, W> : RelayBase<Action<T, U, V, W>>, IRelayLink<T, U, V, W>
{
    public IRelayLink<T, U, V, W> link => field ??= new RelayLink<T, U, V, W>(this);

    [Unreached]
    public void Dispatch(T t, U u, V v, W w) =>
        Notify((t, u, v, w), static (listener, all) => listener(all.t, all.u, all.v, all.w));
}
