/*
 * Checks the helpers for arrays, lists, dictionaries, flags and two-dimensional grids, along with
 * the mean, median and variance. A typical test builds a small input, calls the extension methods
 * on it and compares the outcome with a value worked out by hand. Random order is made repeatable
 * either by a ScriptedRandom with given draws or by reseeding Dice. xUnit creates a new instance
 * of the class for each test case, so app is set up before the case and disposed after it.
 */
namespace Quillo.Tests.Utility;

public sealed class CollectionTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_missing_collection_counts_as_empty()
    {
        string[]? array = null;
        List<string>? list = null;
        Dictionary<string, int>? map = null;

        // As extension methods these can be called on null; Swap has to return quietly here.
        array.Swap(0, 1);

        Assert.True(array.IsNullOrEmpty() && list.IsNullOrEmpty() && map.IsNullOrEmpty());
        Assert.False(array.Has("a") || list.Has("a") || map.Has("a"));
        Assert.Null(list.Choice(new ScriptedRandom()));
        Assert.Null(array.Shuffle());
        Assert.Equal("", array.Join(","));
        Assert.Equal(7, map.Get("a", 7));
    }

    /// <summary>
    /// The index is taken modulo the length, negative ones from the end: with three elements, -4
    /// lands on 2 and 4 lands on 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 'c')]
    [InlineData(-3, 'a')]
    [InlineData(-4, 'c')]
    [InlineData(3, 'a')]
    [InlineData(4, 'b')]
    public void An_index_wraps_around(int index, char expected) =>
        Assert.Equal(expected, "abc".ToCharArray().Get(index));

    [Fact]
    public void Shuffling_draws_once_for_all_but_the_last_position()
    {
        // Going forwards, position i swaps with the drawn position: 3 turns abcd into dbca, 1
        // leaves b in place, and 3 swaps c and a to give dbac. The last position has nothing left
        // to swap with.
        var rnd = new ScriptedRandom(3, 1, 3);

        Assert.Equal("dbac", new string("abcd".ToCharArray().Shuffle(rnd)));
        Assert.Empty(rnd.Unused);
    }

    [Fact]
    public void Shuffling_arrays_and_lists_happens_in_place_with_the_engines_dice()
    {
        var array = ListUtil.NumericArray(20);
        var list = ListUtil.NumericList(20);

        Dice.Reseed(5);
        Assert.Same(array, array.Shuffle());
        // The same seed again gives the list the draws the array had, so the two orders can be
        // compared.
        Dice.Reseed(5);
        Assert.Same(list, list.Shuffle());

        Assert.Equal(array, list);
        Assert.NotEqual(array.Order(), array);
    }

    [Fact]
    public void Searches_and_swaps_keep_to_their_ranges()
    {
        int[] numbers = [5, 6, 5, 7];

        // Unlike Get, Swap does not wrap: 4 and -1 lie outside the four elements, and nothing
        // moves.
        numbers.Swap(0, 4);
        numbers.Swap(-1, 0);

        Assert.Equal([5, 6, 5, 7], numbers);
        Assert.Equal((2, -1), (numbers.IndexOf(5, 1), numbers.IndexOf(7, 1, 2)));
        // Without a start the backward search looks at position 0 alone, so 6 at position 1 is not
        // found; from 3 it walks back to the 5 at 2.
        Assert.Equal((0, -1, 2), (numbers.LastIndexOf(5), numbers.LastIndexOf(6), numbers.LastIndexOf(5, 3)));
        Assert.Equal([5, 6], numbers.Splice(-1, 2));
        // Order and repeats do not matter, but the 4 in the next list has no partner.
        Assert.True(numbers.SimilarTo([7, 6, 5]));
        Assert.False(numbers.SimilarTo([7, 6, 5, 4]));
    }

    [Fact]
    public void Numbers_become_texts_and_back_in_every_culture() => Cultures.InEach(() =>
    {
        Assert.Equal("1.5; -2", new[] { 1.5f, -2 }.Join("; "));
        Assert.Equal("-1,2", new[] { -1, 2 }.Join(","));
        Assert.Equal([-1.5f, 0, 2.5f], new object[] { "-1.5", "", 2.5f }.ToFloatArray());
        Assert.Equal([-1, 0], new object[] { -1, "" }.ToIntArray());
        // A comma must fail even in cultures that use it as the decimal sign.
        Assert.Throws<FormatException>(() => new[] { "1,5" }.ToFloatArray());
    });

    [Fact]
    public void A_walk_visits_what_is_appended_on_the_way()
    {
        IList<int> numbers = [3];

        // The walk has to read the count anew at each step; a foreach over a List would throw once
        // the list changed.
        numbers.ForEach(number =>
        {
            if (number > 0)
                numbers.Add(number - 1);
        });

        Assert.Equal([3, 2, 1, 0], numbers);
    }

    [Fact]
    public void A_key_with_a_blank_value_does_not_count()
    {
        var map = new Dictionary<string, string?> { ["empty"] = "", ["null"] = null, ["full"] = "x" };

        Assert.Equal(["full"], map.Keys.Where(map.Has));
    }

    [Fact]
    public void Leaving_numbers_out_also_drops_repeats()
    {
        Assert.Equal([0, 2, 6, 8], ListUtil.NumericArray(5, 0, 2, [4]));
        Assert.Equal([1, 1, 1], ListUtil.NumericArray(3, 1, 0));
        // Passing a list of exclusions, even an empty one, reduces the result to distinct values;
        // without it a step of 0 repeats the start.
        Assert.Equal([1], ListUtil.NumericArray(3, 1, 0, []));
    }

    [Fact]
    public void Flags_are_set_cleared_and_flipped()
    {
        Assert.Equal(FileAccess.ReadWrite, FileAccess.Read.SetFlag(FileAccess.Write));
        Assert.Equal(FileAccess.Read, FileAccess.ReadWrite.UnsetFlag(FileAccess.Write));
        // Toggling is an exclusive or: 1 ^ 3 = 2, which is Write.
        Assert.Equal(FileAccess.Write, FileAccess.Read.ToggleFlag(FileAccess.ReadWrite));
    }

    /// <summary>
    /// With an even count the lower of the two middle values is taken, not their mean: 1, 2, 3, 4
    /// gives 2.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 7 }, 7)]
    [InlineData(new float[] { 5, 1, 3 }, 3)]
    [InlineData(new float[] { 4, 1, 3, 2 }, 2)]
    [InlineData(new float[] { 5, 4, 1, 3, 2 }, 3)]
    [InlineData(new float[0], float.NaN)]
    public void The_median_is_the_middle_value(float[] values, float expected) =>
        Assert.Equal(expected, MathUtil.Median(values));

    [Fact]
    public void The_variance_is_that_of_a_sample()
    {
        // The squared distances from the mean 4 add up to 8; divided by n - 1 = 2 that is 4, with
        // root 2. A single value would divide by 0, hence NaN.
        Assert.Equal(2, new float[] { 2, 4, 6 }.StdDev());
        Assert.Equal(float.NaN, new float[] { 2 }.Variance());
        Assert.Equal(float.NaN, Array.Empty<float>().Mean());
    }

    [Fact]
    public void Grids_turn_and_mirror()
    {
        int[,] grid = { { 1, 2, 3 }, { 4, 5, 6 } };

        Assert.Equal(new[,] { { 3, 2, 1 }, { 6, 5, 4 } }, grid.FlipH());
        Assert.Equal(new[,] { { 4, 5, 6 }, { 1, 2, 3 } }, grid.FlipV());
        // A positive turn is clockwise: the first column, read from the bottom, becomes the first
        // row, and 2 by 3 becomes 3 by 2.
        Assert.Equal(new[,] { { 4, 1 }, { 5, 2 }, { 6, 3 } }, grid.Rotate());
        Assert.Equal(new[,] { { 6, 5, 4 }, { 3, 2, 1 } }, grid.Rotate(180));
        Assert.Equal(new[,] { { 3, 6 }, { 2, 5 }, { 1, 4 } }, grid.Rotate(-90));
    }

    [Fact]
    public void A_grid_that_needs_no_turn_or_cannot_take_it_is_handed_back()
    {
        var (grid, single) = (new int[2, 2], new int[1, 1]);
        app.AllowError("Invalid input");

        Assert.Same(single, single.Rotate90());
        Assert.Same(grid, grid.Rotate(360));
        Assert.Same(grid, grid.Rotate(45));
        Assert.Equal(1, app.TimesLogged("Invalid input `deg=45`; degrees must be a multiple of 90"));
    }
}
