namespace Quillo.Services;

/// <summary>Passes when its measure has reached the amount.</summary>
public readonly record struct RatePromptRule(RateCondition condition, int amount);
