/*
 * Each binding ends in one of the two GetOrAddComponent helpers, which hand the tag and callback
 * to a subscriber component on the scene object. The component's type sets the lifetime: one drops
 * its subscriptions on disable and renews them on enable, the other holds them until it is
 * destroyed. Overloads without a tag use the bus's default one.
 */
namespace Quillo.Infrastructure;

/// <summary>Subscriptions that begin at once and are tied to a scene object.</summary>
public static class EventBusExtension
{
    private const string DefaultTag = EventBusInternal.DefaultTag;

    extension(SceneObject go)
    {
        /// <summary>Subscribes for whenever the object is active.</summary>
        [Unreached]
        public void BindUntilDisable<T>(Action<T> onEvent) => go.BindUntilDisable(DefaultTag, onEvent);

        [Unreached]
        public void BindUntilDisable<T>(Action<T, object> onEvent) => go.BindUntilDisable(DefaultTag, onEvent);

        // The callback is subscribed during this call, without waiting for OnEnable. If OnEnable
        // subscribes it again later, the bus still keeps a single entry for it.
        [Unreached]
        public void BindUntilDisable<T>(string tag, Action<T> onEvent) =>
            GetOrAddComponent<T, EventBusDisableSubscriber>(go, tag, onEvent);

        [Unreached]
        public void BindUntilDisable<T>(string tag, Action<T, object> onEvent) =>
            GetOrAddComponent<T, EventBusDisableSubscriber>(go, tag, onEvent);

        /// <summary>Subscribes for as long as the object exists.</summary>
        [Unreached]
        public void BindUntilDestroy<T>(Action<T> onEvent) => go.BindUntilDestroy(DefaultTag, onEvent);

        [Unreached]
        public void BindUntilDestroy<T>(Action<T, object> onEvent) => go.BindUntilDestroy(DefaultTag, onEvent);

        [Unreached]
        public void BindUntilDestroy<T>(string tag, Action<T> onEvent) =>
            GetOrAddComponent<T, EventBusDestroySubscriber>(go, tag, onEvent);

        [Unreached]
        public void BindUntilDestroy<T>(string tag, Action<T, object> onEvent) =>
            GetOrAddComponent<T, EventBusDestroySubscriber>(go, tag, onEvent);
    }

    /// <summary>
    /// SetSubscribeCaller appends to what the component already holds, so callbacks with different
    /// tags and event types can share one component.
    /// </summary>
    private static void GetOrAddComponent<T, TSubscriber>(SceneObject go, string tag, Action<T> onEvent)
        where TSubscriber : EventBusSubscriberBase, new() =>
        go.GetOrAddComponent<TSubscriber>().SetSubscribeCaller(tag, onEvent);

    private static void GetOrAddComponent<T, TSubscriber>(SceneObject go, string tag, Action<T, object> onEvent)
        where TSubscriber : EventBusSubscriberBase, new() =>
        go.GetOrAddComponent<TSubscriber>().SetSubscribeCaller(tag, onEvent);
}
