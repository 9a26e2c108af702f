namespace Quillo.Infrastructure;

/// <summary>
/// Remembers the subscriptions bound to a scene object, so that they can be ended and renewed.
/// </summary>
public abstract class EventBusSubscriberBase : Component
{
    private Action<bool>? subscribeCaller;
    private Action<bool>? subscribeCallerWithParam;

    public void SetSubscribeCaller<T>(string tag, Action<T> onEvent) => subscribeCaller += Subscribed(
        () => EventBus.Subscribe(tag, onEvent), () => EventBus.Unsubscribe(tag, onEvent));

    public void SetSubscribeCaller<T>(string tag, Action<T, object> onEvent) => subscribeCallerWithParam += Subscribed(
        () => EventBus.Subscribe(tag, onEvent), () => EventBus.Unsubscribe(tag, onEvent));

    protected void SetSubscribed(bool active)
    {
        subscribeCaller?.Invoke(active);
        subscribeCallerWithParam?.Invoke(active);
    }

    private static Action<bool> Subscribed(Action subscribe, Action unsubscribe)
    {
        subscribe();
        return active =>
        {
            // When the program quits the bus may go first, and must not be made again.
            if (active)
                subscribe();
            else if (EventBusInternal.IsExistInstance())
                unsubscribe();
        };
    }
}
