namespace Quillo.Services;

/// <summary>One entry of a leaderboard; the best has rank 1.</summary>
public sealed record RankedScore(string PlayerId, int Rank, long Score);
