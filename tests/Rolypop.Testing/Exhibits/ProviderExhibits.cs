/*
 * Opens the leaderboard, achievement and ad screens for their pictures. Two helpers hold the
 * shared steps: get the service ready, open the screen, then run on until it has settled.
 */
namespace Rolypop.Testing;

/// <summary>The screens of the local game services and the local ad network.</summary>
internal static class ProviderExhibits
{
    public static Exhibit[] All { get; } =
    [
        Records("leaderboard_empty", SocialHelper.OpenLeaderboard),
        Records("leaderboard", SocialHelper.OpenLeaderboard, 310, 860, 1240, 1975, 2480, 3120),
        Records("achievements_empty", SocialHelper.OpenAchievement),
        Records("achievements", SocialHelper.OpenAchievement, 1240),
        Ads("ads_video", () => AdControl.instance.ShowRewardVideo(null, timeout: 10)),
        Ads("ads_test_screen", () => AdControl.instance.OpenTestSuite()),
    ];

    private static Exhibit Records(string name, Action<UINavigationController> open, params int[] scores) =>
        new(name, game =>
        {
            // Scores can be sent once the service is ready. With no scores given the loop does
            // nothing, which yields the empty screens.
            game.RunUntil(() => SocialControl.instance.canUse);
            foreach (var score in scores)
                SocialControl.instance.SetScore(SocialAchieveKeys.LEADER_SCORE, score);
            open(UINavigationController.instance);
            game.Run(1);
        });

    private static Exhibit Ads(string name, Action show) => new(name, game =>
    {
        // Initialises the ads here and gives them half a second before the screen is asked for.
        AdControl.instance.Init(Constants.AD_OPTIONS, checkGDPRConsent: true, autoFetch: true, _ => { });
        game.Run(0.5);
        show();
        game.Run(2);
    });
}
