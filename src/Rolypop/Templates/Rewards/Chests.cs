namespace Rolypop.Templates;

/// <summary>The panels in which a chest rattles, bursts open and lets its reward rise.</summary>
public static class Chests
{
    private const float ChestY = -90;
    private const float RisenY = 320;
    private const float OpensAt = 0.6f;

    public static Template<PanelRewardChest> Plain { get; } = new("PanelRewardChest", root =>
    {
        var chest = root.Chest("@chest.title");
        return chest.Offering(new PanelRewardChest
        {
            lblAmount = chest.Amount,
            sprReward = chest.Picture,
            animChest = chest.Opening,
            widButtons = chest.Buttons,
            btnAd = chest.MoreButton(PanelType.REWARD_CHEST_MORE),
        });
    });

    public static Template<PanelRewardLevelupChest> LevelUp { get; } = new("PanelRewardLevelupChest", root =>
    {
        var chest = root.Chest("@chest.title.level", "ribbon_mint");
        return chest.Offering(new PanelRewardLevelupChest
        {
            lblAmount = chest.Amount,
            sprReward = chest.Picture,
            animChest = chest.Opening,
            widButtons = chest.Buttons,
            btnAd = chest.MoreButton(PanelType.REWARD_LEVELUP_CHEST_MORE),
        });
    });

    public static Template<PanelRewardChestMore> Extra { get; } = new("PanelRewardChestMore", root =>
    {
        var chest = root.Chest("@chest.title.more", "ribbon");
        return chest.Popup(new PanelRewardChestMore
        {
            lblAmount = chest.Amount,
            sprReward = chest.Picture,
            animChest = chest.Opening,
            widButtons = chest.Buttons,
            btnClose = chest.Buttons.PrimaryButton("Close", "@reward.collect"),
        });
    });

    private static Parts Chest(this SceneObject root, string title, string ribbon = "ribbon_honey")
    {
        var stage = root.Stage(title, ribbon);
        var chest = stage.Picture("Chest", "chest_closed", 500).At(0, ChestY);
        var (prize, picture, amount) = stage.Prize("Prize", 290);
        var confetti = stage.Confetti(50).At(0, ChestY + 120);
        prize.Hidden();

        var opening = new Clip("open")
            .Turn(chest, (0, 0), (0.1f, 6), (0.2f, -7), (0.3f, 8), (0.4f, -8), (0.5f, 0))
            .ScaleY(chest, (0.4f, 1), (OpensAt - 0.03f, 0.8f), (OpensAt + 0.1f, 1.12f), (OpensAt + 0.3f, 1))
            .Cue(OpensAt - 0.1f, () => AudioUtil.PlaySFX(Sounds.Chest))
            .Cue(OpensAt, () => chest.SpriteName = "chest_open")
            .Show(confetti.Hidden(), (0, false), (OpensAt, true))
            .Show(prize, (0, false), (OpensAt, true))
            .Scale(prize, (OpensAt, 0.2f), (OpensAt + 0.4f, 1, Ease.BackOut))
            .MoveY(prize, (OpensAt, ChestY + 60), (OpensAt + 0.4f, RisenY, Ease.BackOut));
        return new Parts(root, picture, amount, AnimationEndListener.AddTo(stage, opening), stage.Choices());
    }

    private sealed record Parts(
        SceneObject Root, Sprite Picture, Label Amount, AnimationEndListener Opening, SceneObject Buttons)
    {
        public WidgetProductBuy MoreButton(string resultPanel) =>
            Buttons.VideoButton("More", "@chest.more", resultPanel).Idling(Idle.Pulse);

        public T Offering<T>(T panel)
            where T : VPanelRewardChest
        {
            panel.btnClaimFree = Buttons.QuietButton("Collect", "@reward.collect").At(0, -180);
            panel.btnClose = Buttons.RoundButton("Close", "close", size: 112).At(440, 830 - RewardStage.ButtonsY);
            return Popup(panel);
        }

        public T Popup<T>(T panel)
            where T : VPanelChest
        {
            panel.widCoinBurst = Root.Purse(RisenY);
            return Root.RewardPopup(panel, Sounds.PanelOpen);
        }
    }
}
