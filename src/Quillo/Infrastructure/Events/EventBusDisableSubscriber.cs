namespace Quillo.Infrastructure;

/// <summary>Keeps its subscriptions while it is enabled.</summary>
[Unreached]
public sealed class EventBusDisableSubscriber : EventBusSubscriberBase
{
    protected override void OnEnable() => SetSubscribed(true);

    protected override void OnDisable() => SetSubscribed(false);
}
