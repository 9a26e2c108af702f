namespace Rolypop.Reporting;

/// <summary>The buttons of the consent and privacy panels.</summary>
public enum AgreementActions
{
    first_agree,
    first_withdraw,
    option_agree,
    option_withdraw,
    option_privacypolicy,
}
