namespace Rolypop.Reporting;

/// <summary>The buttons of the pause panel.</summary>
public enum PauseActions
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
    option,
    resume,
    restart,
    exit,
}
