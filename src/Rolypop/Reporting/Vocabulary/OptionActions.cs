namespace Rolypop.Reporting;

/// <summary>The buttons of the options panel.</summary>
public enum OptionActions
{
    language,
    rate,
    credit,
    contact,
    moregames,
    policy,
    login,
    logout,
    rank,
    achievement,
}
