/*
 * Forwards each call to the relay it wraps and holds no listeners or other state of its own. The
 * relay makes its link on demand and hands it out in place of itself.
 */
namespace Quillo.Infrastructure;

/// <summary>Stands in front of a relay, so that a listener cannot get at its dispatch even by a cast.</summary>
public abstract class RelayLinkBase<TDelegate>(RelayBase<TDelegate> relay) : IRelayLinkBase<TDelegate>
    where TDelegate : Delegate
{
    [Unreached]
    public uint listenerCount => relay.listenerCount;

    [Unreached]
    public uint oneTimeListenersCount => relay.oneTimeListenersCount;

    [Unreached]
    public bool Contains(TDelegate? listener) => relay.Contains(listener);

    /// <summary>
    /// A null listener is accepted too; the relay drops it during a dispatch instead of calling it.
    /// </summary>
    public bool AddListener(TDelegate? listener, bool allowDuplicates = false) =>
        relay.AddListener(listener, allowDuplicates);

    /// <summary>
    /// The relay makes the binding with itself as the target, so switching it does not pass through
    /// this link.
    /// </summary>
    [Unreached]
    public IRelayBinding? BindListener(TDelegate? listener, bool allowDuplicates = false) =>
        relay.BindListener(listener, allowDuplicates);

    [Unreached]
    public bool AddOnce(TDelegate? listener, bool allowDuplicates = false) => relay.AddOnce(listener, allowDuplicates);

    /// <summary>
    /// Listeners match by delegate equality: the same method on the same object will do, but a
    /// lambda written out a second time will not.
    /// </summary>
    public bool RemoveListener(TDelegate? listener) => relay.RemoveListener(listener);

    [Unreached]
    public bool RemoveOnce(TDelegate? listener) => relay.RemoveOnce(listener);

    /// <summary>
    /// A call without arguments empties both lists for everybody, not just for the caller.
    /// </summary>
    [Unreached]
    public void RemoveAll(bool removePersistentListeners = true, bool removeOneTimeListeners = true) =>
        relay.RemoveAll(removePersistentListeners, removeOneTimeListeners);
}

/// <summary>
/// The link types add only the interface that fits their number of arguments.
/// </summary>
public sealed class RelayLink(RelayBase<Action> relay) : RelayLinkBase<Action>(relay), IRelayLink;

public sealed class RelayLink<T>(RelayBase<Action<T>> relay) : RelayLinkBase<Action<T>>(relay), IRelayLink<T>;

public sealed class RelayLink<T, U>(RelayBase<Action<T, U>> relay)
    : RelayLinkBase<Action<T, U>>(relay), IRelayLink<T, U>;

public sealed class RelayLink<T, U, V>(RelayBase<Action<T, U, V>> relay)
    : RelayLinkBase<Action<T, U, V>>(relay), IRelayLink<T, U, V>;

public sealed class RelayLink<T, U, V, W>(RelayBase<Action<T, U, V, W>> relay)
    : RelayLinkBase<Action<T, U, V, W>>(relay), IRelayLink<T, U, V, W>;
