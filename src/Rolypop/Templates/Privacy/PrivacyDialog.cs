namespace Rolypop.Templates;

/// <summary>What the game keeps, the way to the privacy page and, where it is asked for, the consent.</summary>
public static class PrivacyDialog
{
    public static Template<PanelPrivacyPolicy> Template { get; } = new("PanelPrivacyPolicy", root =>
    {
        var hasConsentLaw = PlatformUtil.IsGDPRCountry();
        var height = hasConsentLaw ? 1330 : 1080;
        var card = root.Dialog("@privacy.title", height, ribbon: "ribbon_mint");
        var (top, actionRow) = (height / 2, 150 - height / 2);

        card.Mascot("shield", 310).At(0, top - 235);
        card.Facts().At(0, top - 600);
        if (hasConsentLaw)
            card.Question("@privacy.question").At(0, actionRow + 190);

        return root.Popup(new PanelPrivacyPolicy
        {
            // Where the page has a button of its own, that button lies over the link.
            btnPrivacyPolicyMask = card.PolicyLink().At(0, hasConsentLaw ? top - 852 : actionRow),
            btnPrivacyPolicy = card.SecondaryButton("Policy", "@privacy.policy", "link").At(0, actionRow),
            btnAgree = card.PrimaryButton("Agree", "@privacy.agree", "check").At(0, actionRow),
            btnWithdraw = card.QuietButton("Withdraw", "@privacy.withdraw").At(0, actionRow),
            btnClose = card.CloseButton(),
        });
    });
}
