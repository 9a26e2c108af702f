/*
 * Records which listeners a relay calls, and in what order, by letting each listener append a
 * letter to one shared string that the test then compares. xUnit builds a new instance of the
 * class for each case, so the relay and the string start fresh. The last test uses a relay of its
 * own with two arguments, because it measures allocation instead of order.
 */
namespace Quillo.Tests.Infrastructure;

public class RelayTests
{
    private readonly Relay relay = new();
    private string heard = "";

    [Fact]
    public void Persistent_listeners_run_newest_first_and_then_the_one_time_ones()
    {
        Assert.True(relay.link.AddListener(A));
        Assert.False(relay.link.AddListener(A));
        relay.AddOnce(() => heard += "1");
        relay.AddOnce(() => relay.AddOnce(() => heard += "3"));
        relay.AddListener(null);
        relay.AddListener(B);

        // The first dispatch gives B, A, 1 and runs the second one-time listener, which queues "3"
        // for the next dispatch. The repeated A and the null leave no entry, so two persistent
        // listeners remain.
        relay.Dispatch();
        relay.Dispatch();

        Assert.Equal("BA1" + "BA3", heard);
        Assert.Equal((2u, 0u), (relay.listenerCount, relay.oneTimeListenersCount));
    }

    [Theory]
    [InlineData("itself", "CBA" + "BA")]
    [InlineData("the next", "CA" + "CA")]
    [InlineData("the oldest", "CB" + "CB")]
    public void A_listener_may_remove_one_and_none_runs_twice(string removed, string expected)
    {
        relay.AddListener(A);
        relay.AddListener(B);
        relay.AddListener(C);

        // C is the newest and runs first, so the removal happens while B and A are still waiting.
        // From the second dispatch on there is nothing left to remove, and the call changes
        // nothing.
        relay.Dispatch();
        relay.Dispatch();

        Assert.Equal(expected, heard);

        void C()
        {
            heard += "C";
            relay.RemoveListener(removed switch { "itself" => C, "the next" => B, _ => A });
        }
    }

    [Fact]
    public void Removing_all_listeners_from_inside_one_ends_the_dispatch_with_an_error()
    {
        relay.AddListener(A);
        relay.AddListener(() => relay.RemoveAll());

        // The removing listener was added last and therefore runs before A, which is why nothing
        // is heard.
        var error = Assert.Throws<IndexOutOfRangeException>(relay.Dispatch);

        Assert.StartsWith("Fewer listeners than expected.", error.Message);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_binding_takes_its_listener_off_and_puts_it_back()
    {
        var binding = relay.link.BindListener(A)!;
        Assert.Null(relay.link.BindListener(A));

        // Enable returns whether the state changed, so switching off a second time gives false.
        Assert.Equal([true, false], [binding.Enable(false), binding.Enable(false)]);
        relay.Dispatch();
        Assert.True(binding.Enable(true));
        relay.Dispatch();

        Assert.Equal("A", heard);
    }

    [Fact]
    public void Listening_again_and_dispatching_make_no_garbage()
    {
        var pairs = new Relay<int, int>();
        var sum = 0;
        Action<int, int> add = (a, b) => sum += a + b;
        // A first round lets the relay grow its storage, so the measured round can reuse it.
        Round();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Round();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Two rounds of two calls, each adding 1 + 2, give 12.
        Assert.Equal(12, sum);

        void Round()
        {
            pairs.AddListener(add);
            pairs.AddOnce(add);
            pairs.Dispatch(1, 2);
            pairs.RemoveListener(add);
        }
    }

    private void A() => heard += "A";

    private void B() => heard += "B";
}
