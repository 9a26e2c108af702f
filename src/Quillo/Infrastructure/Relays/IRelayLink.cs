namespace Quillo.Infrastructure;

/// <summary>What everybody but its owner may do with a relay: listen, but not dispatch.</summary>
public interface IRelayLinkBase<TDelegate>
    where TDelegate : Delegate
{
    /// <summary>Nothing that this game runs reads it.</summary>
    uint listenerCount { get; }

    /// <summary>Nothing in this game reads it.</summary>
    uint oneTimeListenersCount { get; }

    /// <summary>Whether an equal listener is among the persistent ones. Nothing in this game calls it.</summary>
    bool Contains(TDelegate? listener);

    /// <summary>Adds a persistent listener; false when it is refused as a duplicate.</summary>
    bool AddListener(TDelegate? listener, bool allowDuplicates = false);

    /// <summary>
    /// Adds a persistent listener and answers a switch for it; null when it is refused.
    /// Nothing in this game calls it.
    /// </summary>
    IRelayBinding? BindListener(TDelegate? listener, bool allowDuplicates = false);

    /// <summary>Adds a listener that is removed just before it runs. Nothing in this game calls it.</summary>
    bool AddOnce(TDelegate? listener, bool allowDuplicates = false);

    bool RemoveListener(TDelegate? listener);

    /// <summary>Nothing in this game calls it.</summary>
    bool RemoveOnce(TDelegate? listener);

    /// <summary>Nothing in this game calls it.</summary>
    void RemoveAll(bool removePersistentListeners = true, bool removeOneTimeListeners = true);
}

public interface IRelayLink : IRelayLinkBase<Action>;

public interface IRelayLink<T> : IRelayLinkBase<Action<T>>;

public interface IRelayLink<T, U> : IRelayLinkBase<Action<T, U>>;

public interface IRelayLink<T, U, V> : IRelayLinkBase<Action<T, U, V>>;

public interface IRelayLink<T, U, V, W> : IRelayLinkBase<Action<T, U, V, W>>;
