namespace Quillo.Utility.BigNumbers;

/// <summary>
/// A decimal number of any size and precision: a mantissa times a power of ten. A result with no value is undefined,
/// spreads through arithmetic and makes every comparison false.
/// </summary>
[Unreached]
public partial class BigNumber
{
    /// <summary>About how many significant digits a quotient has.</summary>
    public static int DIGITS_RESOLUTION = 20;

    public BigInteger numBase;
    public BigInteger numExp;
    private bool isUndefinded;

    public BigNumber(BigInteger numBase, BigInteger numExp, bool isUndefinded = false)
    {
        (this.numBase, this.numExp, this.isUndefinded) = (numBase, numExp, isUndefinded);
        Simplify();
    }

    /// <summary>Reads a text such as "-12.5e3".</summary>
    /// <exception cref="ArgumentException">The text is not a number.</exception>
    public BigNumber(string? number) => CopyFrom(Parse(number));

    /// <param name="useDoubleToString">Take the double's 15-digit text, not its exact binary value.</param>
    public BigNumber(double value, bool useDoubleToString = false)
    {
        if (double.IsFinite(value))
            CopyFrom(useDoubleToString ? Parse(PlainText.Of(value)) : Exactly(value));
        else
            isUndefinded = true;
    }

    public bool IsUndefined => isUndefinded;

    private static BigNumber Undefined => new(0, 0, isUndefinded: true);

    public static BigNumber operator +(BigNumber l, BigNumber r) => EitherUndefined(l, r)
        ? Undefined
        : new BigNumber(l.MantissaBeside(r) + r.MantissaBeside(l), BigInteger.Min(l.numExp, r.numExp));

    public static BigNumber operator -(BigNumber l, BigNumber r) =>
        l + new BigNumber(-r.numBase, r.numExp, r.isUndefinded);

    public static BigNumber operator *(BigNumber l, BigNumber r) =>
        EitherUndefined(l, r) ? Undefined : new BigNumber(l.numBase * r.numBase, l.numExp + r.numExp);

    /// <summary>The quotient, cut off after about <see cref="DIGITS_RESOLUTION"/> digits.</summary>
    public static BigNumber operator /(BigNumber l, BigNumber r)
    {
        if (EitherUndefined(l, r) || r.numBase.IsZero)
            return Undefined;

        var lead = l.Digits().Length - r.Digits().Length;
        var shift = Math.Max(DIGITS_RESOLUTION - lead, 0);

        // A quotient that starts with a zero digit gets one digit more to make up for it.
        if (lead <= 0 && BigInteger.Abs(TimesTenToThe(l.numBase, -lead)) < BigInteger.Abs(r.numBase))
            shift++;

        return new BigNumber(TimesTenToThe(l.numBase, shift) / r.numBase, l.numExp - shift - r.numExp);
    }

    public static bool operator ==(BigNumber? l, BigNumber? r) => HaveSameParts(l, r) is true;
    public static bool operator !=(BigNumber? l, BigNumber? r) => HaveSameParts(l, r) is false;
    public static bool operator >(BigNumber? l, BigNumber? r) => Compare(l, r) > 0;
    public static bool operator >=(BigNumber? l, BigNumber? r) => Compare(l, r) >= 0;
    public static bool operator <(BigNumber? l, BigNumber? r) => Compare(l, r) < 0;
    public static bool operator <=(BigNumber? l, BigNumber? r) => Compare(l, r) <= 0;

    /// <summary>Moves the mantissa's trailing zeros into the exponent, so that a value has only one form.</summary>
    public void Simplify()
    {
        if (isUndefinded)
            return;

        if (numBase.IsZero)
            numExp = 0;
        for (; !numBase.IsZero && numBase % 10 == 0; numExp++)
            numBase /= 10;
    }

    public void CopyFrom(BigNumber value) =>
        (numBase, numExp, isUndefinded) = (value.numBase, value.numExp, value.isUndefinded);

    public override bool Equals(object? obj) => obj is BigNumber other && this == other;

    public override int GetHashCode() => numBase.GetHashCode() + numExp.GetHashCode() + isUndefinded.GetHashCode();

    private static bool EitherUndefined(BigNumber l, BigNumber r) => l.isUndefinded || r.isUndefinded;

    // Null equals null alone, as any reference does. An undefined number beside a number is neither equal nor unequal.
    private static bool? HaveSameParts(BigNumber? l, BigNumber? r)
    {
        if (l is null || r is null)
            return l is null && r is null;

        l.Simplify();
        r.Simplify();
        return EitherUndefined(l, r) ? null : l.numBase == r.numBase && l.numExp == r.numExp;
    }

    // Null, like an undefined number, has no place in the order.
    private static int? Compare(BigNumber? l, BigNumber? r) =>
        l is null || r is null || EitherUndefined(l, r) ? null : l.MantissaBeside(r).CompareTo(r.MantissaBeside(l));

    private static BigInteger TimesTenToThe(BigInteger value, int power) => value * BigInteger.Pow(10, power);

    // The mantissa at the smaller of the two exponents, where it can be added to or compared with the other's.
    private BigInteger MantissaBeside(BigNumber other) =>
        numExp > other.numExp ? TimesTenToThe(numBase, (int)(numExp - other.numExp)) : numBase;
}
