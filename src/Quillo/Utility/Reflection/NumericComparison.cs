namespace Quillo.Utility;

/// <summary>
/// Orders two boxed numbers of one kind, for the numeric wrappers.
/// </summary>
[Unreached]
internal static class NumericComparison
{
    /// <summary>Whether left is the smaller, with both unboxed as <paramref name="type"/>.</summary>
    /// <exception cref="InvalidCastException">One of them is a number of another kind.</exception>
    public static bool IsLess(
        Type type, object left, object right, string notNumeric = "Please compare valid numeric types.") =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.SByte => (sbyte)left < (sbyte)right,
            TypeCode.Byte => (byte)left < (byte)right,
            TypeCode.Int16 => (short)left < (short)right,
            TypeCode.UInt16 => (ushort)left < (ushort)right,
            TypeCode.Int32 => (int)left < (int)right,
            TypeCode.UInt32 => (uint)left < (uint)right,
            TypeCode.Int64 => (long)left < (long)right,
            TypeCode.UInt64 => (ulong)left < (ulong)right,
            TypeCode.Single => (float)left < (float)right,
            TypeCode.Double => (double)left < (double)right,
            TypeCode.Decimal => (decimal)left < (decimal)right,
            _ => throw new NumericTypeExpectedException(notNumeric),
        };
}
