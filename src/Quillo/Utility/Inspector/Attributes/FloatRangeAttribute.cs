namespace Quillo.Utility.Inspector;

/// <summary>
/// The limits within which a <see cref="FloatRange"/> may be set.
/// Nothing that this game runs uses it.
/// </summary>
public class FloatRangeAttribute(float minLimit, float maxLimit) : FieldHintAttribute
{
    public readonly float minLimit = minLimit;
    public readonly float maxLimit = maxLimit;
}
