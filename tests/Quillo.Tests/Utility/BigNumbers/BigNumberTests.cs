/*
 * Pins down a decimal number kept as a whole mantissa, numBase, and a power of ten, numExp: how it
 * is read, written, calculated with and compared. Comparisons runs all six operators in one go, so
 * a test states the outcome for the entire set, including null and undefined operands. Reading and
 * writing run under Cultures.InEach, as the result must not depend on a culture's separators.
 */
using Quillo.Utility.BigNumbers;

namespace Quillo.Tests.Utility;

public class BigNumberTests
{
    /// <summary>
    /// Trailing zeros move from the mantissa to the exponent: 12.5e3 is 125 * 10^2, and -0.0500 is
    /// -5 * 10^-2. A sign or point without digits reads as 0.
    /// </summary>
    [Theory]
    [InlineData("12.5e3", 125, 2, "12500")]
    [InlineData("1E+5", 1, 5, "100000")]
    [InlineData("-0.0500", -5, -2, "-.05")]
    [InlineData("125e-1", 125, -1, "12.5")]
    [InlineData(".125", 125, -3, ".125")]
    [InlineData(".", 0, 0, "0")]
    [InlineData("-", 0, 0, "0")]
    public void A_text_is_read_and_written_plainly(string text, int mantissa, int exponent, string written) =>
        Cultures.InEach(() =>
        {
            var number = new BigNumber(text);
            Assert.Equal((mantissa, exponent, written), (number.numBase, number.numExp, number.ToString()));
        });

    /// <summary>
    /// The last text is well formed, but its exponent exceeds an int; that too must surface as the
    /// ArgumentException and not as an overflow.
    /// </summary>
    [Fact]
    public void A_malformed_text_is_refused() => Assert.All(
        [null, "", "1.2.3", "1e", "1e5x", "+5", "1 ", "1\n", "1e9999999999"],
        (string? text) => Assert.Equal(
            "Not Valid String for BigInteger Class",
            Assert.Throws<ArgumentException>(() => new BigNumber(text)).Message));

    [Fact]
    public void A_double_is_taken_digit_for_digit() => Cultures.InEach(() =>
    {
        Assert.Equal(".1000000000000000055511151231257827021181583404541015625", new BigNumber(0.1).ToString());
        Assert.Equal("-1180591620717411303424", new BigNumber(-Math.Pow(2, 70)).ToString());
        // The smallest double is 2^-1074, which equals 5^1074 * 10^-1074.
        Assert.Equal(new BigNumber(BigInteger.Pow(5, 1074), -1074), new BigNumber(double.Epsilon));
        Assert.Equal((true, false), (BigNumber.IsToStringCorrect(-0.5), BigNumber.IsToStringCorrect(0.1)));
    });

    /// <summary>
    /// Division gives a limited number of digits and cuts the rest: 100000000000000000001 / 2 loses
    /// its .5. Dividing by zero gives an undefined number, not an exception.
    /// </summary>
    [Theory]
    [InlineData("1.5", '+', "2.25", "3.75")]
    [InlineData("100", '-', "100", "0")]
    [InlineData("1e2", '-', "-.5", "100.5")]
    [InlineData("-2.5", '*', ".4", "-1")]
    [InlineData("10", '/', "4", "2.5")]
    [InlineData("1", '/', "3", ".333333333333333333333")]
    [InlineData("-4", '/', "3", "-1.33333333333333333333")]
    [InlineData("1", '/', "11", ".0909090909090909090909")]
    [InlineData("100000000000000000001", '/', "2", "50000000000000000000")]
    [InlineData("1", '/', "0", "undefined")]
    public void Arithmetic_is_exact_but_for_quotients(string left, char operation, string right, string expected)
    {
        var (l, r) = (new BigNumber(left), new BigNumber(right));

        var result = operation switch { '+' => l + r, '-' => l - r, '*' => l * r, _ => l / r };

        Assert.Equal(expected, result.ToString());
    }

    /// <summary>
    /// 100 is held as 1 * 10^2 and 99.5 as 995 * 10^-1, so comparing mantissas alone would give the
    /// wrong order.
    /// </summary>
    [Theory]
    [InlineData(100, 99.5)]
    [InlineData(-100, -99.5)]
    [InlineData(0, 0)]
    public void Numbers_compare_by_value(double a, double b) =>
        Assert.Equal([a < b, a <= b, a == b, a != b, a >= b, a > b], Comparisons(new BigNumber(a), new BigNumber(b)));

    [Fact]
    public void An_undefined_number_spreads_and_fails_every_comparison()
    {
        var (undefined, one) = (new BigNumber(double.PositiveInfinity), new BigNumber(1));

        BigNumber[] results = [one + undefined, one - undefined, undefined * one, undefined / one];

        Assert.All(results, result => Assert.True(result.IsUndefined));
        // Even != is false here, unlike for a double NaN.
        Assert.DoesNotContain(true, Comparisons(undefined, undefined));
        Assert.DoesNotContain(true, Comparisons(one, undefined));
    }

    [Fact]
    public void Null_equals_only_null_and_is_never_ordered()
    {
        var one = new BigNumber(1);

        // For two nulls <= and >= are false although == is true.
        Assert.Equal([false, false, true, false, false, false], Comparisons(null, null));
        Assert.Equal([false, false, false, true, false, false], Comparisons(one, null));
        Assert.Equal([false, false, false, true, false, false], Comparisons(null, one));
    }

    private static bool[] Comparisons(BigNumber? a, BigNumber? b) => [a < b, a <= b, a == b, a != b, a >= b, a > b];
}
