namespace Quillo.Utility;

public static partial class NumericExtension
{
    private const int doubleMaxScale = 308;

    private static readonly BigInteger bnDoublePrecision = BigInteger.Pow(10, doubleMaxScale);
    private static readonly BigInteger bnDoubleMaxValue = new(double.MaxValue);
    private static readonly BigInteger bnDoubleMinValue = -bnDoubleMaxValue;

    /// <summary>Whether the value lies within the range of a double.</summary>
    public static bool SafeCastToDouble(this BigInteger value) =>
        bnDoubleMinValue <= value && value <= bnDoubleMaxValue;

    /// <summary>The quotient as a double, also when the operands are too large to be doubles themselves.</summary>
    public static double DivideAndReturnDouble(this BigInteger x, BigInteger y)
    {
        if (x.SafeCastToDouble() && y.SafeCastToDouble())
            return NearestDouble(x) / NearestDouble(y);

        var scaled = x * bnDoublePrecision / y;
        if (scaled.IsZero)
            return x.Sign * y.Sign < 0 ? double.NegativeZero : 0;

        // Undo the scaling in two stages: as an integer until it fits a double, and as a double from there.
        var scale = doubleMaxScale;
        for (; scale > 0 && !scaled.SafeCastToDouble(); scale--)
            scaled /= 10;

        var quotient = scaled.SafeCastToDouble() ? NearestDouble(scaled) : scaled.Sign * double.PositiveInfinity;
        for (; scale > 0; scale--)
            quotient /= 10;
        return quotient;
    }

    // The standard conversion cuts off the bits past a double's 53, which is up to a unit in the last place too low.
    // Here they round the kept bits to the nearest, and a half to the even one. The value must lie in a double's range.
    private static double NearestDouble(BigInteger value)
    {
        var magnitude = BigInteger.Abs(value);
        var dropped = (int)magnitude.GetBitLength() - 53;
        if (dropped <= 0)
            return (double)value;

        var kept = magnitude >> dropped;
        var rest = magnitude - (kept << dropped);
        var half = BigInteger.One << (dropped - 1);
        if (rest > half || (rest == half && !kept.IsEven))
            kept++;
        return value.Sign * Math.ScaleB((double)kept, dropped);
    }

    /// <summary>
    /// The number of significant bits, at least 1. A negative value counts all bits of its bytes.
    /// </summary>
    [Unreached]
    public static int BitCount(this BigInteger T) =>
        T.Sign < 0 ? 8 * T.GetByteCount() : Math.Max(1, (int)T.GetBitLength());

    /// <summary>
    /// The inverse modulo <paramref name="mod"/>; meaningless when the two share a factor.
    /// </summary>
    [Unreached]
    public static BigInteger ModInverse(this BigInteger T, BigInteger mod)
    {
        var (remainder, nextRemainder) = (mod, T);
        var (factor, nextFactor) = (BigInteger.Zero, BigInteger.One);
        while (nextRemainder > 0)
        {
            var quotient = remainder / nextRemainder;
            (remainder, nextRemainder) = (nextRemainder, remainder - quotient * nextRemainder);
            (factor, nextFactor) = (nextFactor, factor - quotient * nextFactor);
        }

        var rest = factor % mod;
        return rest < 0 ? (rest + mod) % mod : rest;
    }
}
