/*
 * Keeps the consent in AdControl and holds no copy, so the buttons are drawn from what is stored
 * there. OnAwake draws them once, and SetConsent draws them again after each change. Both page
 * buttons open the same address.
 */
using Quillo.Utility.Inspector;

namespace Rolypop.Screens;

/// <summary>Leads to the privacy page and, where the law asks for consent, lets it be given or withdrawn.</summary>
public sealed class PanelPrivacyPolicy : PanelBase
{
    public required Button btnClose;
    public required Button btnAgree;
    public required Button btnWithdraw;
    public required Button btnPrivacyPolicy;

    /// <summary>A second way to the page, which stays when <see cref="btnPrivacyPolicy"/> is hidden.</summary>
    public required Button btnPrivacyPolicyMask;

    [Rename("Privacy policy key")]
    public string l10nKeyPrivacyPolicy = Links.PrivacyPolicy;

    protected override void OnAwake() => UpdateGDPRConsent();

    protected override void OnStart()
    {
        Handle(btnClose, () => Close());
        Handle(btnAgree, AgreementActions.option_agree, () => SetConsent(true));
        Handle(btnWithdraw, AgreementActions.option_withdraw, () => SetConsent(false));
        Handle(btnPrivacyPolicy, AgreementActions.option_privacypolicy, OpenPage);
        Handle(btnPrivacyPolicyMask, AgreementActions.option_privacypolicy, OpenPage);
    }

    private void Handle(Button button, AgreementActions report, Action onClick) =>
        Handle(button, EventNames.AGREEMENT_ACTION, report, onClick);

    /// <summary>
    /// The key is resolved at each click, and Links.Open does nothing if it resolves to an empty
    /// address.
    /// </summary>
    private void OpenPage() => Links.Open(l10nKeyPrivacyPolicy);

    private void SetConsent(bool isGiven)
    {
        // The new choice is stored first, so that it is in place when the ads are fetched and when
        // the buttons read it back.
        AdControl.instance.SetGDPRConsent(isGiven);
        AdControl.instance.FetchAll();
        UpdateGDPRConsent();
    }

    private void UpdateGDPRConsent()
    {
        var hasConsentLaw = PlatformUtil.IsGDPRCountry();
        var isGiven = AdControl.instance.GetGDPRConsent();
        // One of these three buttons shows at a time. Under a consent law it is btnWithdraw if
        // consent is given and btnAgree if not; elsewhere both are hidden and btnPrivacyPolicy
        // shows.
        btnAgree.Owner.SetActive(hasConsentLaw && !isGiven);
        btnWithdraw.Owner.SetActive(hasConsentLaw && isGiven);
        btnPrivacyPolicy.Owner.SetActive(!hasConsentLaw);
    }
}
