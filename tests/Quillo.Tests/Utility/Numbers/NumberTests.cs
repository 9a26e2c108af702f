/*
 * Checks how numbers are written, mapped, rounded and divided, with most cases on BigInteger
 * values beyond the usual types. Big builds these from text such as 1e400. Formatting runs inside
 * Cultures.InEach, because the output must not depend on the current culture. The division cases
 * compare doubles exactly, so they fix the rounding of the last bit.
 */
using System.Globalization;

namespace Quillo.Tests.Utility;

public class NumberTests
{
    /// <summary>
    /// The figure is counted in units a thousand times smaller than its suffix: 1,234,567 is
    /// 1,234.567 thousand, shown as 1,235M. Halves round away from zero, so 1,062.5 becomes 1,063.
    /// From 999,950,000 the next suffix takes over. Letter pairs start with aa at 1e15 and advance
    /// every three powers, so ba is 1e93 and cz ends at 1e248; after that the power itself is
    /// written.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("999999", "999,999")]
    [InlineData("-5000000", "-5,000,000")]
    [InlineData("1000000", "1,000M")]
    [InlineData("1000500", "1,001M")]
    [InlineData("1062500", "1,063M")]
    [InlineData("1234567", "1,235M")]
    [InlineData("12345678", "12,346M")]
    [InlineData("999949999", "999,950M")]
    [InlineData("999950000", "1,000B")]
    [InlineData("999499999999", "999,500B")]
    [InlineData("1e15", "1,000aa")]
    [InlineData("1000499999999995", "1,000aa")]
    [InlineData("9999499999999999", "9,999aa")]
    [InlineData("1e93", "1,000ba")]
    [InlineData("5e248", "500,000cz")]
    [InlineData("1e249", "1,000e249")]
    [InlineData("25e399", "25,000e399")]
    public void Amounts_are_abbreviated_from_a_million(string amount, string expected) =>
        Cultures.InEach(() => Assert.Equal(expected, Big(amount).FormatNumber()));

    /// <summary>
    /// The power is rounded down to a multiple of three: 251 becomes 249.
    /// </summary>
    [Theory]
    [InlineData(3, "K")]
    [InlineData(248, "cz")]
    [InlineData(251, "e249")]
    public void A_power_of_ten_is_named_by_its_thousands(int exponent, string expected) =>
        Assert.Equal(expected, NumericExtension.GetExponent(exponent));

    [Fact]
    public void An_int_is_never_abbreviated() =>
        Cultures.InEach(() => Assert.Equal("-1,234,567", (-1234567).FormatNumber()));

    /// <summary>
    /// Seven digits hide the error of 0.1f + 0.2f, and negative zero loses its sign.
    /// </summary>
    [Theory]
    [InlineData(0.1f + 0.2f, "0.3")]
    [InlineData(-1f / 3, "-0.3333333")]
    [InlineData(-0f, "0")]
    [InlineData(0.0001f, "0.0001")]
    [InlineData(0.00001f, "1E-05")]
    [InlineData(16777216f, "1.677722E+07")]
    public void A_float_is_written_with_seven_digits(float value, string expected) =>
        Cultures.InEach(() => Assert.Equal(expected, PlainText.Of(value)));

    [Fact]
    public void Integers_are_mapped_to_even_and_rounded_towards_zero()
    {
        // The mapped values are 2.5 and 3.5, and both go to the even neighbour.
        Assert.Equal((2, 4), (5.MapRange(0, 10, 0, 5), 5.MapRange(0, 10, 0, 7)));
        // Input outside the source range is not clamped: 20 is twice the range, so 100 + 2 * 20.
        Assert.Equal(140, 20f.MapRange(0, 10, 100, 120));
        Assert.Equal((6, -6), (7.RoundTo(3), (-7).RoundTo(3)));
    }

    /// <summary>
    /// A double ends near 1.8e308, so converting both numbers first would divide infinity by
    /// infinity and give NaN.
    /// </summary>
    [Theory]
    [InlineData("1e400", "1e399", 10.000000000000007)]
    [InlineData("-1e700", "1", double.NegativeInfinity)]
    [InlineData("1", "1e700", 0)]
    public void Integers_beyond_the_range_of_a_double_are_divided(string x, string y, double expected) =>
        Assert.Equal(expected, Big(x).DivideAndReturnDouble(Big(y)));

    /// <summary>
    /// Above 2^53 doubles are 2 apart, so 2^53 + 3 is a tie and goes to the even neighbour, 2^53 +
    /// 4, while 2^53 + 1 goes down. Above 2^54 they are 4 apart, and 2^54 + 7 is nearest to 2^54 +
    /// 8.
    /// </summary>
    [Theory]
    [InlineData("9007199254740995", "1", 9007199254740996)]
    [InlineData("-9007199254740995", "1", -9007199254740996)]
    [InlineData("18014398509481991", "1", 18014398509481992)]
    [InlineData("9007199254740993", "1", 9007199254740992)]
    public void A_quotient_is_the_nearest_double(string x, string y, double expected) =>
        Assert.Equal(expected, Big(x).DivideAndReturnDouble(Big(y)));

    [Fact]
    public void Bits_are_counted_and_inverses_found()
    {
        // This is the width in bits, not the number of set ones: 128 and 255 both need 8, and 0
        // still counts as 1.
        Assert.Equal([1, 1, 8, 8, 9, 8], new BigInteger[] { 0, 1, 128, 255, 256, -1 }.Select(n => n.BitCount()));
        // 3 * 4 = 12 and 3 * 5 = 15 each leave 1 when divided by 11 and 7.
        Assert.Equal((4, 5), (NumericExtension.ModInverse(3, 11), NumericExtension.ModInverse(3, 7)));

        // A remainder that is not negative is the answer as it stands, also for a negative modulus.
        Assert.Equal(1, NumericExtension.ModInverse(1, -2));
    }

    /// <summary>
    /// The Float style admits exponents such as 1e15. The invariant culture is needed because Big
    /// is also called while another culture is set.
    /// </summary>
    private static BigInteger Big(string text) =>
        BigInteger.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
