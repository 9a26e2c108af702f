namespace Quillo.Services;

/// <summary>What an <see cref="IUsageMonitor"/> found when it checked what it depends on.</summary>
public enum Readiness
{
    Ready,
    Missing,
    OutOfDate,
}
