namespace Quillo.Utility.Inspector;

/// <summary>
/// The limits within which a <see cref="FloatRange"/> may be set.
/// </summary>
[Unreached]
public class FloatRangeAttribute(float minLimit, float maxLimit) : FieldHintAttribute
{
    public readonly float minLimit = minLimit;
    public readonly float maxLimit = maxLimit;
}
