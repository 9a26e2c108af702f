/*
 * Tests the attendance calendar: when it opens, what each day gives, and that a gift is given
 * once. OfferTestBase supplies the player, the stored data and the helpers that read prizes and
 * belongings. Most tests enter through ComeBackAfter, which moves the clock and relaunches into
 * the game until the calendar is open.
 */
namespace Rolypop.Tests.Screens;

public sealed class AttendanceTests : OfferTestBase
{
    [Fact]
    public void The_calendar_waits_for_a_cleared_stage() => Assert.Equal(PanelType.STATIC, Player.TopPanel);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_day_gives_what_it_shows_and_the_week_starts_again_after_the_seventh(int factor)
    {
        var earned = new List<ChestProduct>();
        foreach (var day in (int[])[1, 2, 3, 4, 5, 6, 7, 1])
        {
            // The absence grows from one day to seven, yet the calendar moves on by one entry each
            // time: missed days neither skip a gift nor start the week again.
            ComeBackAfter(days: day);
            var rewards = Constants.ATTEND_REWARDS[day];
            Assert.Equal($"DAY {day}", Player.Label("Today/Day"));
            Assert.Equal(RewardPictures.SpriteOf(rewards[0].type), Player.Find<Sprite>("Today/Picture").SpriteName);
            Assert.Equal(day > 1, Player.IsShown("Day1/Claimed"));

            if (factor == 2)
                Player.WatchVideoFor("Double");
            else
                Player.Tap("Card/Close");
            ChestProduct[] shown = day == 7 ? [Shown("First"), Shown("Second")] : [Shown("Prize")];
            LeaveBy("Stage/Close");

            earned.AddRange(shown);
            Assert.Equal(rewards.Select(reward => reward with { amount = reward.amount * factor }), shown);
            // Belongings are compared with the sum of all prizes so far, so a gift given twice or
            // lost shows up.
            Assert.Equal(Describe([.. earned]), Belongings);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Quitting_at_the_calendar_keeps_the_gift_and_the_same_day_brings_no_second(int factor)
    {
        ComeBackAfter(days: 1);
        if (factor == 2)
        {
            Player.WatchVideoFor("Double");
            Assert.Equal(PanelType.REWARD_ATTEND, Player.TopPanel);
        }

        Player.RelaunchInto(SceneType.GAME);
        Player.WaitForBall();

        Assert.Equal((PanelType.STATIC, $"coin {200 * factor}"), (Player.TopPanel, Belongings));
    }

    [Fact]
    public void A_restart_after_midnight_opens_the_next_day()
    {
        ComeBackAfter(days: 1);
        Player.PressBack();
        LeaveBy("Stage/Close");

        // Less than 24 hours, so a new day goes by the date and not by the time since the last
        // gift.
        Player.Host.Clock.UtcNow += TimeSpan.FromHours(13);
        Player.Screen.RestartGame();

        Player.WaitUntilOpened(PanelType.ATTEND);
        Assert.Equal("DAY 2", Player.Label("Today/Day"));
    }

    private void ComeBackAfter(int days)
    {
        Data.SetConfirmedReview();
        // Stands in for a cleared stage, which the calendar waits for. It is set before the
        // relaunch, so that the new launch finds it.
        Data.SetTutorialFlag(TutorialTypes.first_clear_stage);
        Player.Host.Clock.UtcNow += TimeSpan.FromDays(days);
        Player.RelaunchInto(SceneType.GAME);
        Player.StartAds(AdScript.Watched);
        Player.WaitUntilOpened(PanelType.ATTEND);
        Player.Run(0.5);
    }
}
