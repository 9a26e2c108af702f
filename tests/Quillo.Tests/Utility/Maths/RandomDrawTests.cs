/*
 * Checks the random draws of MathUtil and the range types built on them. Two sources are involved:
 * the shared generator MathUtil.rnd, and a fixed sequence that SeedRandomRange continues from call
 * to call. Outcomes draws many times and lists the distinct results, which shows the bounds; where
 * single draws matter, a ScriptedRandom replaces MathUtil.rnd. Both sources are static state, and
 * a launch of the app resets them.
 */
namespace Quillo.Tests.Utility;

public sealed class RandomDrawTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Integer_draws_reach_exactly_their_bounds()
    {
        // RandomRange includes both bounds and takes them in either order, whereas Random and
        // IntRange leave out the upper one. An IntRange with equal bounds still gives that value.
        Assert.Equal([1, 2, 3], Outcomes(() => MathUtil.RandomRange(3, 1)));
        Assert.Equal([0, 1, 2], Outcomes(() => MathUtil.RandomRange(2)));
        Assert.Equal([0, 1], Outcomes(() => MathUtil.Random(2)));
        Assert.Equal([1, 2, 8, 9], Outcomes(() => MathUtil.RandomRange(1, 2, 7, 9)));
        Assert.Equal([-1, 1], Outcomes(MathUtil.RandomPN));
        Assert.Equal([4, 5, 6], Outcomes(() => MathUtil.TriangularRandomRange(4, 6, 0.5f, 0, 1)));
        Assert.Equal([1, 2], Outcomes(() => new IntRange(1, 3)));
        Assert.Equal([3], Outcomes(() => new IntRange(3, 3)));
    }

    [Fact]
    public void Float_draws_cover_their_ranges()
    {
        // Casting cuts off the fraction, so values from 2 up to 4 show as 2 and 3.
        Assert.Equal([2, 3], Outcomes(() => (int)MathUtil.RandomRangeFloat(4, 2)));
        Assert.Equal([1, 7, 8], Outcomes(() => (int)MathUtil.RandomRangeFloat(1, 2, 7, 9)));
        Assert.Equal([2, 3], Outcomes(() => (int)new FloatRange(2, 4).Get()));
    }

    [Fact]
    public void A_foregone_result_takes_no_draw()
    {
        // The script is empty: there is no draw to hand out, so these calls have to answer without
        // one.
        MathUtil.rnd = new ScriptedRandom();

        Assert.Equal(3, MathUtil.RandomRange(3, 3));
        Assert.Equal(3, MathUtil.RandomRangeFloat(3, 3));
        Assert.False(MathUtil.RandomBool(0));
    }

    /// <summary>
    /// Rolls run from 0 to the total of 3 inclusive, four rolls for three shares. With weights 2,
    /// 0, 1, rolls 0 and 1 give index 0, and 2 and 3 give index 2. If the last weight is 0, the
    /// extra roll goes to the last index that has one; a negative weight counts as none.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 0, 1 }, new[] { 0, 0, 2, 2 })]
    [InlineData(new[] { 1, 2, 0 }, new[] { 0, 1, 1, 1 })]
    [InlineData(new[] { -5, 3, 0 }, new[] { 1, 1, 1, 1 })]
    public void The_weighted_draw_gives_the_last_weight_one_extra_share(int[] weights, int[] indexForEachRoll)
    {
        MathUtil.rnd = new ScriptedRandom(0, 1, 2, 3);

        Assert.Equal(indexForEachRoll, indexForEachRoll.Select(_ => MathUtil.RandomChoice(weights, 3)).ToArray());
    }

    [Fact]
    public void Each_launch_seeds_the_shared_source_from_the_clock_and_restarts_the_fixed_sequence()
    {
        // Use up both sources first, so that the values below can only come from the relaunch.
        MathUtil.Random();
        MathUtil.SeedRandomRange(0, 9, seed: 77);
        // The number is a count of ticks, of which the seed keeps the low bits, 0x1234. It must be
        // set before the relaunch reads the clock.
        app.Host.Clock.UtcNow = new DateTime(0x08DE_0000_0000_1234);

        app.Relaunch();

        Assert.Equal(new Random(0x1234).Next(1_000_000), MathUtil.Random(1_000_000));
        // 450 and 724 out of 0 to 999 agree with the 4 and 7 out of 0 to 9 that seed 6 gives in
        // the last test.
        Assert.Equal([450, 724, 319], Enumerable.Range(0, 3).Select(_ => MathUtil.SeedRandomRange(999)).ToArray());
    }

    /// <summary>
    /// A negative or very large seed must not lead to a negative remainder or an overflow that
    /// leaves the range.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(-6)]
    [InlineData(int.MaxValue)]
    public void The_fixed_sequence_never_leaves_its_range(int seed)
    {
        Assert.InRange(MathUtil.SeedRandomRange(1, 3, seed), 1, 3);
        Assert.Equal([1, 2, 3], Outcomes(() => MathUtil.SeedRandomRange(1, 3)));
    }

    [Fact]
    public void The_fixed_sequence_goes_on_from_its_seed() =>
        Assert.Equal([4, 7], new[] { MathUtil.SeedRandomRange(0, 9, seed: 6), MathUtil.SeedRandomRange(0, 9) });

    /// <summary>
    /// With 500 draws over a handful of values, missing one by chance is practically impossible.
    /// </summary>
    private static int[] Outcomes(Func<int> draw) =>
        [.. Enumerable.Range(0, 500).Select(_ => draw()).Distinct().Order()];
}
