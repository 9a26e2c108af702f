namespace Quillo.Infrastructure;

/// <summary>Keeps its subscriptions while it is enabled. Nothing that this game runs uses it.</summary>
public sealed class EventBusDisableSubscriber : EventBusSubscriberBase
{
    protected override void OnEnable() => SetSubscribed(true);

    protected override void OnDisable() => SetSubscribed(false);
}
