/*
 * Wraps a number held as a type argument and compares it by way of NumericComparison.IsLess, which
 * receives both values boxed. Less-than and greater-than do the work, and the remaining operators
 * and Equals are derived from them.
 */
namespace Quillo.Utility;

/// <summary>
/// Gives comparison operators to a number whose type is only known as a type argument.
/// </summary>
[Unreached]
public class NumericType<T> : IEquatable<NumericType<T>> where T : notnull
{
    private T value;
    /// <summary>
    /// The declared type, not the value's own: with T as object, even a boxed 5 is refused by the
    /// constructor. Being a field initializer, it is set before the constructor's check reads it.
    /// </summary>
    private readonly Type type = typeof(T);

    /// <exception cref="NumericTypeExpectedException"/>
    public NumericType(T obj) => value = type.IsNumbericType()
        ? obj
        : throw new NumericTypeExpectedException(
            "The type inputted into the NumericType generic must be a numeric type.");

    public static bool operator <(NumericType<T> left, NumericType<T> right) => NumericComparison.IsLess(
        left.type, left.value, right.value, "Please compare valid numeric types with numeric generics.");

    public static bool operator >(NumericType<T> left, NumericType<T> right) =>
        NumericComparison.IsLess(left.type, right.value, left.value);

    public static bool operator <=(NumericType<T> left, NumericType<T> right) => !(left > right);

    public static bool operator >=(NumericType<T> left, NumericType<T> right) => !(left < right);

    public static bool operator ==(NumericType<T>? left, NumericType<T>? right) => left?.Equals(right) ?? right is null;

    public static bool operator !=(NumericType<T>? left, NumericType<T>? right) => !(left == right);

    public T GetValue() => value;

    public object GetValueAsObject() => value;

    public void SetValue(T newValue) => value = newValue;

    public bool Equals(NumericType<T>? other) => other is not null && this <= other && this >= other;

    /// <summary>
    /// Anything but a wrapper of the same T becomes null here and so compares unequal, a bare
    /// number included.
    /// </summary>
    public override bool Equals(object? obj) => Equals(obj as NumericType<T>);

    /// <summary>
    /// Follows the current value, so SetValue changes the hash; leave the value alone while the
    /// wrapper is a dictionary key.
    /// </summary>
    public override int GetHashCode() => value.GetHashCode();

    public override string ToString() => PlainText.Of(value);
}
