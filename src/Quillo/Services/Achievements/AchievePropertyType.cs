namespace Quillo.Services;

/// <summary>What a counter's value means.</summary>
public enum AchievePropertyType
{
    Count,
    Flag,
}
