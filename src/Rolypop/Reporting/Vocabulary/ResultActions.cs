namespace Rolypop.Reporting;

/// <summary>The buttons of the panels at the end of a run.</summary>
public enum ResultActions
{
    exit,
    revive,
    retry,
    next,
    skip,
    replay,
}
