namespace Quillo.Infrastructure;

/// <summary>
/// A process-wide channel for events. An event is a value, published under a tag and perhaps with a parameter;
/// it reaches those who subscribed to that tag and the value's type.
/// </summary>
public static class EventBus
{
    private static EventBusInternal Bus => EventBusInternal.instance;

    [Unreached]
    public static void Subscribe<T>(Action<T> eventCallback) => Bus.Subscribe(eventCallback);

    public static void Subscribe<T>(string tag, Action<T> eventCallback) => Bus.Subscribe(tag, eventCallback);

    /// <summary>Subscribes to only those events that carry a parameter.</summary>
    [Unreached]
    public static void Subscribe<T>(Action<T, object> eventCallback) => Bus.Subscribe(eventCallback);

    public static void Subscribe<T>(string tag, Action<T, object> eventCallback) => Bus.Subscribe(tag, eventCallback);

    [Unreached]
    public static void Unsubscribe<T>(Action<T> eventCallback) => Bus.Unsubscribe(eventCallback);

    public static void Unsubscribe<T>(string tag, Action<T> eventCallback) => Bus.Unsubscribe(tag, eventCallback);

    [Unreached]
    public static void Unsubscribe<T>(Action<T, object> eventCallback) => Bus.Unsubscribe(eventCallback);

    public static void Unsubscribe<T>(string tag, Action<T, object> eventCallback) =>
        Bus.Unsubscribe(tag, eventCallback);

    [Unreached]
    public static void Dispatch<T>(T action, object? param = null) => Bus.Dispatch(action, param);

    [Unreached]
    public static void Dispatch<T>(string tag, T action, object? param) => Bus.Dispatch(tag, action, param);

    /// <summary>Ends every subscription. A bus that was never used is not made for this.</summary>
    public static void Clear()
    {
        if (EventBusInternal.IsExistInstance())
            Bus.Clear();
    }
}
