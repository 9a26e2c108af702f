namespace Quillo.Infrastructure;

/// <summary>Keeps its subscriptions until it is destroyed.</summary>
[Unreached]
public sealed class EventBusDestroySubscriber : EventBusSubscriberBase
{
    protected override void OnCreate() => SetSubscribed(true);

    protected override void OnDestroy() => SetSubscribed(false);
}
