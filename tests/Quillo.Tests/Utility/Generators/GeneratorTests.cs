/*
 * Checks the random number generators and PRNG, the class that turns their draws into ranges,
 * choices, texts and distributions. The generators are tested directly, by known outputs and by
 * reseeding. PRNG is tested on a Scripted source that hands out prepared draws, so its results can
 * be calculated by hand. A final test runs the benchmark component and reads its log.
 */
using Quillo.Utility.Generators;

namespace Quillo.Tests.Utility;

public class GeneratorTests
{
    [Fact]
    public void The_generators_give_their_known_outputs()
    {
        Assert.Equal([3420425268, 1339415119, 952244575], Take(3, new Xor128(1).NextWord));
        Assert.Equal([1521294237238ul, 3042647172500], Take(2, new XorshiftPlus(1).NextWord));
        Assert.Equal([1791095845, 4282876139], Take(2, new MersenneTwister(1).NextWord));

        // Ten thousand words go well past the 624 of one state, so the refill is tested as well as
        // the seeding.
        var published = Take(10_000, new MersenneTwister(5489).NextWord);
        Assert.Equal((3499211612, 4123659995), (published[0], published[^1]));
    }

    /// <summary>
    /// The text must seed like the number beside it, which fits an exclusive or of the character
    /// codes: 65 ^ 66 = 3 and 65 ^ 65 = 0. Seed 0 matters because an xorshift state of zeros would
    /// yield nothing but zeros.
    /// </summary>
    [Theory]
    [InlineData("AB", 3)]
    [InlineData("AA", 0)]
    public void Every_generator_reseeds_from_a_number_or_a_text_and_fills_its_range(string text, uint number)
    {
        using var app = new TestApp();
        IRandomNumberGenerator[] generators =
            [new Xor128(9), new XorshiftPlus(9), new MersenneTwister(9), new SystemRandom(9), new EngineRandom(9)];

        Assert.All(generators, generator =>
        {
            generator.Seed(number);
            var draws = Take(2000, generator.Next);
            generator.Seed(text);

            Assert.Equal(draws, Take(2000, generator.Next));
            Assert.InRange(draws.Average(), 0.45f, 0.55f);
            Assert.All(draws, draw => Assert.InRange(draw, 0, 1));
        });
    }

    /// <summary>
    /// Bounds may come in either order, and a draw of exactly 1 still gives the upper one. For -3
    /// to -1, a draw of 0.5 gives -3 + 0.5 * 3 = -1.5, cut towards zero to -1; 0.9 gives -0.3, cut
    /// to 0 and held at -1. The last case has a span too large for an int.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 0, 0)]
    [InlineData(9, 0, 0.99f, 9)]
    [InlineData(0, 9, 1, 9)]
    [InlineData(-3, -1, 0.5f, -1)]
    [InlineData(-3, -1, 0.9f, -1)]
    [InlineData(int.MinValue, int.MaxValue, 1, int.MaxValue)]
    public void An_integer_range_never_leaves_its_bounds(int min, int max, float draw, int expected) =>
        Assert.Equal(expected, Drawing(draw).Range(min, max));

    [Fact]
    public void Choices_and_texts_follow_the_draws()
    {
        Assert.Equal("a?", Drawing(0, 1).RandomString(2));
        Assert.Equal("", Drawing().RandomString(-1));
        // Over the rolls 0 to 3, a draw of 0.5 gives 2, which is past the weight of index 0; index
        // 1 has none, so index 2 is chosen.
        Assert.Equal(2, Drawing(0.5f).Choice([2, 0, 1], 3));
        // The two ranges are 1 and 3 long: 0.5 * 4 = 2 uses up the first and goes 1 into the
        // second, 7 + 1.
        Assert.Equal(8, Drawing(0.5f).Range(1f, 2f, 7f, 10f));
        Assert.Equal(-1, Drawing().RandomPN(0));
    }

    [Fact]
    public void A_triangular_draw_peaks_at_its_mode()
    {
        Assert.Equal(15, Drawing(0.5f).Triangular(10, 20));
        // Above the mode the result is 18 - sqrt((1 - 0.8125) * 8 * 6) = 18 - 3.
        Assert.Equal(15, Drawing(0.8125f).Triangular(10, 18, 12));
        Assert.Equal(10, Drawing(0.5f).Triangular(10, 10, 10));
    }

    [Fact]
    public void Two_gaussian_values_share_two_draws_and_stay_finite()
    {
        // The first draw is a quarter turn, the second a radius of sqrt(-2 * ln(e^-2)) = 2. The
        // cosine gives 0 and the sine 2, hence 10 and 10 + 3 * 2.
        var prng = Drawing(0.25f, 1 - MathF.Exp(-2));

        Assert.Equal(10, prng.Gauss(10, 3), 1e-4f);
        Assert.Equal(16, prng.Gauss(10, 3), 1e-4f);
        Assert.True(float.IsFinite(Drawing(0, 1).Gauss(0, 1)));
    }

    [Fact]
    public void The_benchmark_measures_every_generator_against_the_first()
    {
        using var app = new TestApp();
        new SceneObject().Add<TestPRNG>().count = 100;

        app.Step(2);

        // The first generator is its own yardstick and reads 100% on any machine; the other speeds
        // vary, so only the lines are counted.
        Assert.Equal(1, app.TimesLogged(" - EngineRandom: 100.00% / repeat=0.00%"));
        Assert.Equal(5, app.TimesLogged("repeat="));
    }

    /// <summary>
    /// The array is filled at once. A lazy sequence would draw after the generator had been
    /// reseeded.
    /// </summary>
    private static T[] Take<T>(int count, Func<T> next) => [.. Enumerable.Range(0, count).Select(_ => next())];

    private static PRNG<Scripted> Drawing(params float[] draws) => new(new Scripted(new Queue<float>(draws)));

    private sealed class Scripted(Queue<float> draws) : IRandomNumberGenerator
    {
        public void Seed(uint seed) => throw new NotSupportedException();

        public void Seed(string? seed) => throw new NotSupportedException();

        /// <summary>
        /// An empty queue throws, so a test also fails when more draws are taken than it lists.
        /// </summary>
        public float Next() => draws.Dequeue();
    }
}
