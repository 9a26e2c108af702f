/*
 * Keeps its state in encrypted preferences, so the count, flags and time stamps outlast a restart.
 * Init comes first and clears them for a new build; ShouldPrompt then looks at the flags and,
 * where they do not decide, has AllPass put the rules through Evaluate. Asking is more than a
 * query: a count rule raises the stored count, and a repeating prompt can restart what a passed
 * rule measures.
 */
namespace Quillo.Services;

/// <summary>Keeps the store-rating state of the current build, and decides when a rating prompt is due.</summary>
public sealed class RateControl : SingletonMB<RateControl>
{
    public const string LAST_VERSION = "_RATE_LAST_VERSION";
    public const string FIRST_LAUNCH_TIME = "_RATE_FIRST_LAUNCH_TIME";
    public const string CHECK_COUNT = "_RATE_CHECK_COUNT";
    public const string ASKED = "_RATE_ASKED";
    public const string LAST_ASKED_TIME = "_RATE_LAST_ASKED_TIME";
    public const string RATED = "_RATE_RATED";

    public int timeSinceFirstLaunch => SecondsSince(FIRST_LAUNCH_TIME);

    public int timeSinceLastAsked => SecondsSince(LAST_ASKED_TIME);

    [Unreached]
    public bool asked => Read(ASKED) == 1;

    [Unreached]
    public bool rated => Read(RATED) == 1;

    /// <summary>Starts the state afresh at the first launch of each build.</summary>
    public void Init(int version)
    {
        // An unset version reads as 0, so a first launch with version 0 looks like a known build;
        // the launch time, still 0, then makes the state start afresh all the same.
        var isNewBuild = Read(LAST_VERSION) != version;
        if (isNewBuild)
            EncryptedPrefs.SetInt(LAST_VERSION, version);
        else if (Read(FIRST_LAUNCH_TIME) != 0)
            return;

        EncryptedPrefs.SetInt(FIRST_LAUNCH_TIME, TimeUtil.GetTimeStamp());
        foreach (var key in new[] { CHECK_COUNT, ASKED, LAST_ASKED_TIME, RATED })
            EncryptedPrefs.SetInt(key, 0);
    }

    /// <summary>Opens the store's review page of an application, by default this one.</summary>
    public void ShowPrompt(string? appId = null) => PlatformUtil.OpenMarketForReview(appId);

    /// <summary>
    /// Only the last arm runs the rules, so a call settled by an earlier one leaves the check count
    /// as it was.
    /// </summary>
    [Unreached]
    public bool ShouldPrompt(
        RatePromptType promptType, RatePromptRepeatType repeatType, params IEnumerable<RatePromptRule> rules) =>
        (promptType, repeatType) switch
        {
            (RatePromptType.None, _) => false,
            (RatePromptType.Once, RatePromptRepeatType.Rated) => !rated,
            (RatePromptType.Once, RatePromptRepeatType.Once) => !asked,
            _ when rated => false,
            (_, RatePromptRepeatType.Once) when asked => false,
            _ => AllPass(rules, repeats: repeatType == RatePromptRepeatType.Rated),
        };

    private static int Read(string key) => EncryptedPrefs.GetInt(key, 0);

    /// <summary>
    /// A stamp of 0 means that no time was recorded, and gives 0 seconds instead of the whole
    /// current time stamp.
    /// </summary>
    private static int SecondsSince(string key) => Read(key) is var then and not 0 ? TimeUtil.GetTimeStamp() - then : 0;

    /// <summary>
    /// A launch-time rule has nothing to restart, since the first launch stays fixed for the build.
    /// </summary>
    private static void RestartMeasure(RateCondition condition)
    {
        if (condition == RateCondition.Count)
            EncryptedPrefs.SetInt(CHECK_COUNT, 0);
        else if (condition == RateCondition.Time)
            EncryptedPrefs.SetInt(LAST_ASKED_TIME, TimeUtil.GetTimeStamp());
    }

    // No rule is skipped after one has failed, since a count rule counts every check.
    private bool AllPass(IEnumerable<RatePromptRule> rules, bool repeats)
    {
        // Stays true when there are no rules.
        var passedSoFar = true;
        foreach (var rule in rules)
        {
            passedSoFar &= Evaluate(rule);
            if (passedSoFar && repeats)
                RestartMeasure(rule.condition);
        }

        return passedSoFar;
    }

    /// <summary>
    /// The count is raised before it is compared: from 0, an amount of 3 fails at 1 and 2 and
    /// passes at 3. Two count rules in one call raise it twice.
    /// </summary>
    private bool Evaluate(RatePromptRule rule) => rule.condition switch
    {
        RateCondition.LaunchTime => timeSinceFirstLaunch >= rule.amount,
        RateCondition.Count => EncryptedPrefs.SetInt(CHECK_COUNT, Read(CHECK_COUNT) + 1) >= rule.amount,
        RateCondition.Time => timeSinceLastAsked >= rule.amount,
        _ => true,
    };
}
