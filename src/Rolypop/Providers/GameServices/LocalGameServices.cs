/*
 * Keeps scores and achievement progress in one stored record and answers the game from it. SignIn
 * sets Player, which lives only in memory, while the record outlasts both signing out and the
 * launch. Both Submit methods go through Change, which loads, alters and writes the record, and
 * the fetches and screens load it afresh. Answers go out through Later, so callers must not count
 * on having them when the call returns.
 */
namespace Rolypop.Providers;

/// <summary>
/// A game-services platform of one: the player at this machine, whose record is kept across launches.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    /// <summary>
    /// Scores and progress are stored together under this key, so another key would start the
    /// player with an empty record.
    /// </summary>
    private const string RecordKey = "_LOCAL_PLAYER_RECORD";

    public PlayerProfile? Player { get; private set; }

    /// <summary>
    /// Built anew on each call from the machine's identifier, which also yields the nickname.
    /// </summary>
    private static PlayerProfile LocalPlayer
    {
        get
        {
            var id = PlatformUtil.GetUniqueIdentifier();
            return new PlayerProfile(id, ConvertUtil.CreateNick(id));
        }
    }

    public void Connect(bool logVerbosely)
    {
        // There is nothing to reach, and so nothing to log.
    }

    public void SignIn(Action<bool> answer) => Later.Run(() =>
    {
        Player = LocalPlayer;
        answer(true);
    });

    public void SignOut() => Player = null;

    public void SubmitScore(string leaderboardId, long score, Action<bool> answer) => Change(answer, record =>
    {
        record.AddScore(leaderboardId, new DatedScore(score, Clock.UtcNow));
        // Other leaderboards leave the achievements alone.
        if (leaderboardId == SocialAchieveKeys.LEADER_SCORE)
            CountTowardsScoreGoals(record, score);
    });

    [Unreached]
    public void SubmitProgress(string achievementId, float percent, Action<bool> answer) =>
        Change(answer, record => record.RaiseProgress(achievementId, percent));

    /// <summary>
    /// A null page means that nobody is signed in; a board without scores gives an empty page
    /// instead.
    /// </summary>
    public void FetchScores(LeaderboardQuery query, Action<LeaderboardPage?> answer) =>
        Later.Answer(answer, Player is { } player ? PageOf(player, query) : null);

    /// <summary>
    /// Needs no sign-in. The local player is the only one known here, and other ids are left out of
    /// the answer.
    /// </summary>
    public void FetchProfiles(IReadOnlyList<string> playerIds, Action<IReadOnlyList<PlayerProfile>> answer) =>
        Later.Answer(answer, playerIds.Contains(LocalPlayer.Id) ? [LocalPlayer] : []);

    [Unreached]
    public void FetchProgress(Action<IReadOnlyList<AchievementProgress>> answer) => Later.Answer(
        answer,
        Player is null ? [] : [.. Load().Progress.Select(goal => new AchievementProgress(goal.Key, goal.Value))]);

    /// <summary>
    /// Reads the record when the screen opens, not when it is asked for, and does so whether or not
    /// the player is signed in.
    /// </summary>
    public void OpenLeaderboardScreen() =>
        Later.Run(() => LeaderboardScreen.Open(Load().EntriesOn(SocialAchieveKeys.LEADER_SCORE)));

    public void OpenAchievementsScreen() => Later.Run(() => AchievementsScreen.Open(Load().Progress));

    private static PlayerRecord Load() => StoredJson.Read(RecordKey, StoredJson.Default.PlayerRecord) ?? new([], []);

    // The game reports only scores, so the platform works out the achievements that are about nothing else.
    private static void CountTowardsScoreGoals(PlayerRecord record, long score)
    {
        // A score of half the goal gives half of Complete.
        foreach (var (id, goal) in SocialAchieveKeys.ACHIEVE_SCORE_KEYS.Zip(SocialAchieveKeys.ACHIEVE_SCORE_SCORES))
            record.RaiseProgress(id, AchievementProgress.Complete * score / goal);
    }

    private static LeaderboardPage PageOf(PlayerProfile player, LeaderboardQuery query)
    {
        var entries = Load().EntriesOn(query.LeaderboardId);
        // Ranks the whole board before cutting the page, so that an entry keeps its rank on any
        // page. FirstRank counts from 1: with 11 and a length of 10, ten entries are skipped and
        // ranks 11 to 20 returned. The best entry and the total also describe the whole board, not
        // the page.
        List<RankedScore> all = [.. entries.Select((entry, i) => new RankedScore(player.Id, i + 1, entry.Score))];
        return new([.. all.Skip(query.FirstRank - 1).Take(query.Length)], all.FirstOrDefault(), (uint)all.Count);
    }

    /// <summary>
    /// Without a signed-in player nothing is loaded or written, and the answer is false. Otherwise
    /// the record is written before the answer is given.
    /// </summary>
    private void Change(Action<bool> answer, Action<PlayerRecord> change)
    {
        if (Player is not null)
        {
            var record = Load();
            change(record);
            StoredJson.Write(RecordKey, record, StoredJson.Default.PlayerRecord);
        }

        Later.Answer(answer, Player is not null);
    }
}
