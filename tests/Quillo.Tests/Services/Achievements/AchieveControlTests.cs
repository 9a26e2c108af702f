/*
 * Checks the achievement engine, which keeps counters addressed by category, action and name, and
 * unlocks achievements when conditions on those counters hold. Two counters are set up, one for
 * all merges and a narrower one for big merges, with one achievement on each and a third without
 * conditions. Changes go in through Incr or Set, and a call with checkUnlock returns the newly
 * unlocked ids.
 */
namespace Quillo.Tests.Services;

public sealed class AchieveControlTests : IDisposable
{
    private const int AllMerges = 1;
    private const int BigMerges = 2;

    private readonly TestApp app = new(() =>
    {
        // Both assets must be registered before Init is called.
        ResourceLibrary.Register(
            nameof(AchieveItems),
            new AchieveItems { items = [new(AllMerges, "merge"), new(BigMerges, "merge", "big")] });
        ResourceLibrary.Register(nameof(AchieveSettings), new AchieveSettings
        {
            items =
            [
                new() { id = 10, relatedProperties = [new(AllMerges, AchieveCondition.GreaterOrEquals, 3)] },
                new() { id = 20, relatedProperties = [new(BigMerges, AchieveCondition.Equals, 2)] },
                new() { id = 30 },
            ],
        });
        Engine.Init();
    });

    private static AchieveControl Engine => AchieveControl.instance;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Counters are saved under these hashes, so a changed hash would lose stored progress. A null
    /// or empty action adds nothing, text from a zero character on is ignored, and the hashes of
    /// the parts are combined with XOR.
    /// </summary>
    [Theory]
    [InlineData("", null, 371857150)]
    [InlineData("abc", "", 1099313834)]
    [InlineData("abc\0def", null, 1099313834)]
    [InlineData("", "abc", 371857150 ^ 1099313834)]
    public void Stored_hashes_never_change(string category, string? action, int hash) =>
        Assert.Equal(hash, AchieveUtil.MakeAchieveItemHash(category, action, null));

    [Fact]
    public void A_loose_query_changes_every_wider_counter_and_reads_the_narrowest()
    {
        Assert.Null(Engine.Incr("merge", "big", "donut", matchAll: false, 2, checkUnlock: false));
        Engine.Incr("merge", "small", null, matchAll: false, 5, checkUnlock: false);
        Engine.Set("drop", null, null, matchAll: false, 9, checkUnlock: false);

        // The donut query raises both counters by 2, and the small one raises only the wider, to
        // 7. Reading takes the narrowest match, big merges, with 2. "drop" matches no counter, so
        // setting it does nothing and reading it gives -1.
        Assert.Equal((2, 7, -1), (Engine.Get("merge", "big", "donut"), Engine.Get(AllMerges), Engine.Get("drop")));
    }

    [Fact]
    public void An_exact_query_without_its_counter_is_logged()
    {
        const string Error = "Get:: hashes.Count=0 , category=merge , action=small , name= , matchAll=True";
        app.AllowError(Error);

        Assert.Equal(-1, Engine.Get("merge", "small", null, matchAll: true));
        Assert.Equal(1, app.TimesLogged(Error));
    }

    [Fact]
    public void An_achievement_is_new_each_time_its_conditions_come_to_hold()
    {
        int[] AddBigMerges(int amount) =>
            Engine.Incr("merge", "big", null, matchAll: false, amount, checkUnlock: true)!;

        // Two big merges meet "equals 2", but the total is still below 3. The next one brings the
        // total to 3 and ends the equality, and taking one away restores it, so 20 is reported
        // again.
        Assert.Equal([20], AddBigMerges(2));
        Assert.Equal([10], AddBigMerges(1));
        Assert.Empty(Engine.GetNewUnlockedAchieveIds());
        Assert.Equal([20], AddBigMerges(-1));
        // The indexer takes an id, and an achievement without conditions counts as complete.
        Assert.Equal(1, AchieveSettings.instance[30]!.progress);
    }

    [Fact]
    public void Only_flushed_counters_survive_a_relaunch_in_the_order_they_were_first_set()
    {
        Engine.Set(5, -1, checkUnlock: false);
        Engine.Set(-3, 2, checkUnlock: false);
        // This adds 8 to -1 and, as the call that checks for unlocks, also writes the counters to
        // the store. Counter 6 is set afterwards, so the relaunch loses it and it reads as 0.
        Engine.Incr(5, 8, checkUnlock: true);
        Engine.Set(6, 1, checkUnlock: false);

        app.Relaunch();

        Assert.Equal("|5:7|-3:2", EncryptedPrefs.GetString(AchieveStore.ACHIEVE_STORE, ""));
        Assert.Equal((7, 2, 0), (Engine.GetByHash(5), Engine.GetByHash(-3), Engine.GetByHash(6)));
    }
}
