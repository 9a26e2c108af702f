namespace Quillo.Infrastructure;

/// <summary>Subscriptions that begin at once and are tied to a scene object.</summary>
public static class EventBusExtension
{
    private const string DefaultTag = EventBusInternal.DefaultTag;

    extension(SceneObject go)
    {
        /// <summary>Subscribes for whenever the object is active.</summary>
        public void BindUntilDisable<T>(Action<T> onEvent) => go.BindUntilDisable(DefaultTag, onEvent);

        public void BindUntilDisable<T>(Action<T, object> onEvent) => go.BindUntilDisable(DefaultTag, onEvent);

        public void BindUntilDisable<T>(string tag, Action<T> onEvent) =>
            go.GetOrAddComponent<EventBusDisableSubscriber>().SetSubscribeCaller(tag, onEvent);

        public void BindUntilDisable<T>(string tag, Action<T, object> onEvent) =>
            go.GetOrAddComponent<EventBusDisableSubscriber>().SetSubscribeCaller(tag, onEvent);

        /// <summary>Subscribes for as long as the object exists.</summary>
        public void BindUntilDestroy<T>(Action<T> onEvent) => go.BindUntilDestroy(DefaultTag, onEvent);

        public void BindUntilDestroy<T>(Action<T, object> onEvent) => go.BindUntilDestroy(DefaultTag, onEvent);

        public void BindUntilDestroy<T>(string tag, Action<T> onEvent) =>
            go.GetOrAddComponent<EventBusDestroySubscriber>().SetSubscribeCaller(tag, onEvent);

        public void BindUntilDestroy<T>(string tag, Action<T, object> onEvent) =>
            go.GetOrAddComponent<EventBusDestroySubscriber>().SetSubscribeCaller(tag, onEvent);
    }
}
