namespace Quillo.Infrastructure;

/// <summary>What everybody but its owner may do with a relay: listen, but not dispatch.</summary>
public interface IRelayLinkBase<TDelegate>
    where TDelegate : Delegate
{
    [Unreached]
    uint listenerCount { get; }

    [Unreached]
    uint oneTimeListenersCount { get; }

    /// <summary>Whether an equal listener is among the persistent ones.</summary>
    [Unreached]
    bool Contains(TDelegate? listener);

    /// <summary>Adds a persistent listener; false when it is refused as a duplicate.</summary>
    bool AddListener(TDelegate? listener, bool allowDuplicates = false);

    /// <summary>
    /// Adds a persistent listener and answers a switch for it; null when it is refused.
    /// </summary>
    [Unreached]
    IRelayBinding? BindListener(TDelegate? listener, bool allowDuplicates = false);

    /// <summary>Adds a listener that is removed just before it runs.</summary>
    [Unreached]
    bool AddOnce(TDelegate? listener, bool allowDuplicates = false);

    bool RemoveListener(TDelegate? listener);

    [Unreached]
    bool RemoveOnce(TDelegate? listener);

    void RemoveAll(bool removePersistentListeners = true, bool removeOneTimeListeners = true);
}

public interface IRelayLink : IRelayLinkBase<Action>;

public interface IRelayLink<T> : IRelayLinkBase<Action<T>>;

public interface IRelayLink<T, U> : IRelayLinkBase<Action<T, U>>;

public interface IRelayLink<T, U, V> : IRelayLinkBase<Action<T, U, V>>;

public interface IRelayLink<T, U, V, W> : IRelayLinkBase<Action<T, U, V, W>>;
