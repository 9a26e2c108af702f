namespace Rolypop.Providers;

/// <summary>A score, and when it was reported in universal time.</summary>
internal sealed record DatedScore(long Score, DateTime Time);
