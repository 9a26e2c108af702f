namespace Quillo.Services;

/// <summary>Whether the player is asked once, or until they have rated. Nothing that this game runs uses it.</summary>
public enum RatePromptRepeatType
{
    Once,
    Rated,
}
