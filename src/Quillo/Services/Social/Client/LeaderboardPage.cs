namespace Quillo.Services;

/// <summary>The scores asked for, the signed-in player's own, and how many entries the whole board has.</summary>
public sealed record LeaderboardPage(IReadOnlyList<RankedScore> Scores, RankedScore? Own, uint Total);
