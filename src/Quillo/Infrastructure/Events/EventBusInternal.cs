/*
 * Holds two tables of callbacks, one for listeners that take just the event and one for those that
 * also want its parameter, both keyed by event type and tag. Subscribing and unsubscribing go
 * through Add and Remove, which swap the key's array. Dispatch calls the matching listeners
 * directly, those without a parameter first, before it returns.
 */
namespace Quillo.Infrastructure;

/// <summary>The subscribers behind <see cref="EventBus"/>.</summary>
public sealed class EventBusInternal : SingletonMB<EventBusInternal>
{
    public const string DefaultTag = "default";

    // A change replaces a key's array, so a dispatch under way keeps the subscribers it began with.
    private readonly Dictionary<DictionaryKey, Delegate[]> eventObservers = [];
    private readonly Dictionary<DictionaryKey, Delegate[]> eventWithParamObservers = [];

    [Unreached]
    public void Subscribe<T>(Action<T> callback) => Subscribe(DefaultTag, callback);

    public void Subscribe<T>(string tag, Action<T> callback) => Add(eventObservers, new(typeof(T), tag), callback);

    [Unreached]
    public void Subscribe<T>(Action<T, object> callback) => Subscribe(DefaultTag, callback);

    public void Subscribe<T>(string tag, Action<T, object> callback) =>
        Add(eventWithParamObservers, new(typeof(T), tag), callback);

    [Unreached]
    public void Unsubscribe<T>(Action<T> callback) => Unsubscribe(DefaultTag, callback);

    public void Unsubscribe<T>(string tag, Action<T> callback) => Remove(eventObservers, new(typeof(T), tag), callback);

    [Unreached]
    public void Unsubscribe<T>(Action<T, object> callback) => Unsubscribe(DefaultTag, callback);

    public void Unsubscribe<T>(string tag, Action<T, object> callback) =>
        Remove(eventWithParamObservers, new(typeof(T), tag), callback);

    [Unreached]
    public void Dispatch<T>(T action, object? param = null) => Dispatch(DefaultTag, action, param);

    [Unreached]
    public void Dispatch<T>(string tag, T action, object? param)
    {
        // The key holds the compile-time T, not the runtime type: an event dispatched as object
        // reaches only listeners of object.
        var key = new DictionaryKey(typeof(T), tag);
        var found = eventObservers.TryGetValue(key, out var observers);
        foreach (var observer in observers ?? [])
            ((Action<T>)observer)(action);

        // A null param skips this table, so an event whose only listeners want a parameter ends in
        // the warning below.
        if (param is not null && eventWithParamObservers.TryGetValue(key, out var observersOfParam))
        {
            foreach (var observer in observersOfParam)
                ((Action<T, object>)observer)(action, param);
        }
        else if (!found)
        {
            Log.Warning("[QUILLO::EventBusInternal] OnValueChanged:: EventBus.Dispatch failed to send: "
                + $"(tag:{tag}, action:{action}, param:{param})");
        }
    }

    public void Clear()
    {
        eventObservers.Clear();
        eventWithParamObservers.Clear();
    }

    /// <summary>
    /// Union compares delegates by target and method and keeps their order, so a callback
    /// subscribed twice is called once per dispatch and ended by one Unsubscribe.
    /// </summary>
    private static void Add(Dictionary<DictionaryKey, Delegate[]> table, DictionaryKey key, Delegate callback) =>
        table[key] = [.. table.GetValueOrDefault(key, []).Union([callback])];

    /// <summary>
    /// An emptied array stays under its key, so after the last plain listener has left, a dispatch
    /// still counts as found and logs no warning.
    /// </summary>
    private static void Remove(Dictionary<DictionaryKey, Delegate[]> table, DictionaryKey key, Delegate callback)
    {
        if (table.TryGetValue(key, out var observers))
            table[key] = [.. observers.Except([callback])];
    }

    private readonly record struct DictionaryKey(Type type, string tag);
}
