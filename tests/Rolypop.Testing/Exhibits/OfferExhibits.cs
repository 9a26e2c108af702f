/*
 * Describes how to reach the ad gates, the ends of a run, and the reward, attendance, level-up,
 * stage and item panels. Most recipes push a panel, hand it the data its opener would give, and
 * let time pass until its animation reaches the wanted moment. The ends of a run are instead
 * played out for real, by losing an overfull jar, so the game itself picks and opens the panel.
 */
using static Rolypop.Gameplay.ProductItemType;

namespace Rolypop.Testing;

internal static class OfferExhibits
{
    /// <summary>
    /// An exhibit of a panel is named after its key. Where a panel appears twice, as the coin and
    /// attendance rewards do, the second is renamed to keep the names apart.
    /// </summary>
    public static Exhibit[] All { get; } =
    [
        Gate("ad_video", PanelType.AD_VIDEO, "Loading"),
        Gate("ad_video_failed", PanelType.AD_VIDEO, "Failed"),
        Gate("ad_interstitial", PanelType.AD_INTERSTITIAL, "Loading"),
        Exhibit.OfPanel<PanelNeedCoin>(PanelType.NEED_COIN),

        RunEnd("game_continue", score: 860, best: 1240, revives: 1),
        RunEnd("game_continue_best", score: 1480, best: 1240, revives: 3),
        RunEnd("game_continue_offline", score: 0, best: 0, revives: 0, online: false),
        RunEnd("game_over", score: 860, best: 1240, revives: 4),
        RunEnd("game_over_best", score: 1480, best: 1240, revives: 4),

        Reward(PanelType.REWARD_CHEF, new() { type = theme, id = 2 }),
        Exhibit.OfPanel<PanelRewardUnit>(PanelType.REWARD_UNIT, panel => panel.Init(unitId: 0)),
        Reward(PanelType.REWARD_CHEST, new() { type = bomb, amount = 1 }),
        Reward(PanelType.REWARD_CHEST_MORE, new() { type = magnet, amount = 2 }),
        Reward(PanelType.REWARD_LEVELUP_CHEST, new() { type = coin, amount = 150 }),
        Reward(PanelType.REWARD_LEVELUP_CHEST_MORE, new() { type = shake, amount = 2 }),
        Reward(PanelType.REWARD_COIN, new() { type = coin, amount = 150 }),
        Reward(PanelType.REWARD_COIN, new() { type = coin, amount = 500 }, seconds: 1.05) with { Name = "coin_burst" },

        Exhibit.OfPanel<PanelAttend>(PanelType.ATTEND, panel => panel.Init(4, "20260314")),
        Reward(PanelType.REWARD_ATTEND, new() { type = coin, amount = 1000 }),
        Exhibit.OfPanel<PanelRewardAttend>(PanelType.REWARD_ATTEND, panel => panel.Init(Constants.ATTEND_REWARDS[7], 2))
            with { Name = "reward_attend_pair" },

        .. BothViews(Exhibit.OfPanel<PanelLevelUpEven>(PanelType.LEVEL_UP_EVEN, panel => panel.Init(12, 1))),
        .. BothViews(Exhibit.OfPanel<PanelLevelUpOdd>(PanelType.LEVEL_UP_ODD, panel => panel.Init(3, new(levelUp, 2)))),

        Exhibit.OfPanel<PanelStageStart>(PanelType.STAGE_START),
        Exhibit.OfPanel<PanelStageClear>(PanelType.STAGE_CLEAR, panel => panel.Init(goal: 11)),
        Exhibit.OfPanel<PanelItemBuy>(PanelType.ITEM_BUY, panel => panel.Init(new ChestProduct(magnet, 1))),
        Exhibit.OfPanel<PanelItemUse>(PanelType.ITEM_USE, _ => GameData.instance.IncrItem(bomb, 3)),
    ];

    /// <summary>
    /// The same script serves both states: with ads that never load, the awaited name decides
    /// whether the picture is taken while the curtain says Loading or later, once it says Failed.
    /// </summary>
    private static Exhibit Gate(string name, string key, string awaited) => new(name, game =>
    {
        game.StartAds(AdScript.NeverLoads);
        UINavigationController.instance.PushPanel(key);
        game.RunUntil(() => game.IsShown($"Curtain/{awaited}"));
        game.Run(0.5);
    });

    private static Exhibit RunEnd(
        string name, int score, int best, int revives, bool online = true) => new(name, game =>
    {
        // Stores the earlier best before the run is lost. With a best of 1240, a score of 1480
        // then beats it and 860 does not.
        GameData.instance.SetScore(best);
        GameData.instance.FlushInGameData();
        GameData.instance.SetConfirmedReview();
        // Set before the run is launched, so the whole run and the panel at its end see the same
        // connection.
        game.Host.Device.IsOnline = online;
        game.LoseRun(score, revives);
        // Mirrors the game's own choice: with a limit of 4, a run with 3 revives still offers to
        // continue and one with 4 is over. The wait must name the panel that really opens.
        game.WaitUntilOpened(revives < GameSettings.instance.reviveMax ? PanelType.GAME_CONTINUE : PanelType.GAME_OVER);
        game.Run(1);
    });

    /// <summary>A result panel; by default once its chest has opened and its coins have arrived.</summary>
    private static Exhibit Reward(string key, ProductInfo product, double seconds = 3.5) => new(key, game =>
    {
        // The time counts from the push. The burst of coins is caught by stopping at 1.05 seconds
        // instead of the usual 3.5.
        UINavigationController.instance.PushPanel<VPanelCompleteBuy>(key).Init(product);
        game.Run(seconds);
    });

    /// <summary>
    /// Gives the level-up panel as it opens, and a second exhibit that repeats the same steps and
    /// then taps on to the reward.
    /// </summary>
    private static Exhibit[] BothViews(Exhibit levelUp) =>
    [
        levelUp,
        new($"{levelUp.Name}_reward", game =>
        {
            levelUp.Reach(game);
            game.Tap("Next");
            game.Run(1.5);
        }),
    ];
}
