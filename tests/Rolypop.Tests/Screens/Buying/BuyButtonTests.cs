/*
 * Tests the buttons that sell a product for a video, several videos or coins, and the panels that
 * hold the game while an ad is fetched and shown. Offer puts a button on the top panel and writes
 * its three callbacks into heard: the click, the outcome of the purchase and the completion. Tests
 * compare that list, or its last entry, with the reported events and the stored data. AdScript
 * decides how the ad behaves.
 */
namespace Rolypop.Tests.Screens;

public sealed class BuyButtonTests : OfferTestBase
{
    private readonly List<string> heard = [];

    public static TheoryData<string, bool> Videos => new()
    {
        { nameof(AdScript.Watched), true },
        { nameof(AdScript.RewardJustAfterClose), true },
        { nameof(AdScript.Skipped), false },
        { nameof(AdScript.FailsToLoad), false },
        { nameof(AdScript.NeverLoads), false },
    };

    private static SceneObject Screen => UINavigationController.instance.topPanel.Owner;

    [Theory]
    [MemberData(nameof(Videos))]
    public void Only_a_video_seen_through_buys_and_only_a_time_out_shows_the_hint(string script, bool buys)
    {
        // Theory data carries the name of the script, which is looked up here as a static property
        // of AdScript.
        Player.StartAds((AdScript)typeof(AdScript).GetProperty(script)!.GetValue(null)!);
        Offer(Screen.VideoButton("Offer", "Buy"), Money.DEFAULT_PRICE_AD);

        Player.Tap("Offer");
        var gate = Player.WaitUntilOpened(PanelType.AD_VIDEO);
        // The back key must not close the gate while it waits for the ad.
        Player.PressBack();
        Assert.True(G.isOpenedAds);
        // Stops as the gate begins to close, while the hint can still be seen on it.
        Player.RunUntil(() => gate.isClosing);
        Assert.Equal(script == nameof(AdScript.NeverLoads), Player.IsShown("Failed"));
        Player.WaitUntilClosed(PanelType.AD_VIDEO);

        Assert.Equal(["click", $"purchased {buys}", $"complete {buys}"], heard);
        Assert.Contains($"AD_END name=shop success={(buys ? 1 : 0)}", TakeEvents());
        Assert.Equal(0, Data.GetRewardAdViewCount(productId: 2));
        Assert.False(G.isOpenedAds);
    }

    [Fact]
    public void A_slow_video_can_be_cancelled_and_the_next_gate_alone_hears_the_next_ad()
    {
        var ads = Player.StartAds(AdScript.NeverLoads);
        Offer(Screen.VideoButton("Offer", "Buy"), Money.DEFAULT_PRICE_AD);
        // Drops the events so far, so that the exact check after the cancel sees only those of
        // this offer.
        TakeEvents();

        Player.Tap("Offer");
        Player.Run(0.5);
        Assert.False(Player.IsShown("Curtain/Loading"));
        // Changed before the cancel, so that the next request gets a video that plays. A single
        // AD_OPEN then shows that the cancelled gate did not answer to it as well.
        ads.Script = AdScript.Watched;
        LeaveBy("Cancel");
        Assert.Equal(["AD_CLICK name=shop"], TakeEvents());
        Assert.Equal("complete False", heard[^1]);

        Player.WatchVideoFor("Offer");
        Assert.Equal("complete True", heard[^1]);
        Assert.Single(TakeEvents(), line => line.StartsWith("AD_OPEN"));
    }

    [Fact]
    public void Views_are_counted_up_to_the_price_and_the_purchase_completes_after_its_result_panel()
    {
        Player.StartAds(AdScript.Watched);
        var button = Offer(Screen.VideoCountButton("Offer", PanelType.REWARD_CHEF), new Money(MoneyType.ad, 2));

        Player.WatchVideoFor("Offer");
        // The price is two views. After the first the label reads 1 and the click ends as complete
        // False, since nothing has been bought yet.
        Assert.Equal(("1", "complete False"), (Player.Label("Offer/Text"), heard[^1]));

        heard.Clear();
        Player.WatchVideoFor("Offer");
        // Clicked again while the result panel is open, the button must do nothing: heard holds
        // one click only, and completion waits until the panel is left.
        button.Click();
        Assert.Equal(["click", "purchased True"], heard);

        LeaveBy("Stage/Close");
        Assert.Equal("complete True", heard[^1]);
    }

    [Fact]
    public void Offline_a_video_offer_says_so_and_fails_at_once()
    {
        Player.Host.Device.IsOnline = false;
        Offer(Screen.VideoButton("Offer", "Buy"), Money.DEFAULT_PRICE_AD);

        Player.Tap("Offer");

        // There is no purchased entry: the offer ends before a purchase is tried.
        Assert.Equal(["click", "complete False"], heard);
        Assert.True(Player.IsShown("Offline"));
    }

    [Theory]
    [InlineData(1500, "", null, true)]
    [InlineData(1499, "", "Card/Close", false)]
    [InlineData(1500, PanelType.CONFIRM_RESTART, "Card/Yes", true)]
    [InlineData(1500, PanelType.CONFIRM_RESTART, "Card/No", false)]
    public void Coins_are_taken_only_for_a_purchase_that_completes(int coins, string confirm, string? answer, bool buys)
    {
        Data.IncrCoin(coins);
        // Set after Offer has called Init. An empty type means that no question is asked before
        // the purchase.
        Offer(Screen.CoinButton("Offer"), new Money(MoneyType.coin, 1500)).confirmPanelType = confirm;
        Assert.Equal("1,500", Player.Label("Offer/Text"));

        Player.Tap("Offer");
        if (answer is not null)
            LeaveBy(answer);

        Assert.Equal($"complete {buys}", heard[^1]);
        Assert.Equal(buys ? 0 : coins, Data.GetCoin());
    }

    [Fact]
    public void The_interstitial_gate_reports_in_its_own_words()
    {
        Player.StartAds(AdScript.Skipped);
        TakeEvents();

        Push<PanelAdInterstitial>(PanelType.AD_INTERSTITIAL).Init(InterstitialAdLocations.pause);
        Player.WaitUntilClosed(PanelType.AD_INTERSTITIAL);

        var events = TakeEvents();
        Assert.Equal(["VIDEO_CLICK", "VIDEO_OPEN", "VIDEO_SHOW"], events.Select(line => line.Split(' ')[0]));
        // A skipped video still counts as a success here, whereas the same script makes a reward
        // video fail.
        Assert.Equal("VIDEO_SHOW name=pause success=1", events[^1]);
    }

    [Fact]
    public void A_gate_that_is_taken_away_with_its_scene_lets_the_game_go_on()
    {
        Player.StartAds(AdScript.NeverLoads);
        Push<PanelAdRewardVideo>(PanelType.AD_VIDEO);
        Player.WaitUntilOpened(PanelType.AD_VIDEO);

        // The ad never answers, so the gate has to clear the flag when it goes away with its
        // scene.
        UINavigationController.instance.ChangeSceneToTitle();
        Player.WaitForTitle().Run(6);

        Assert.False(G.isOpenedAds);
    }

    private WidgetProductBuy Offer(WidgetProductBuy button, Money price)
    {
        // The id is the one by which the views are looked up in the first test. The callbacks are
        // given in the order click, purchased, complete.
        button.Init(
            new ProductInfo { id = 2, amount = 1, price = price },
            nameof(RewardAdLocations.shop),
            () => heard.Add("click"),
            result => heard.Add($"purchased {result}"),
            result => heard.Add($"complete {result}"));
        Player.Step();
        return button;
    }
}
