/*
 * Submits scores and loads stretches of leaderboards as ranks that carry the players' names and
 * portraits. A load fetches a page, asks the platform for the profiles that userProfiles lacks,
 * and only then converts the scores, because the conversion reads that dictionary. One lookup of
 * profiles thus serves later loads too.
 */
namespace Quillo.Services;

public sealed partial class SocialControl
{
    private readonly Dictionary<string, PlayerProfile> userProfiles = [];

    public void SetScore(string? id, int score, Action<bool>? callback = null)
    {
        if (SignedIn is { } platform && !string.IsNullOrEmpty(id))
            Attempt(() => platform.SubmitScore(id, score, success => callback?.Invoke(success)));
        else
            callback?.Invoke(false);
    }

    [Unreached]
    public void LoadScores(string? id, int rankFrom, int rankLength, Action<UserRanks?> callback)
    {
        if (canUse && !string.IsNullOrEmpty(id))
            LoadScores(new LeaderboardQuery(id, rankFrom, rankLength), callback);
        else
            callback(null);
    }

    [Unreached]
    public void LoadScores(LeaderboardQuery leaderboard, Action<UserRanks?> callback) => FetchPage(leaderboard, page =>
    {
        // The profiles handed back are ignored here, since CacheProfiles has already stored them
        // where ToUserRanks looks.
        if (page is null)
            callback(null);
        else if (UnknownPlayers(page.Scores) is { Count: > 0 } unknown)
            CacheProfiles(unknown, _ => callback(ToUserRanks(page)));
        else
            callback(ToUserRanks(page));
    });

    [Unreached]
    public void LoadScores(string? id, Action<IReadOnlyList<RankedScore>?> callback)
    {
        if (!canUse || string.IsNullOrEmpty(id))
        {
            callback(null);
            return;
        }

        FetchPage(new LeaderboardQuery(id), page =>
            CacheProfiles(UnknownPlayers(page?.Scores ?? []), _ => callback(page?.Scores)));
    }

    /// <summary>
    /// Unlike <see cref="ParseScores"/>, keeps every score of a player who has several.
    /// </summary>
    [Unreached]
    public void LoadScores(string? id, Action<List<UserRank>?> callback) => LoadScores(
        id,
        (IReadOnlyList<RankedScore>? scores) => callback(scores is [_, ..] ? [.. scores.Select(ToUserRank)] : null));

    /// <summary>The first score of each player, in the given order.</summary>
    public List<UserRank> ParseScores(IEnumerable<RankedScore> scores) =>
        [.. scores.DistinctBy(score => score.PlayerId).Select(ToUserRank)];

    [Unreached]
    public void LoadProfile(string uid, Action<PlayerProfile?> callback)
    {
        // A cached profile is answered even when the platform cannot be used; without one, cached
        // is null and so is the answer.
        if (userProfiles.TryGetValue(uid, out var cached) || !canUse)
            callback(cached);
        else
            CacheProfiles([uid], profiles => callback(profiles is [var first, ..] ? first : null));
    }

    private static void FetchPage(LeaderboardQuery query, Action<LeaderboardPage?> answer)
    {
        if (Platform is null)
            answer(null);
        else
            Platform.FetchScores(query, answer);
    }

    /// <summary>
    /// The platform counts in long but ranks hold int, so a score of 3,000,000,000 becomes
    /// 2,147,483,647 instead of wrapping round to a negative number.
    /// </summary>
    private static int ToInt(long score) => int.CreateSaturating(score);

    /// <summary>
    /// A player with several scores is asked for once, and one with a stored profile not at all.
    /// </summary>
    private List<string> UnknownPlayers(IEnumerable<RankedScore> scores) =>
        [.. scores.Select(score => score.PlayerId).Distinct().Where(id => !userProfiles.ContainsKey(id))];

    private void CacheProfiles(List<string> playerIds, Action<IReadOnlyList<PlayerProfile>> then) =>
        Platform?.FetchProfiles(playerIds, profiles =>
        {
            // Storing comes before the continuation, which may convert scores and needs the new
            // profiles.
            foreach (var profile in profiles)
                userProfiles[profile.Id] = profile;
            then(profiles);
        });

    private UserRanks ToUserRanks(LeaderboardPage page)
    {
        // The player's own entry comes from the page's separate field, so it is right even when
        // their rank lies outside the stretch. Its name is userName, not a cached profile's.
        var me = page.Own is { } own
            ? new UserRank(own.PlayerId, userName, own.Rank, ToInt(own.Score))
            : new UserRank(userId, name: null, rank: -1, score: 0);
        return new UserRanks(ParseScores(page.Scores), me, page.Total);
    }

    private UserRank ToUserRank(RankedScore score)
    {
        // A player whose profile the platform did not give is shown under their id, with no
        // portrait and not as a friend.
        var profile = userProfiles.GetValueOrDefault(score.PlayerId) ?? new(score.PlayerId, Name: score.PlayerId);
        return new(score.PlayerId, profile.Name, score.Rank, ToInt(score.Score), profile.Portrait, profile.IsFriend);
    }

    public sealed record UserRank(
        string uid, string? name, int rank, int score, Texture? image = null, bool isFriend = false);

    /// <summary>A stretch of a leaderboard; <c>me</c> has rank -1 when the player is not on the board.</summary>
    public sealed record UserRanks(List<UserRank> ranks, UserRank me, uint total);
}
