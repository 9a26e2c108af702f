/*
 * The base class runs the two views, and this panel puts a free button where the video and decline
 * buttons would be. Init takes the reward, Claim sets a flag and closes, and OnBeforeClosing turns
 * that flag into the result. Nothing is granted here, so whoever opened the panel must act on the
 * result.
 */
namespace Rolypop.Screens;

/// <summary>An even level, whose reward is free. It answers with the reward if that was claimed, else 0.</summary>
public sealed class PanelLevelUpEven : VPanelLevelUp
{
    public required Button btnClaimFree;

    private bool isClaimedReward;
    private int reward;

    protected override EventNames ButtonEvent => EventNames.LEVELUP_EVEN;

    public void Init(int userLevel, int reward)
    {
        lblLevel.Text = PlainText.Of(userLevel);
        this.reward = reward;
        btnAd.SetProduct(VideoOffer.Of(ProductItemType.unit, amount: 1, id: reward));
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        OfferVideo(ProductItemType.unit, RewardAdLocations.levelup_even, RewardActions.claim, Claim);
        btnAd.Owner.SetActive(false);
        // With this hidden, the base's close and back do nothing once the reward is in view.
        btnNo.Owner.SetActive(false);
        btnClaimFree.Owner.SetActive(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Handle(btnClaimFree, OnClick_ClaimFree);
    }

    protected override void OnBeforeClosing() => SetResult(isClaimedReward ? reward : 0);

    private void OnClick_ClaimFree()
    {
        Report(RewardActions.claim_free);
        Claim();
    }

    private void Claim()
    {
        // Set before Close, since OnBeforeClosing reads it.
        isClaimedReward = true;
        Close();
    }
}
