/*
 * Tracks the player's level and the progress towards the next, publishing each change to the
 * bindings. SetUserLevel sets level and total, then hands the count to SetUserLevelProgress, which
 * derives the fraction from the total set before. Level and count are stored, but the total is
 * not, so SetUserLevel has to run after a launch before progress means anything.
 */
namespace Rolypop.Gameplay;

public sealed partial class GameData
{
    private readonly SafeInt userLevel = Stored("_USER_LEVEL", 1);
    private readonly SafeInt userLevelCount = Stored("_USER_LEVEL_COUNT", 0);
    /// <summary>
    /// Stays 0 until SetUserLevel runs; meanwhile the fraction is 0 and IsFullChargedUserLevel is
    /// false.
    /// </summary>
    private readonly SafeInt userLevelTotal = new();
    private readonly SafeInt lastPlayedStage = Stored("_LAST_PLAYED_STAGE", -1);
    private readonly SafeInt lastClearedStage = Stored("_LAST_CLEARED_STAGE", -1);

    public int GetUserLevel() => userLevel.Get();

    /// <summary>Sets the level, and the progress towards the next as <paramref name="count"/> of a total.</summary>
    public void SetUserLevel(int level, int total, int count)
    {
        SetData(BindingKeys.USER_LEVEL_CURR, userLevel.Reset(level));
        SetData(BindingKeys.USER_LEVEL_NEXT, level + 1);
        SetData(BindingKeys.USER_LEVEL_PROGRESS_T, userLevelTotal.Reset(total));
        // Has to follow the new total, or the fraction would be worked out against the previous
        // level's.
        SetUserLevelProgress(count);
    }

    public void SetUserLevelProgress(int count)
    {
        var total = userLevelTotal.Get();
        SetData(BindingKeys.USER_LEVEL_PROGRESS_C, userLevelCount.Reset(count));
        // The fraction stops at 1 while the count does not: 15 of 10 shows a full bar and stores
        // 15. A total of 0 gives 0 rather than a division by zero.
        SetData(BindingKeys.USER_LEVEL_PROGRESS, total > 0 ? Math.Clamp((float)count / total, 0, 1) : 0);
    }

    public void IncrUserLevel(int total) => SetUserLevel(GetUserLevel() + 1, total, 0);

    public bool IsFullChargedUserLevel() => userLevelTotal.Get() > 0 && userLevelCount.Get() >= userLevelTotal.Get();

    /// <summary>Always 0: the game is one endless stage.</summary>
    public int GetCurrPlayingStage() => 0;

    [Unreached]
    public int GetLastPlayedStage() => lastPlayedStage.Get();

    [Unreached]
    public int GetLastClearedStage() => lastClearedStage.Get();

    /// <summary>
    /// Keeps the highest goal, so clearing a lower one later changes nothing.
    /// </summary>
    [Unreached]
    public void SetLastClearedStage(int goal) => lastClearedStage.Reset(Math.Max(goal, lastClearedStage.Get()));

    private void DeclareLevels()
    {
        Declare(BindingKeys.USER_LEVEL_CURR, userLevel.Get());
        Declare(BindingKeys.USER_LEVEL_PROGRESS_C, userLevelCount.Get());
        Declare(BindingKeys.USER_LEVEL_PROGRESS_T, 0);
        Declare(BindingKeys.USER_LEVEL_PROGRESS, 0f);
        Declare(BindingKeys.USER_LEVEL_NEXT, userLevel.Get() + 1);
        Declare(BindingKeys.STAGE, GetCurrPlayingStage());
    }
}
