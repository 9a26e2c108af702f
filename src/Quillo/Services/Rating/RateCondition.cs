namespace Quillo.Services;

/// <summary>
/// What a rule measures: seconds since the first launch, checks made, or seconds since the last prompt.
/// </summary>
public enum RateCondition
{
    LaunchTime,
    Count,
    Time,
}
