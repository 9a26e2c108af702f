namespace Quillo.Services;

/// <summary>A stretch of the ranks of a leaderboard, among all players and of all time.</summary>
public sealed record LeaderboardQuery(string LeaderboardId, int FirstRank = 1, int Length = 25);
