using static Rolypop.Gameplay.ProductItemType;

namespace Rolypop.Tests.Screens;

public sealed class RewardTests : OfferTestBase
{
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(2000)]
    public void Coins_fly_from_the_prize_into_the_counter_as_it_counts_up(int amount)
    {
        Data.IncrCoin(70);
        var panel = Push<PanelRewardCoin>(PanelType.REWARD_COIN);
        panel.Init(new ProductInfo { type = coin, amount = amount });
        var coins = panel.widCoinBurst!.coinBurst.ps;
        var counter = panel.widCoinBurst.animCoin!.Transform;
        var (totals, distances) = (new List<int>(), new List<float>());

        for (var frame = 0; frame < 300 && !Player.IsShown("Stage/Close"); frame++)
        {
            Assert.False(panel.isClosing);
            totals.Add(PlainText.ParseInt(Player.Label("Coins/Amount")));
            if (coins.Count > 0)
                distances.Add(FromCounter(coins.Transform.ToWorld(coins.Particles[0].Position)));
            panel.GoBack();
            Player.Step();
        }

        Assert.Equal((70, 70 + amount), (totals[0], totals[^1]));
        Assert.Equal(totals.Order(), totals);
        Assert.True(totals.Distinct().Count() > Math.Min(amount, 7));
        Assert.True(distances[0] > 600 && distances[^1] < 40, $"from {distances[0]} to {distances[^1]}");
        Assert.Contains(Sounds.Coin, Player.SoundsPlayed);
        LeaveBy("Stage/Close");
        Assert.Equal(70 + amount, Data.GetCoin());

        float FromCounter(Vector3 place) => (place - counter.Position).AsVector2().Length();
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(3, 3)]
    [InlineData(6, 6)]
    [InlineData(25, 7)]
    [InlineData(35, 9)]
    [InlineData(1000, 40)]
    public void A_larger_reward_sends_more_coins_up_to_what_the_emitter_holds(int amount, int coins)
    {
        var holder = Player.Screen.Owner.Group("Holder").Hidden();
        var burst = holder.Purse().coinBurst;
        holder.SetActive(true);
        var (arrived, finishes) = (0, 0);

        burst.Init(amount, play: true, count => arrived = count, onProgress: null, () => finishes++);
        Player.Run(3);

        Assert.Equal((coins, 1), (arrived, finishes));
    }

    [Fact]
    public void A_burst_whose_last_coins_never_arrive_ends_all_the_same()
    {
        var panel = Push<PanelRewardCoin>(PanelType.REWARD_COIN);
        panel.Init(new ProductInfo { type = coin, amount = 100 });
        Player.RunUntil(() => PlainText.ParseInt(Player.Label("Coins/Amount")) > 50);

        panel.widCoinBurst!.coinBurst.vp!.Stop();

        LeaveBy("Stage/Close");
        Assert.Equal("coin 100", Belongings);
    }

    [Theory]
    [InlineData(PanelType.REWARD_CHEST, coin, PanelType.REWARD_CHEST_MORE)]
    [InlineData(PanelType.REWARD_LEVELUP_CHEST, magnet, PanelType.REWARD_LEVELUP_CHEST_MORE)]
    public void A_chest_and_its_extra_chest_give_what_they_show(string key, ProductItemType type, string extraKey)
    {
        Player.StartAds(AdScript.Watched);
        if (key == PanelType.REWARD_CHEST)
            Data.IncrItem(type, 20, addToQueue: true);
        Push<VPanelRewardChest>(key).Init(new ProductInfo { type = type, amount = 20 });
        var first = Shown("Prize");

        Player.WatchVideoFor("More");
        Assert.Equal(extraKey, Player.TopPanel);
        var extra = Shown("Prize");
        LeaveBy("Stage/Close");

        Assert.Equal(new ChestProduct(type, 20), first);
        Assert.Contains(extra, Constants.MORE_CHESTS);
        Assert.Equal(Describe(first, extra), Belongings);
        Assert.Contains($"BUY cid={extra.type} where=chest amount={extra.amount}", TakeEvents());
    }

    [Fact]
    public void A_chest_ignores_the_back_key_until_its_coins_are_counted()
    {
        var chest = Push<VPanelRewardChest>(PanelType.REWARD_LEVELUP_CHEST);
        chest.Init(new ChestProduct(coin, 50));

        for (var press = 0; press < 300 && !chest.isClosing; press++)
            Player.PressBack();

        Assert.Equal("50", Player.Label("Coins/Amount"));
        Assert.Equal("coin 50", Belongings);
    }

    [Theory]
    [InlineData(PanelType.REWARD_LEVELUP_CHEST, bomb, 0.5)]
    [InlineData(PanelType.REWARD_LEVELUP_CHEST, coin, 2.2)]
    [InlineData(PanelType.REWARD_CHEST_MORE, coin, 0.1)]
    [InlineData(PanelType.REWARD_COIN, coin, 1.2)]
    public void Quitting_with_a_reward_on_show_keeps_it_once(string key, ProductItemType type, double seconds)
    {
        Push<VPanelCompleteBuy>(key).Init(new ProductInfo { type = type, amount = 30 });
        Player.Run(seconds);

        Player.RelaunchInto(SceneType.GAME);
        Player.RelaunchInto(SceneType.GAME);

        Assert.Equal($"{type} 30", Belongings);
    }

    [Theory]
    [InlineData(9, false, 20)]
    [InlineData(40, true, 150)]
    public void A_cleared_stage_pays_once_plain_or_threefold(int goal, bool byVideo, int coins)
    {
        Player.StartAds(AdScript.Watched);
        Push<PanelStageClear>(PanelType.STAGE_CLEAR).Init(goal);
        Player.WaitUntilOpened(PanelType.STAGE_CLEAR);
        Assert.Equal($"{coins}", Player.Label(byVideo ? "Tripled/Amount" : "Free/Amount"));

        if (byVideo)
            Player.WatchVideoFor("Triple");
        else
            Player.PressBack();
        LeaveBy("Stage/Close");

        Assert.Equal($"coin {coins}", Belongings);
    }

    [Fact]
    public void A_granted_theme_can_be_selected_and_leaves_the_reward_queue_alone()
    {
        Data.IncrCoin(10, addToQueue: true);
        Push<PanelRewardUnit>(PanelType.REWARD_UNIT).Init(unitId: 3);

        LeaveBy("Select");

        Assert.Equal((3, ""), (Data.GetSelectedTheme(), Belongings));
    }
}
