/*
 * Checks that Base27 turns numbers into digits of a given alphabet and back, and how it refuses
 * bad input.
 */
using Quillo.Utility.BigNumbers;

namespace Quillo.Tests.Utility;

public class Base27Tests
{
    private readonly Base27 code = new("0123456789abcdefghijklmnopq");

    [Theory]
    [InlineData(0, "0")]
    [InlineData(26, "q")]
    [InlineData(27, "10")]
    [InlineData(long.MaxValue, "27c48l5b37oaop")]
    public void A_number_comes_back_from_its_digits(long number, string digits) =>
        Assert.Equal((digits, number), (code.Encode(number), code.Decode(digits)));

    [Fact]
    public void What_has_no_answer_is_an_argument_error()
    {
        Assert.Throws<ArgumentException>(() => new Base27("0"));
        // A negative number, and below it a sign outside the alphabet, are refused instead of
        // being turned into some value.
        Assert.Throws<ArgumentOutOfRangeException>(() => code.Encode(-1));
        Assert.Throws<ArgumentException>(() => code.Decode("1z"));
    }
}
