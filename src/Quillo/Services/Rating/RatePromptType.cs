namespace Quillo.Services;

/// <summary>Whether the player is never asked for a rating, asked outright, or asked when the rules pass.</summary>
public enum RatePromptType
{
    None,
    Once,
    ConditionPassed,
}
