/*
 * Builds both level-up panels on a stage that holds two views over the same ground. Views makes
 * the level view complete, with its star, message and Next button, and returns the reward view
 * empty for Even or Odd to fill. The panel receives both views, and the Next button serves as its
 * btnClose.
 */
namespace Rolypop.Templates;

/// <summary>The two level-up panels: a star with the new level, and then what the level brings.</summary>
public static class LevelUps
{
    private const float ButtonY = RewardStage.ButtonsY;
    private const float MessageY = -250;

    public static Template<PanelLevelUpEven> Even { get; } = new("PanelLevelUpEven", root =>
    {
        var (level, number, next, reward) = root.Views();
        reward.Picture("Medal", "medal", 480).At(0, RewardStage.PrizeY).Idling(Idle.Sway);
        reward.Message("@levelup.medal");
        // The video button and the free one have the same text and place, so they would cover each
        // other if shown together.
        return root.RewardPopup(new PanelLevelUpEven
        {
            widLevel = level,
            lblLevel = number,
            btnClose = next,
            widReward = reward,
            btnAd = reward.VideoButton("Video", "@reward.collect").At(0, ButtonY),
            btnNo = reward.NoButton(),
            btnClaimFree = reward.PrimaryButton("Claim", "@reward.collect").At(0, ButtonY),
        });
    });

    public static Template<PanelLevelUpOdd> Odd { get; } = new("PanelLevelUpOdd", root =>
    {
        var (level, number, next, reward) = root.Views();
        var prize = reward.Prize("Prize", 360);
        // The amount hangs 0.62 * 360 = 223 below the holder, at about -43, which keeps it clear
        // of the message at -250.
        prize.Holder.At(0, RewardStage.PrizeY + 50);
        reward.Message("@levelup.offer");
        return root.RewardPopup(new PanelLevelUpOdd
        {
            widLevel = level,
            lblLevel = number,
            btnClose = next,
            widReward = reward,
            lblAmount = prize.Amount,
            sprReward = prize.Picture,
            btnAd = reward.VideoButton("Video", "@reward.collect", PanelType.REWARD_LEVELUP_CHEST).At(0, ButtonY),
            btnNo = reward.NoButton(),
        });
    });

    private static (SceneObject Level, Label Number, Button Next, SceneObject Reward) Views(this SceneObject root)
    {
        var stage = root.Stage("@levelup.title", "ribbon_mint");
        var level = stage.Group("LevelView");
        var star = level.Picture("Star", "star", 560).At(0, RewardStage.PrizeY + 20).Idling(Idle.Sway);
        // A child of the star, so that the number sways with it. The text stays empty until the
        // panel writes to lblLevel.
        var number = star.Owner.Text("Level", "", TypeStyle.BigNumber with { Size = 190 }).Sized(260, 230).At(0, -24);
        level.Message("@levelup.message");
        // Belongs to the stage and not to a view, so hiding either view leaves the confetti alone.
        stage.Confetti().At(0, RewardStage.PrizeY);

        var next = level.SecondaryButton("Next", "@levelup.next").At(0, ButtonY);
        return (level, number, next, stage.Group("RewardView").PoppingIn());
    }

    private static void Message(this SceneObject view, string text) =>
        view.Text("Message", text, TypeStyle.Body with { Size = 48, Color = Palette.Cream }, lines: 2).At(0, MessageY);

    /// <summary>
    /// Stands 160 below the main button, at -610.
    /// </summary>
    private static Button NoButton(this SceneObject view) =>
        view.TextButton("No", "@no_thanks", Palette.Sand).At(0, ButtonY - 160);
}
