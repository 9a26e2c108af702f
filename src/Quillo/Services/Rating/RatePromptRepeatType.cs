namespace Quillo.Services;

/// <summary>Whether the player is asked once, or until they have rated.</summary>
public enum RatePromptRepeatType
{
    Once,
    Rated,
}
