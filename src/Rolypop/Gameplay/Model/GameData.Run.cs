/*
 * Holds the score, best scores and revive count of a run. During play the in-game best rises with
 * the score, while the stored best changes only when UpdateBestScore commits it. FlushInGameData
 * therefore has to come before ResetInGameData, which pulls the in-game best back to the stored
 * one.
 */
namespace Rolypop.Gameplay;

public sealed partial class GameData
{
    private readonly SafeInt scoreBest = Stored("_SCORE_BEST", 0);
    /// <summary>
    /// Runs ahead of scoreBest: with 500 stored, a score of 620 shows 620 as best, yet GetScoreBest
    /// stays at 500 until the commit.
    /// </summary>
    private readonly SafeInt inGameScoreBest = new();
    private readonly SafeInt score = new();
    private readonly SafeInt reviveCount = new();

    public int GetScore() => score.Get();

    /// <summary>The best score that has been committed.</summary>
    public int GetScoreBest() => scoreBest.Get();

    public void IncrScore(int amount) => SetScore(score.Get() + amount);

    public void SetScore(int amount)
    {
        SetData(BindingKeys.SCORE_NOW, score.Reset(amount));
        if (amount > inGameScoreBest.Get())
            SetInGameScoreBest(amount);
    }

    /// <summary>Commits the run's best score, if it beats the stored one.</summary>
    public void UpdateBestScore()
    {
        var best = inGameScoreBest.Get();
        // An equal score stops here too, so the leaderboard receives only a new best.
        if (best <= scoreBest.Get())
            return;

        SetScoreBest(best);
        if (SocialControl.instance.canUse)
            SocialControl.instance.SetScore(SocialAchieveKeys.LEADER_SCORE, best);
    }

    /// <summary>Commits what a run has achieved, whichever way it ended.</summary>
    public void FlushInGameData(bool isClear = false)
    {
        UpdateBestScore();
        AchieveHelper.GetNewUnlocked();
        UpdateSecret();
    }

    /// <summary>Puts the run's values and flags back to the start of a run.</summary>
    public void ResetInGameData()
    {
        SetInGameScoreBest(scoreBest.Get());
        SetScore(0);
        SetData(BindingKeys.COIN_EARNED, 0);
        ResetReviveCount();
        Game.ClearRunFlags();
    }

    public int GetReviveCount() => reviveCount.Get();

    public void IncrReviveCount() => ResetReviveCount(reviveCount.Get() + 1);

    /// <summary>
    /// The revive price follows from the count, so both change together here; setting reviveCount
    /// elsewhere would leave an outdated price on display.
    /// </summary>
    public void ResetReviveCount(int count = 0) =>
        SetData(BindingKeys.PRICE_REVIVE, Settings.GetPriceRevive(reviveCount.Reset(count)));

    /// <summary>
    /// Comes before CheckIntegrity in Init, because a forfeit there publishes both best scores
    /// through the bindings declared here.
    /// </summary>
    private void Init_Play()
    {
        Declare(BindingKeys.SCORE_BEST, scoreBest.Get());
        Declare(BindingKeys.SCORE_NOW, 0);
        Declare(BindingKeys.SCORE_BEST_INGAME, inGameScoreBest.Reset(scoreBest.Get()));
        Declare(BindingKeys.COIN_BEFORE, 0);
        Declare(BindingKeys.COIN_EARNED, 0);
        DeclareLevels();
    }

    private void SetScoreBest(int best) => SetData(BindingKeys.SCORE_BEST, scoreBest.Reset(best));

    private void SetInGameScoreBest(int best) => SetData(BindingKeys.SCORE_BEST_INGAME, inGameScoreBest.Reset(best));
}
