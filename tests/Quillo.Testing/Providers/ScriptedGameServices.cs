/*
 * Answers game-services requests from values that a test sets, and logs the requests in Calls.
 * Sign-in follows Script and changes Player only when its delay ends; the score, progress and
 * profile requests go through Answer, which logs the call and posts the reply to the program's
 * queue.
 */
namespace Quillo.Testing;

/// <summary>
/// A game-services platform that signs in as its script says and records what it is asked.
/// Install it as <see cref="OutsideServices.GameServices"/>.
/// </summary>
public sealed class ScriptedGameServices : IGameServices
{
    public static readonly PlayerProfile Tester = new("player-1", "Tester");

    public SignInScript Script { get; set; } = SignInScript.Accepted;

    /// <summary>When set, every report throws it.</summary>
    public Exception? Failure { get; set; }

    /// <summary>The answer to every request for scores.</summary>
    public LeaderboardPage? Page { get; set; }

    public List<PlayerProfile> Profiles { get; } = [Tester];

    public List<AchievementProgress> Progress { get; } = [];

    /// <summary>The requests so far, such as "SignIn" or "SubmitScore board 120".</summary>
    public List<string> Calls { get; } = [];

    public PlayerProfile? Player { get; private set; }

    public void Connect(bool logVerbosely) => Player = null;

    public void SignIn(Action<bool> answer)
    {
        Calls.Add(nameof(SignIn));
        // Read at the call, so a later change of Script leaves a sign-in under way as it was.
        var (succeeds, after) = Script;
        TaskUtil.DelayCall(after, Finish, realtime: true);

        void Finish()
        {
            // Player is set before the answer, so the callback can already read it.
            Player = succeeds ? Tester : null;
            answer(succeeds);
        }
    }

    public void SignOut()
    {
        Calls.Add(nameof(SignOut));
        Player = null;
    }

    public void SubmitScore(string leaderboardId, long score, Action<bool> answer) =>
        Accept($"{nameof(SubmitScore)} {leaderboardId} {score}", answer);

    public void SubmitProgress(string achievementId, float percent, Action<bool> answer) =>
        Accept($"{nameof(SubmitProgress)} {achievementId} {percent}", answer);

    public void FetchScores(LeaderboardQuery query, Action<LeaderboardPage?> answer) =>
        Answer($"{nameof(FetchScores)} {query.LeaderboardId}", answer, Page);

    /// <summary>
    /// Profiles come in the order of the Profiles list, not of the ids asked for, and unknown ids
    /// are left out.
    /// </summary>
    public void FetchProfiles(IReadOnlyList<string> playerIds, Action<IReadOnlyList<PlayerProfile>> answer) => Answer(
        $"{nameof(FetchProfiles)} {string.Join(',', playerIds)}",
        answer,
        Profiles.FindAll(profile => playerIds.Contains(profile.Id)));

    public void FetchProgress(Action<IReadOnlyList<AchievementProgress>> answer) =>
        Answer($"{nameof(FetchProgress)}", answer, Progress);

    public void OpenLeaderboardScreen() => Calls.Add(nameof(OpenLeaderboardScreen));

    public void OpenAchievementsScreen() => Calls.Add(nameof(OpenAchievementsScreen));

    /// <summary>
    /// The throw happens while the arguments are evaluated, before Answer runs, so a failed report
    /// is neither logged in Calls nor answered.
    /// </summary>
    private void Accept(FormattableString call, Action<bool> answer) =>
        Answer(call, answer, Failure is null ? true : throw Failure);

    private void Answer<T>(FormattableString call, Action<T> answer, T value)
    {
        // The text is formatted here, not by the caller, so that a percent of 12.5 reads "12.5"
        // under any culture.
        Calls.Add(FormattableString.Invariant(call));
        App.Post(() => answer(value));
    }
}
