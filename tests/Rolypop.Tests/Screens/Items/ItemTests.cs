/*
 * Plays through the item tray of a running game: a magnet bought for a video, and the shake item
 * given by a timer. The constructor scripts the ads, opens the tray, listens to the use buttons in
 * it and drops the events recorded so far, so a test starts with an open tray and no pending
 * events.
 */
namespace Rolypop.Tests.Screens;

public sealed class ItemTests : OfferTestBase
{
    private readonly List<ProductItemType> used = [];

    public ItemTests()
    {
        Player.StartAds(AdScript.Watched);
        var tray = Push<PanelItemUse>(PanelType.ITEM_USE);
        foreach (var button in tray.Owner.FindAllBelow<VWidgetUseItem>())
            button.onUse.AddListener(used.Add);
        Player.WaitUntilOpened(PanelType.ITEM_USE);
        TakeEvents();
    }

    [Fact]
    public void A_missing_item_is_bought_for_a_video_and_used_at_once()
    {
        Player.Open("Magnet/Buy", PanelType.ITEM_BUY);
        Assert.Equal("SkillMagnet", Player.Find<Sprite>("Card/Item").SpriteName);
        Player.CloseWith("PanelItemBuy/Close");
        Assert.Equal(["INGAME_ACTION button=cancel_buy_item"], TakeEvents());

        Player.Open("Magnet/Buy", PanelType.ITEM_BUY).WatchVideoFor("Card/Video");
        Assert.Equal(
            ["buy_magnet", "click_magnet", "use_magnet"],
            TakeEvents().Where(line => line.StartsWith("INGAME_ACTION")).Select(line => line.Split('=')[1]));

        Player.TapWhenReady("Magnet/Use");
        Assert.Equal([ProductItemType.magnet, ProductItemType.magnet], used);
        Assert.Equal("magnet 1", Belongings);
    }

    [Fact]
    public void The_timed_button_gives_one_item_after_its_wait_and_waits_again_only_when_that_is_gone()
    {
        var bar = Player.Find<ProgressBar>("Shake");
        // The bar reads 0.5 after 90 seconds, so a full wait is 180, and a tap at half time must
        // give nothing.
        PassSeconds(90);
        Player.Tap("Shake/Use");
        Assert.Equal(0.5, bar.Value, 0.01);
        Assert.Empty(used);

        // These 400 seconds span more than two waits, yet the count stops at 1 because no new wait
        // begins while the item is there.
        PassSeconds(400);
        Assert.Equal(("shake 1", 1, true), (Belongings, bar.Value, Player.IsShown("Shake/Use/Badge")));

        Data.IncrItemShake(-1);
        PassSeconds(45);
        Assert.Equal(0.25, bar.Value, 0.01);
        LeaveBy("Card/Close");
    }

    /// <summary>
    /// Ten frames of 0.1 seconds make one second, so 90 seconds take 900 frames.
    /// </summary>
    private void PassSeconds(int seconds) => Player.Step(seconds * 10, frameTime: 0.1);
}
