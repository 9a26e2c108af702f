namespace Quillo.Services;

/// <summary>How far the signed-in player is with one of the platform's achievements.</summary>
public sealed record AchievementProgress(string AchievementId, float Percent)
{
    public const float Complete = 100;

    public bool IsComplete => Percent >= Complete;
}
