/*
 * Checks who receives an event dispatched through the static EventBus, by tag, by handler shape
 * and by the state of a bound scene object. Handlers append to a shared list, so the assertions
 * cover the order of delivery as well as its content. Each test opens its own TestApp before
 * touching the bus.
 */
namespace Quillo.Tests.Infrastructure;

public class EventBusTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void An_event_reaches_its_tag_and_only_one_that_reaches_nobody_is_warned_of()
    {
        using var app = new TestApp();
        EventBus.Subscribe<DayOfWeek>("tagged", Hear);
        // A handler that takes a parameter is not called by a dispatch without one, so Friday
        // reaches nobody. The reverse works: Hear gets Monday although a parameter was sent.
        EventBus.Subscribe<DayOfWeek>((day, param) => heard.Add($"{day} with {param}"));

        EventBus.Dispatch("tagged", DayOfWeek.Monday, 1);
        EventBus.Dispatch(DayOfWeek.Tuesday, 2);
        EventBus.Dispatch(DayOfWeek.Friday);

        Assert.Equal(["Monday", "Tuesday with 2"], heard);
        Assert.EndsWith("failed to send: (tag:default, action:Friday, param:)", Assert.Single(app.Logged).Message);
    }

    [Fact]
    public void Subscribers_are_told_apart_by_equality_and_changes_wait_for_the_next_dispatch()
    {
        using var app = new TestApp();
        // Runs first and removes Hear in the middle of Monday's dispatch. Hear is still called for
        // Monday, once despite its two subscriptions, and is gone by Tuesday.
        EventBus.Subscribe<DayOfWeek>(_ => EventBus.Unsubscribe<DayOfWeek>(Hear));
        EventBus.Subscribe<DayOfWeek>(Hear);
        EventBus.Subscribe<DayOfWeek>(Hear);
        EventBus.Subscribe<DayOfWeek>(_ => heard.Add("other"));

        EventBus.Dispatch(DayOfWeek.Monday);
        EventBus.Dispatch(DayOfWeek.Tuesday);

        Assert.Equal(["Monday", "other", "other"], heard);
    }

    [Fact]
    public void Bound_subscriptions_follow_their_object()
    {
        using var app = new TestApp();
        EventBus.Clear();
        Assert.False(EventBusInternal.IsExistInstance());
        var owner = new SceneObject();
        owner.BindUntilDisable<int>(number => heard.Add($"active {number}"));
        owner.BindUntilDestroy<int>(number => heard.Add($"alive {number}"));

        owner.SetActive(false);
        EventBus.Dispatch(1);
        // Enabling the object again puts its subscription behind the others, which is why "alive
        // 2" is heard before "active 2".
        owner.SetActive(true);
        EventBus.Dispatch(2);
        owner.DestroyNow();
        EventBus.Dispatch(3);

        Assert.Equal(["alive 1", "alive 2", "active 2"], heard);
    }

    private void Hear(DayOfWeek day) => heard.Add(day.ToString());
}
