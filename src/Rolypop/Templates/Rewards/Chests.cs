/*
 * Builds the chest panels from one recipe. Chest puts the closed chest, a hidden prize, hidden
 * confetti and an empty button holder on a reward stage, adds the coin purse, and passes the new
 * panel to RewardPopup. The caller then fills the holder: Plain and LevelUp through OfferingMore,
 * Extra with a single Close button. The clip from Opening brings the hidden pieces in, timed by
 * OpensAt.
 */
namespace Rolypop.Templates;

/// <summary>The panels in which a chest rattles, bursts open and lets its reward rise.</summary>
public static class Chests
{
    private const float ChestY = -90;
    /// <summary>
    /// Both the height at which the prize comes to rest and the one from which the coins set out,
    /// so the coins leave from the prize.
    /// </summary>
    private const float RisenY = 320;
    private const float OpensAt = 0.6f;

    public static Template<PanelRewardChest> Plain { get; } = new("PanelRewardChest", root => root
        .Chest<PanelRewardChest>("@chest.title", "ribbon_honey").OfferingMore(PanelType.REWARD_CHEST_MORE));

    public static Template<PanelRewardLevelupChest> LevelUp { get; } = new("PanelRewardLevelupChest", root => root
        .Chest<PanelRewardLevelupChest>("@chest.title.level", "ribbon_mint")
        .OfferingMore(PanelType.REWARD_LEVELUP_CHEST_MORE));

    public static Template<PanelRewardChestMore> Extra { get; } = new("PanelRewardChestMore", root =>
    {
        var panel = root.Chest<PanelRewardChestMore>("@chest.title.more", "ribbon");
        panel.btnClose = panel.widButtons.PrimaryButton("Close", "@reward.collect");
        return panel;
    });

    private static T Chest<T>(this SceneObject root, string title, string ribbon)
        where T : VPanelChest, new()
    {
        var stage = root.Stage(title, ribbon);
        var chest = stage.Picture("Chest", "chest_closed", 500).At(0, ChestY);
        var (prize, picture, amount) = stage.Prize("Prize", 290);
        var confetti = stage.Confetti(50).At(0, ChestY + 120);

        var panel = new T
        {
            lblAmount = amount,
            sprReward = picture,
            animChest = AnimationEndListener.AddTo(stage, Opening(chest, prize.Hidden(), confetti.Hidden())),
            widButtons = stage.Choices(),
            widCoinBurst = root.Purse(RisenY),
        };
        return root.RewardPopup(panel, Sounds.PanelOpen);
    }

    private static T OfferingMore<T>(this T panel, string resultPanel)
        where T : VPanelRewardChest
    {
        var buttons = panel.widButtons;
        panel.btnAd = buttons.VideoButton("More", "@chest.more", resultPanel).Idling(Idle.Pulse);
        panel.btnClaimFree = buttons.QuietButton("Collect", "@reward.collect").At(0, -180);
        // Positions here are relative to the holder, which lies at -450, so 830 - (-450) = 1280
        // brings the button to height 830, level with the coin purse.
        panel.btnClose = buttons.RoundButton("Close", "close", size: 112).At(440, 830 - RewardStage.ButtonsY);
        return panel;
    }

    /// <summary>
    /// The chest is squashed to 0.8 at 0.57, changes picture at 0.6 and stretches to 1.12 at 0.7,
    /// while the prize climbs from -30 to 320 between 0.6 and 1. The shaking has fixed times, so a
    /// new OpensAt moves the burst but not the shaking; it must stay above 0.43 to keep the squash
    /// after the key at 0.4.
    /// </summary>
    private static Clip Opening(Sprite chest, SceneObject prize, ParticleEmitter confetti) => new Clip("open")
        .Turn(chest, (0, 0), (0.1f, 6), (0.2f, -7), (0.3f, 8), (0.4f, -8), (0.5f, 0))
        .ScaleY(chest, (0.4f, 1), (OpensAt - 0.03f, 0.8f), (OpensAt + 0.1f, 1.12f), (OpensAt + 0.3f, 1))
        .Cue(OpensAt - 0.1f, () => AudioUtil.PlaySFX(Sounds.Chest))
        .Cue(OpensAt, () => chest.SpriteName = "chest_open")
        .Show(confetti, (0, false), (OpensAt, true))
        .Show(prize, (0, false), (OpensAt, true))
        .Scale(prize, (OpensAt, 0.2f), (OpensAt + 0.4f, 1, Ease.BackOut))
        .MoveY(prize, (OpensAt, ChestY + 60), (OpensAt + 0.4f, RisenY, Ease.BackOut));
}
