/*
 * Checks two containers of fixed capacity: a ring buffer that overwrites its oldest element, and a
 * cache that drops the key read longest ago. The tests fill them past their capacity and look at
 * what is left.
 */
namespace Quillo.Tests.Utility;

public class ContainerTests
{
    [Fact]
    public void A_ring_keeps_the_newest_elements_oldest_first_and_prints_them_in_slot_order()
    {
        var ring = new CircularBuffer<string>(3) { "a", "b" };
        // Indexes wrap at the number of elements held, not at the capacity: 2 modulo 2 is 0.
        Assert.Equal(("a", "a, b"), (ring[2], ring.ToString()));

        ring.Add("c");
        ring.Add("d");
        // The d took over the slot of a, so the slots hold d, b, c while the oldest element is b
        // in slot 1.
        Assert.Equal(["b", "c", "d"], ring);
        Assert.Equal("d, b, c", ring.ToString());

        ring[0] = "B";
        Assert.Equal("d, B, c", ring.ToString());

        ring.Clear();
        ring.Add("x");
        Assert.Equal(("x", "x"), (ring[0], ring.ToString()));
    }

    [Theory]
    [InlineData("read", "b")]
    [InlineData("replace", "a")]
    [InlineData("ask", "a")]
    public void Only_reading_a_key_saves_it_from_being_dropped(string use, string dropped)
    {
        var cache = new LRUCache<string, int>(2) { ["a"] = 1, ["b"] = 2 };

        _ = use switch
        {
            "read" => cache["a"] == 1,
            "replace" => cache.Add("a", 9) == 9,
            _ => cache.Has("a"),
        };
        cache["c"] = 3;

        Assert.Equal([dropped], new[] { "a", "b", "c" }.Where(key => !cache.Has(key)));
        // Reading a missing key gives the default value instead of throwing.
        Assert.Equal(0, cache[dropped]);
    }

    [Fact]
    public void A_removed_key_frees_its_place_for_good()
    {
        var cache = new LRUCache<int, int>(2) { [1] = 1, [2] = 2 };

        cache.Remove(1);
        cache.Add(3, 3);
        // The cache is full again with 2 and 3, so 4 pushes out 2. A leftover entry for 1 would be
        // dropped in its place and leave three keys.
        cache.Add(4, 4);

        Assert.Equal([3, 4], Enumerable.Range(1, 4).Where(cache.Has));
    }
}
