/*
 * Checks the player's possessions and progress: coins, items, queued rewards, scores, revives,
 * levels and the saved run. Changes go in through Data, and results are read through Shown, which
 * gives the values bound to the screen, or from the stored preferences. A relaunch separates what
 * was only in memory from what was kept. The last test alters the store between two launches, to
 * see what the model gives up when its digest no longer matches.
 */
namespace Rolypop.Tests.Gameplay;

public sealed class ProgressTests : GameDataFixture
{
    [Fact]
    public void Nothing_is_taken_that_the_player_does_not_have()
    {
        Data.IncrCoin(30);

        // One coin more than the player has. The refusal must leave all 30, as the balance below
        // shows.
        Assert.False(Data.CanBuy(new Money(MoneyType.coin, 31)));
        Assert.False(Data.DecrMoney(new Money(MoneyType.coin, 31)));
        // A video price is no balance that can be drawn on, so it cannot be deducted, even though
        // CanBuy accepts it when online.
        Assert.False(Data.DecrMoney(Money.DEFAULT_PRICE_AD));
        // With no bombs, taking one would go below zero. A theme is not a counted item, so
        // IncrItem refuses it too.
        Assert.False(Data.IncrItemBomb(-1));
        Assert.False(Data.IncrItem(ProductItemType.theme, 1));
        Assert.Equal(30, Shown("COIN"));

        Assert.True(Data.DecrMoney(new Money(MoneyType.coin, 30)));
        Assert.Equal(0, Shown("COIN"));
    }

    [Fact]
    public void A_video_price_needs_a_network()
    {
        Assert.True(Data.CanBuy(Money.DEFAULT_PRICE_AD));
        Launched.Host.Device.IsOnline = false;
        Assert.False(Data.CanBuy(Money.DEFAULT_PRICE_AD));
    }

    [Theory]
    [InlineData(ProductItemType.coin, "COIN")]
    [InlineData(ProductItemType.bomb, "ITEM_BOMB")]
    [InlineData(ProductItemType.levelUp, "ITEM_LEVEL_UP")]
    [InlineData(ProductItemType.magnet, "ITEM_MAGNET")]
    [InlineData(ProductItemType.shake, "ITEM_SHAKE")]
    public void A_queued_reward_shows_once_when_applied_or_at_the_next_launch(ProductItemType type, string key)
    {
        Data.AddTheme(2);
        Data.IncrItem(type, 2, addToQueue: true);
        // A queued amount is stored under a key of its own and stays out of the shown count until
        // it is applied.
        Assert.Equal((0, 2), (Shown(key), EncryptedPrefs.GetInt($"_{key}_QUEUE")));

        Data.ApplyRewardQueue();
        Assert.Equal(2, Shown(key));

        Data.IncrItem(type, 3, addToQueue: true);
        // Relaunching before the queue is applied shows that it is kept: the 3 waiting join the 2
        // already applied, which makes 5.
        Launched.Relaunch();
        Data.ApplyRewardQueue();
        Assert.Equal((5, 5), (Shown(key), EncryptedPrefs.GetInt($"_{key}")));
    }

    [Fact]
    public void The_best_score_follows_the_run_and_is_kept_only_when_committed()
    {
        FinishRun(20);
        Launched.Relaunch();

        Data.IncrScore(10);
        // A score of 10 is below the best of 20, so the best shown during the run stays at 20.
        Assert.Equal((10, 20), (Shown("SCORE_NOW"), Shown("SCORE_BEST_INGAME")));
        Data.IncrScore(15);
        // At 25 the best of the run moves along with the score, while the kept best stays at 20
        // until a flush.
        Assert.Equal((25, 25, 20), (Shown("SCORE_NOW"), Shown("SCORE_BEST_INGAME"), Shown("SCORE_BEST")));

        // The reset comes before the flush, so the 25 is dropped and there is nothing better than
        // 20 to commit.
        Data.ResetInGameData();
        Data.FlushInGameData();
        Assert.Equal((0, 20, 20), (Shown("SCORE_NOW"), Shown("SCORE_BEST_INGAME"), Shown("SCORE_BEST")));
    }

    [Fact]
    public void Revives_grow_dearer_until_the_run_is_reset()
    {
        Game.isStarted = true;
        // The price follows the number of revives: 100 at none, 500 at two and 1000 at four.
        Data.ResetReviveCount(2);
        Assert.Equal(500, Shown("PRICE_REVIVE"));

        Data.IncrReviveCount();
        Data.IncrReviveCount();
        Assert.Equal((4, 1000), (Data.GetReviveCount(), Shown("PRICE_REVIVE")));

        Data.ResetInGameData();
        Assert.Equal((0, 100, false), (Data.GetReviveCount(), Shown("PRICE_REVIVE"), Game.isStarted));
    }

    /// <summary>
    /// A count above its total, 5 of 4, stops at 1 and is full. A total of 0 gives 0 instead of a
    /// division by zero, and is not full.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 0.25f, false)]
    [InlineData(5, 4, 1f, true)]
    [InlineData(0, 0, 0f, false)]
    public void Level_progress_is_a_fraction_of_its_total(int count, int total, float progress, bool isFull)
    {
        Data.SetUserLevel(3, total, count);

        Assert.Equal((progress, 4), (Shown("USER_LEVEL_PROGRESS"), Shown("USER_LEVEL_NEXT")));
        Assert.Equal(isFull, Data.IsFullChargedUserLevel());
    }

    [Fact]
    public void The_saved_run_is_enciphered_and_kept_until_a_new_game_erases_it()
    {
        Data.SetGameData("42");
        Launched.Relaunch();
        // Held to the exact stored text, because a change of key or cipher would make runs that
        // players have already saved unreadable.
        Assert.Equal(("42", "yL4ieZW2e+9PDLv9AvNBHg=="), (Data.GetGameData(), App.Preferences.ReadText("_GAMEDATA")));

        Game.SetMode(GameMode.Default, 0, clearData: true);

        Assert.Equal("", Data.GetGameData());
    }

    /// <summary>
    /// Each row deletes one stored entry, so that the rest no longer agrees with it.
    /// </summary>
    [Theory]
    [InlineData("DELETE FROM preferences WHERE key = '_EPPM'", "[ABUSING] secret === null && scoreBest=20")]
    [InlineData("DELETE FROM preferences WHERE key = '_THEMES'", "[ABUSING] secret `")]
    public void Progress_that_does_not_match_its_digest_loses_best_score_and_themes_once(string edit, string error)
    {
        Launched.AllowError(error);
        Data.IncrCoin(7);
        Data.AddTheme(2);
        Data.SetSelectedTheme(2);
        FinishRun(20);

        Launched.RelaunchAfter(edit);

        // The coins are kept: the mismatch costs only the best score and the themes.
        Assert.Equal((0, 0, 7), (Shown("SCORE_BEST"), Shown("SCORE_BEST_INGAME"), Shown("COIN")));
        // The second launch finds a consistent store again, so the error is logged just once and
        // the first theme is the one owned and selected.
        Launched.Relaunch();
        Assert.Equal([1], Data.GetThemes());
        Assert.Equal((1, 0, 0), (Data.GetSelectedTheme(), Data.GetNewThemes().Count, Data.GetScoreBest()));
        Assert.Equal(1, Launched.TimesLogged(error));
    }

    private static void FinishRun(int score)
    {
        // The score belongs to the run until the flush commits it as the best.
        Data.SetScore(score);
        Data.FlushInGameData();
    }
}
