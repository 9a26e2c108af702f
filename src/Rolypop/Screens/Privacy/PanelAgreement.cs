using Quillo.Utility.Inspector;

namespace Rolypop.Screens;

/// <summary>Asks for the ad consent on the first launch. Its result is whether consent was given.</summary>
/// <remarks>
/// Of its four variants, those that begin with G are for countries with a consent law, and only their N button
/// refuses. Those that end in A are for a system that asks about tracking itself, which a desktop does not.
/// </remarks>
public sealed class PanelAgreement : PanelBase
{
    public required Button btnPrivacyPolicy;
    [Rename("Privacy policy key")]
    public string l10nKeyPrivacyPolicy = Links.PrivacyPolicy;

    public required SceneObject widGA, widGX, widXA, widXX;
    public required Button btnGA_Y, btnGX_Y, btnXA_Y, btnXX_Y;
    public required Button btnGA_N, btnGX_N, btnXA_N, btnXX_N;

    private bool confirmed = true;

    /// <summary>Does nothing, since the question needs an answer.</summary>
    public override void GoBack()
    {
    }

    protected override void OnAwake()
    {
        var hasConsentLaw = PlatformUtil.IsGDPRCountry();
        widGX.SetActive(hasConsentLaw);
        widXX.SetActive(!hasConsentLaw);
        widGA.SetActive(false);
        widXA.SetActive(false);
    }

    protected override void OnStart()
    {
        Assign(AgreementActions.option_privacypolicy, () => Links.Open(l10nKeyPrivacyPolicy), btnPrivacyPolicy);
        Assign(AgreementActions.first_agree, () => Answer(true), btnGA_Y, btnGX_Y, btnXA_Y, btnXA_N, btnXX_Y, btnXX_N);
        Assign(AgreementActions.first_withdraw, () => Answer(false), btnGA_N, btnGX_N);
    }

    protected override void OnBeforeClosing() => SetResult(confirmed);

    private void Assign(AgreementActions report, Action onClick, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
        {
            button.Clicked.Clear();
            Handle(button, EventNames.AGREEMENT_ACTION, report, onClick);
        }
    }

    private void Answer(bool consent)
    {
        confirmed = consent;
        Close();
    }
}
