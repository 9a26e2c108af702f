using System.Globalization;

namespace Quillo.Utility;

/// <summary>Tests and mappings on numbers, and the amount texts that players see.</summary>
public static partial class NumericExtension
{
    private const int SmallestAbbreviated = 1_000_000;

    // One suffix for each power of a thousand; after the named ones they run from "aa" to "cz".
    private static readonly string[] exponents =
    [
        "", "K", "M", "B", "T",
        .. from first in "abc" from second in "abcdefghijklmnopqrstuvwxyz" select $"{first}{second}",
    ];

    public static bool SafeEquals(this float a, float b, float threshold) => Math.Abs(a - b) <= threshold;

    [Unreached]
    public static bool Tolerance(this float n, float other, float tolerance) => n.SafeEquals(other, tolerance);

    /// <summary>Both bounds are included.</summary>
    [Unreached]
    public static bool Between(this int n, int min, int max) => min <= n && n <= max;

    /// <summary>Both bounds are included.</summary>
    [Unreached]
    public static bool Between(this float n, float min, float max) => min <= n && n <= max;

    /// <summary>
    /// Carries a value from the first range to the same place in the second, without clamping.
    /// </summary>
    [Unreached]
    public static float MapRange(this float n, float min1, float max1, float min2, float max2) =>
        (n - min1) / (max1 - min1) * (max2 - min2) + min2;

    /// <summary>
    /// Carries a value from the first range to the nearest integer of the second; halves go to even.
    /// </summary>
    [Unreached]
    public static int MapRange(this int n, int min1, int max1, int min2, int max2) =>
        (int)MathF.Round((float)(n - min1) / (max1 - min1) * (max2 - min2) + min2);

    /// <summary>The next multiple of <paramref name="to"/> towards zero.</summary>
    public static int RoundTo(this int n, int to) => to * (n / to);

    /// <summary>The suffix for a decimal exponent. Past the last one it is the power itself, such as "e249".</summary>
    public static string GetExponent(int exp) =>
        exp / 3 < exponents.Length ? exponents[exp / 3] : "e" + PlainText.Of(exp.RoundTo(3));

    /// <summary>The digits in groups of three: "1,234,567".</summary>
    [Unreached]
    public static string FormatNumber(this int n) => n.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Grouped digits below a million, and from there three decimals and a suffix: "1,235M".</summary>
    public static string FormatNumber(this BigInteger n)
    {
        if (n < SmallestAbbreviated)
            return n.ToString("N0", CultureInfo.InvariantCulture);

        var exponent = RoundedExponent(n);
        var thousandths = RoundedThousandths(n, exponent.RoundTo(3));

        return string.Create(CultureInfo.InvariantCulture, $"{thousandths / 1000},{thousandths % 1000:000}")
            + GetExponent(exponent);
    }

    // The amount in thousandths of ten to the given power, a half rounded up. It is rounded from the amount itself,
    // since a double holds no more than about sixteen digits and rounding its text would round a second time.
    private static BigInteger RoundedThousandths(BigInteger n, int power)
    {
        var unit = BigInteger.Pow(10, power - 3);
        var thousandths = BigInteger.DivRem(n, unit, out var rest);
        return 2 * rest >= unit ? thousandths + 1 : thousandths;
    }

    // The decimal exponent once the amount is rounded to four digits, so that 999,999,999 counts as a billion.
    private static int RoundedExponent(BigInteger n)
    {
        var digits = n.ToString(CultureInfo.InvariantCulture);
        return PlainText.ParseInt(digits.AsSpan(0, 5)) >= 99995 ? digits.Length : digits.Length - 1;
    }
}
