/*
 * Builds the coin reward and the daily reward on the common reward stage, each with a Close button
 * in the holder from Choices and a coin purse on the root. The coin panel has one fixed picture,
 * while the daily panel is given two layouts, a single prize and a pair, to present one gift or
 * two.
 */
namespace Rolypop.Templates;

/// <summary>The panels that show a reward without a chest.</summary>
public static class PlainRewards
{
    private const float PrizeY = RewardStage.PrizeY + 20;

    public static Template<PanelRewardCoin> Coins { get; } = new("PanelRewardCoin", root =>
    {
        var stage = root.Stage("@reward.coin.title");
        // The picture is dropped because the coin heap never changes; the panel only fills in the
        // amount.
        var (prize, _, amount) = stage.Prize("Prize", 460, "coin_heap_large");
        prize.At(0, PrizeY);

        var buttons = stage.Choices();
        return root.RewardPopup(new PanelRewardCoin
        {
            lblAmount = amount,
            widButtons = buttons,
            btnClose = buttons.PrimaryButton("Close", "@reward.great"),
            widCoinBurst = root.Purse(),
        });
    });

    public static Template<PanelRewardAttend> Daily { get; } = new("PanelRewardAttend", root =>
    {
        var stage = root.Stage("@reward.attend.title");
        var single = stage.Prize("Prize", 400);
        var pair = stage.Group("Prizes").At(0, PrizeY);
        // Centres 380 apart leave 60 between pictures 320 wide. The panel's label and sprite
        // arrays both list first, then second, so an index means the same prize in each.
        var (first, second) = (pair.Prize("First", 320), pair.Prize("Second", 320));
        first.Holder.At(-190, 0);
        second.Holder.At(190, 0);
        stage.Confetti(50).At(0, PrizeY);

        var buttons = stage.Choices();
        return root.RewardPopup(new PanelRewardAttend
        {
            widReward = single.Holder.At(0, PrizeY),
            lblAmount = single.Amount,
            sprReward = single.Picture,
            widRewards = pair,
            lblAmounts = [first.Amount, second.Amount],
            sprRewards = [first.Picture, second.Picture],
            widButtons = buttons,
            btnClose = buttons.PrimaryButton("Close", "@reward.great"),
            widCoinBurst = root.Purse(),
        });
    });
}
