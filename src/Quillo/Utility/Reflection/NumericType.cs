/*
 * Wraps a boxed number so that it can be compared without its type being known at compile time.
 * The less-than and greater-than operators both go to NumericComparison.IsLess; the other
 * comparisons, equality included, are built from those two.
 */
namespace Quillo.Utility;

/// <summary>
/// Gives comparison operators to a boxed number. Only numbers of one kind can be compared.
/// </summary>
[Unreached]
public class NumericType : IEquatable<NumericType>
{
    private object value;
    /// <summary>
    /// Taken from the first value and not changed by SetValue. Comparisons unbox both sides as the
    /// left operand's type, so an int against a long throws InvalidCastException.
    /// </summary>
    private readonly Type type;

    /// <exception cref="NumericTypeExpectedException"/>
    public NumericType(object obj)
    {
        value = obj;
        type = obj.IsNumbericType()
            ? obj.GetType()
            : throw new NumericTypeExpectedException(
                "The type of object in the NumericType constructor must be numeric.");
    }

    public static bool operator <(NumericType left, NumericType right) =>
        NumericComparison.IsLess(left.type, left.value, right.value);

    /// <summary>
    /// Swaps the operands: 5 &gt; 3 is asked as 3 &lt; 5.
    /// </summary>
    public static bool operator >(NumericType left, NumericType right) =>
        NumericComparison.IsLess(left.type, right.value, left.value);

    public static bool operator <=(NumericType left, NumericType right) => !(left > right);

    public static bool operator >=(NumericType left, NumericType right) => !(left < right);

    /// <summary>
    /// A null left side yields null from the call, so the result is then whether right is null too.
    /// </summary>
    public static bool operator ==(NumericType? left, NumericType? right) => left?.Equals(right) ?? right is null;

    public static bool operator !=(NumericType? left, NumericType? right) => !(left == right);

    public object GetValue() => value;

    public object GetValueAsObject() => value;

    public void SetValue(object newValue) => value = newValue;

    /// <summary>
    /// Equal means neither is less than the other.
    /// </summary>
    public bool Equals(NumericType? other) => other is not null && this <= other && this >= other;

    /// <summary>True for an equal wrapper, and for the very object that this one wraps.</summary>
    public override bool Equals(object? obj) => obj is NumericType other ? Equals(other) : ReferenceEquals(obj, value);

    public override int GetHashCode() => value.GetHashCode();

    public override string ToString() => PlainText.Of(value);
}
