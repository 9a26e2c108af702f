namespace Quillo.Infrastructure;

/// <summary>
/// The listeners of one event. A dispatch runs the persistent ones, newest first, and then the one-time ones in
/// the same order, and allocates nothing.
/// </summary>
/// <remarks>
/// While it runs, a listener may add any number of others and remove one listener, itself included.
/// Removing more than that can end the dispatch with an <see cref="IndexOutOfRangeException"/>.
/// </remarks>
public abstract class RelayBase<TDelegate> : IRelayLinkBase<TDelegate>
    where TDelegate : Delegate
{
    private static readonly IndexOutOfRangeException EXCEPTION_OUT_OF_RANGE = new(
        "Fewer listeners than expected. See guidelines in Relay on using RemoveListener and RemoveAll "
        + "within Relay listeners.");

    private readonly List<Entry> listeners = new(capacity: 1);
    private readonly List<Entry> listenersOnce = [];
    private long nextSerial;

    [Unreached]
    public uint listenerCount => (uint)listeners.Count;

    [Unreached]
    public uint oneTimeListenersCount => (uint)listenersOnce.Count;

    [Unreached]
    public bool Contains(TDelegate? listener) => IndexOf(listeners, listener) >= 0;

    public bool AddListener(TDelegate? listener, bool allowDuplicates = false) =>
        Add(listeners, listener, allowDuplicates);

    [Unreached]
    public IRelayBinding? BindListener(TDelegate? listener, bool allowDuplicates = false) =>
        AddListener(listener, allowDuplicates)
            ? new RelayBinding<TDelegate>(this, listener, allowDuplicates, isListening: true)
            : null;

    [Unreached]
    public bool AddOnce(TDelegate? listener, bool allowDuplicates = false) =>
        Add(listenersOnce, listener, allowDuplicates);

    public bool RemoveListener(TDelegate? listener) => Remove(listeners, listener);

    [Unreached]
    public bool RemoveOnce(TDelegate? listener) => Remove(listenersOnce, listener);

    public void RemoveAll(bool removePersistentListeners = true, bool removeOneTimeListeners = true)
    {
        if (removePersistentListeners)
            listeners.Clear();
        if (removeOneTimeListeners)
            listenersOnce.Clear();
    }

    private protected void Notify<TArguments>(TArguments arguments, Action<TDelegate, TArguments> call)
    {
        NotifyPersistent(arguments, call);
        NotifyOneTime(arguments, call);
    }

    private static int IndexOf(List<Entry> entries, TDelegate? listener)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (Equals(entries[i].Listener, listener))
                return i;
        }

        return -1;
    }

    private static bool Remove(List<Entry> entries, TDelegate? listener)
    {
        var index = IndexOf(entries, listener);
        if (index >= 0)
            entries.RemoveAt(index);
        return index >= 0;
    }

    private bool Add(List<Entry> entries, TDelegate? listener, bool allowDuplicates)
    {
        if (!allowDuplicates && IndexOf(entries, listener) >= 0)
            return false;

        entries.Add(new Entry(listener, nextSerial++));
        return true;
    }

    private void NotifyPersistent<TArguments>(TArguments arguments, Action<TDelegate, TArguments> call)
    {
        var lastVisited = nextSerial;
        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            if (i >= listeners.Count)
                throw EXCEPTION_OUT_OF_RANGE;

            // Removing an older listener moves one that has just run into the next place to visit.
            var (listener, serial) = listeners[i];
            if (serial >= lastVisited)
                continue;

            lastVisited = serial;
            if (listener is null)
                listeners.RemoveAt(i);
            else
                call(listener, arguments);
        }
    }

    private void NotifyOneTime<TArguments>(TArguments arguments, Action<TDelegate, TArguments> call)
    {
        var firstLatecomer = nextSerial;
        for (var i = listenersOnce.Count - 1; i >= 0; i--)
        {
            if (i >= listenersOnce.Count || listenersOnce[i].Serial >= firstLatecomer)
                continue;

            var listener = listenersOnce[i].Listener;
            listenersOnce.RemoveAt(i);
            if (listener is not null)
                call(listener, arguments);
        }
    }

    /// <param name="Serial">Grows with each listener added, and stays with it when others leave.</param>
    private readonly record struct Entry(TDelegate? Listener, long Serial);
}
