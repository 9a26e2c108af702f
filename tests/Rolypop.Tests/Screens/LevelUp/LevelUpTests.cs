/*
 * Tests the two level-up panels: an even level gives a reward that has to be claimed, an odd one
 * offers its prize for a video. Both tests go through Reach, which completes a level and waits for
 * the panel to open.
 */
namespace Rolypop.Tests.Screens;

public sealed class LevelUpTests : OfferTestBase
{
    private int? answer;

    [Fact]
    public void An_even_level_is_left_only_by_claiming_and_may_bring_the_review()
    {
        Reach(level: 6, PanelType.LEVEL_UP_EVEN).onClose.Add(this, nameof(Hear), once: true);

        for (var press = 0; press < 3; press++)
            Player.PressBack();
        Player.TapWhenReady("Claim");
        Player.WaitUntilOpened(PanelType.REVIEW);

        Assert.Equal(1, answer);
        Assert.Contains("LEVELUP_EVEN button=claim_free", TakeEvents());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_odd_level_gives_its_reward_only_for_a_video(bool watches)
    {
        Player.StartAds(AdScript.Watched);
        Reach(level: 3, PanelType.LEVEL_UP_ODD);
        Player.Tap("Next");
        Player.Run(Timings.Pop);
        // The prize is read while the panel shows it, to be compared with the player's belongings
        // after leaving.
        var offered = Shown("Prize");

        if (watches)
        {
            Player.WatchVideoFor("RewardView/Video");
            Assert.Equal(offered, Shown("Prize"));
        }

        LeaveBy(watches ? "Collect" : "No");
        Assert.Equal(watches ? Describe(offered) : "", Belongings);
    }

    private UIPanelController Reach(int level, string key)
    {
        // Count equals total, so the level before is complete and the game itself moves up: for 3
        // it is set to level 2 with 30 of 30.
        Data.SetUserLevel(level - 1, total: 30, count: 30);
        var panel = Player.WaitUntilOpened(key);
        Assert.Equal($"{level}", Player.Label("Star/Level"));
        return panel;
    }

    private void Hear(int reward) => answer = reward;
}
