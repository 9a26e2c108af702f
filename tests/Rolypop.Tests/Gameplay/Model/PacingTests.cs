/*
 * Checks the counters, clocks and switches that decide when the game may ask, advertise or make a
 * sound. The tests drive the model directly through Data, move time with the host's clock, and
 * relaunch where a value has to come back from the store. Several of the checks change state when
 * they are asked, so the order of calls matters.
 */
namespace Rolypop.Tests.Gameplay;

public sealed class PacingTests : GameDataFixture
{
    [Fact]
    public void Switches_survive_a_relaunch_and_bring_back_the_volume_they_silenced()
    {
        Data.ToggleBGM();
        Data.ToggleVIBRATE();
        Launched.Relaunch();
        // Set after the relaunch and before UpdateSound applies the stored switches, so 0.3 is the
        // volume that gets silenced and must later come back.
        Mixer.SetVolume("BGM", 0.3f);

        Data.UpdateSound();
        Assert.Equal((true, false, false), (AudioUtil.useSFX, AudioUtil.useBGM, VibrationControl.enabled));
        Assert.Equal((false, 0f), (Shown("SETTING_USE_BGM"), Mixer.GetVolume("BGM")));

        Data.ToggleBGM();
        Data.ToggleSFX();
        Assert.Equal((true, 0.3f), (Shown("SETTING_USE_BGM"), Mixer.GetVolume("BGM")));
        Assert.Equal((false, 0f), (Shown("SETTING_USE_SFX"), Mixer.GetVolume("SFX")));
    }

    [Fact]
    public void A_review_is_asked_for_every_three_hours_until_it_is_given()
    {
        Assert.True(Data.CanShowReview(ReviewLocations.gameover));
        Data.ResetReviewWaitCount();

        // Three hours are 10800 seconds: one second short is refused, and the exact time is
        // enough.
        Launched.Host.Clock.Advance(10799);
        Assert.False(Data.CanShowReview(ReviewLocations.gameover));
        Launched.Host.Clock.Advance(1);
        Assert.True(Data.CanShowReview(ReviewLocations.gameover));

        Data.SetConfirmedReview();
        Assert.False(Data.CanShowReview(ReviewLocations.gameover));
    }

    [Fact]
    public void Reviews_in_play_come_every_fifth_level_and_once_after_the_first_stage()
    {
        // The query runs only when ToList reads it, so each level from 1 to 12 is set and asked
        // about in turn.
        var askedAt = Enumerable.Range(1, 12).Where(level =>
        {
            Data.SetUserLevel(level, 1, 0);
            return Data.CanShowReview(ReviewLocations.levelup);
        });
        Assert.Equal([5, 10], askedAt.ToList());

        Assert.False(Data.CanShowReview(ReviewLocations.ingame));
        Data.SetTutorialFlag(TutorialTypes.first_clear_stage);
        Assert.True(Data.CanShowReview(ReviewLocations.ingame));
        // The request just granted is used up by asking, so a second call is refused.
        Assert.False(Data.CanShowReview(ReviewLocations.ingame));
    }

    [Fact]
    public void Video_views_are_counted_for_each_product_across_launches()
    {
        Data.IncrRewardAdViewCount(2);
        Launched.Relaunch();

        // The increment returns the new count: one view from before the relaunch and one now.
        // Product 3 has its own count and stays at 0.
        Assert.Equal((2, 0), (Data.IncrRewardAdViewCount(2), Data.GetRewardAdViewCount(3)));
        Assert.Equal(2, EncryptedPrefs.GetInt("_AD_VIEW_PROD_2"));
    }

    [Fact]
    public void A_paced_promotion_shows_from_the_second_visit()
    {
        // With this switch off the number of visits decides, so the first is refused and the
        // second passes.
        ResourceLibrary.Register(nameof(GameSettings), new GameSettings { alwaysShowCrossPromotion = false });

        Data.IncrCrossPromotionCount("common");
        Assert.False(Data.CanShowCrossPromotion("common"));
        Data.IncrCrossPromotionCount("common");
        Assert.True(Data.CanShowCrossPromotion("common"));
    }

    [Fact]
    public void An_interstitial_waits_for_its_count_and_its_time_and_gives_up_after_two_failures()
    {
        Assert.Equal(-1, Data.GetInterstitialCount());
        Data.ResetInterstitial(1);
        Data.IncrInterstitialCount();
        // The count of 1 is reached, but no time has passed yet.
        Assert.False(Data.CanShowInterstitial());

        Launched.Host.Clock.Advance(90);
        Data.IncrInterstitialFailureCount(canReset: true);
        // After 90 seconds both conditions hold, and a single failure does not take the chance
        // away.
        Assert.True(Data.CanShowInterstitial());

        Data.IncrInterstitialFailureCount(canReset: true);
        Launched.Host.Clock.Advance(90);
        // After the second failure another 90 seconds no longer suffice.
        Assert.False(Data.CanShowInterstitial());
    }
}
