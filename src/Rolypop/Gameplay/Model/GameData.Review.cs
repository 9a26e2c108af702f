/*
 * Decides when to ask for a review. Every path first needs the player not to have confirmed one
 * and the quiet time since the last prompt to be over; only then is a location's own turn checked,
 * so a refusal at the first step uses up no turn. Asking does not start the quiet time by itself:
 * the caller does that with ResetReviewWaitCount.
 */
namespace Rolypop.Gameplay;

public sealed partial class GameData
{
    /// <summary>
    /// Holds ReviewConfirmed rather than a version number, so a confirmation is not tied to one
    /// version.
    /// </summary>
    private const string PF_KEY_REVIEW_CONFIRMED_VERSION = "_REVIEW_CONFIRMED_VERSION";
    private const string PF_KEY_REVIEW_COUNT = "_REVIEW_COUNT";
    private const string PF_KEY_REVIEW_OPEN_TIME = "_REVIEW_OPEN_TIME";
    private const string PF_KEY_REVIEW_EX_LEVELUP = "_REVIEW_EX_LEVELUP";
    private const string PF_KEY_REVIEW_EX_FIRST_CLEAR_STAGE = "_REVIEW_EX_FIRST_CLEAR_STAGE";

    private const string ReviewConfirmed = "Y";
    private const int LevelsBetweenReviews = 5;

    /// <summary>Whether to ask for a review now. A yes uses up that level's or that first stage's turn.</summary>
    public bool CanShowReview(ReviewLocations location) => IsReviewWelcome() && location switch
    {
        ReviewLocations.gameover => true,
        ReviewLocations.levelup => TakeLevelUpReviewTurn(),
        ReviewLocations.ingame => TakeFirstStageReviewTurn(),
        _ => false,
    };

    [Unreached]
    public bool CanShowReview() => IsReviewWelcome() && GetReviewWaitCount() >= Settings.reviewCount;

    public bool IsConfirmedReview() => EncryptedPrefs.GetString(PF_KEY_REVIEW_CONFIRMED_VERSION) == ReviewConfirmed;

    public void SetConfirmedReview() => EncryptedPrefs.SetString(PF_KEY_REVIEW_CONFIRMED_VERSION, ReviewConfirmed);

    /// <summary>
    /// The initial count applies only until something is stored; after ResetReviewWaitCount the
    /// wait starts from 0.
    /// </summary>
    [Unreached]
    public int GetReviewWaitCount() => EncryptedPrefs.GetInt(PF_KEY_REVIEW_COUNT, Settings.reviewInitialCount);

    [Unreached]
    public int IncrReviewWaitCount() => EncryptedPrefs.SetInt(PF_KEY_REVIEW_COUNT, GetReviewWaitCount() + 1);

    /// <summary>Notes that the player was just asked, which starts the time in which they are left alone.</summary>
    public void ResetReviewWaitCount()
    {
        EncryptedPrefs.SetInt(PF_KEY_REVIEW_COUNT, 0);
        StartIgnoreTime(PF_KEY_REVIEW_OPEN_TIME);
    }

    private bool IsReviewWelcome() =>
        !IsConfirmedReview() && !IsInIgnoreTime(PF_KEY_REVIEW_OPEN_TIME, Settings.reviewIgnoireTime);

    /// <summary>
    /// Needs five levels since the last turn taken. The level reached is recorded, not a multiple
    /// of five: a turn taken at 8 makes 13 the next.
    /// </summary>
    private bool TakeLevelUpReviewTurn()
    {
        if (GetUserLevel() < EncryptedPrefs.GetInt(PF_KEY_REVIEW_EX_LEVELUP) + LevelsBetweenReviews)
            return false;

        EncryptedPrefs.SetInt(PF_KEY_REVIEW_EX_LEVELUP, GetUserLevel());
        return true;
    }

    /// <summary>
    /// Grants a single turn, once the first_clear_stage flag is set; the stored 1 refuses later
    /// calls.
    /// </summary>
    private bool TakeFirstStageReviewTurn()
    {
        if (!IsSetTutorialFlag(TutorialTypes.first_clear_stage)
            || EncryptedPrefs.GetInt(PF_KEY_REVIEW_EX_FIRST_CLEAR_STAGE) != 0)
        {
            return false;
        }

        EncryptedPrefs.SetInt(PF_KEY_REVIEW_EX_FIRST_CLEAR_STAGE, 1);
        return true;
    }
}
