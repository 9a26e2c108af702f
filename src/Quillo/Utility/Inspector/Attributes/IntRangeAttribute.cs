namespace Quillo.Utility.Inspector;

/// <summary>
/// The limits within which an <see cref="IntRange"/> may be set.
/// </summary>
[Unreached]
public class IntRangeAttribute(int minLimit, int maxLimit) : FieldHintAttribute
{
    public readonly int minLimit = minLimit;
    public readonly int maxLimit = maxLimit;
}
