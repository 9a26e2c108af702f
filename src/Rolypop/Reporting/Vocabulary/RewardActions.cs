namespace Rolypop.Reporting;

/// <summary>The buttons of the reward panels.</summary>
public enum RewardActions
{
    close,
    claim,
    claim_free,
    more,
}
