namespace Quillo.Services;

/// <summary>How a counter's value must stand to its target.</summary>
public enum AchieveCondition
{
    Greater,
    GreaterOrEquals,
    Less,
    LessOrEquals,
    Equals,
}
