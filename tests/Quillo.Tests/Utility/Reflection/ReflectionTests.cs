/*
 * Checks how loosely typed values are converted, how members are read by name or by dotted path,
 * and how numbers compare through their wrappers. Conversions whose text could depend on the
 * culture run inside Cultures.InEach, which takes the test body as a delegate. Failing cases pin
 * the exception type and in two places its exact message, so rewording a message breaks a test
 * here.
 */
namespace Quillo.Tests.Utility;

public class ReflectionTests
{
    [Fact]
    public void Values_convert_alike_in_every_culture() => Cultures.InEach(() =>
    {
        Assert.Equal(3f, ReflectionUtil.GetValue<float>(3));
        Assert.Equal(-1.5f, ReflectionUtil.GetValue<float>("-1.5"));
        // Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4. Truncating would give 2
        // and 3, rounding away from zero 3 and 4.
        Assert.Equal((2, 4), (ReflectionUtil.GetValue<int>(2.5f), ReflectionUtil.GetValue<int>(3.5f)));
        Assert.Equal("-0.3333333", ReflectionUtil.GetValue<string>(-1f / 3));
        Assert.Equal("-1234567", ReflectionUtil.GetValue<string>(-1234567));
        Assert.Equal("1,235M", ReflectionUtil.GetValue<string>(new BigInteger(1234567)));
        Assert.True(ReflectionUtil.GetValue<bool>(" tRue "));
    });

    [Fact]
    public void Null_converts_to_the_types_zero()
    {
        Assert.Equal(Vector2.Zero, ReflectionUtil.GetValue<Vector2>(null));
        Assert.Null(ReflectionUtil.GetValue<string>(null));
    }

    [Fact]
    public void A_value_that_does_not_convert_is_handed_back_or_named_in_the_error()
    {
        // Failure shows in three ways: ConvertValue returns the value it was given,
        // TryConvertValue returns false (300 exceeds a byte's 255), and GetValue throws.
        Assert.Equal(BigInteger.One, ReflectionUtil.ConvertValue(typeof(int), BigInteger.One));
        Assert.False(ReflectionUtil.TryConvertValue(300, typeof(byte), out _));

        var failure = Assert.Throws<InvalidCastException>(() => ReflectionUtil.GetValue<bool>("abc"));
        Assert.Equal("Can't cast value 'abc' to type 'Boolean'", failure.Message);
    }

    [Fact]
    public void Only_numbers_and_enumerations_are_numeric()
    {
        Assert.All<object>([(sbyte)1, (ushort)1, 1m, DayOfWeek.Monday], value => Assert.True(value.IsNumbericType()));
        Assert.All<object>([true, 'a', "1", BigInteger.One], value => Assert.False(value.IsNumbericType()));
    }

    [Fact]
    public void A_nested_path_casts_only_its_last_value()
    {
        var outer = new { Range = new RangeFloat(1, 4) };

        Assert.Equal(4, outer.GetNestedObject<float>("Range.end"));
        Assert.Equal(3, outer.GetNestedObject<float>("Range.length"));
        // The last value is cast and not converted, so a float is refused as a string here
        // although GetValue turns one into text.
        Assert.Throws<InvalidCastException>(() => outer.GetNestedObject<string>("Range.end"));
    }

    [Fact]
    public void A_missing_member_is_named_in_the_error()
    {
        var range = new RangeFloat(1, 4);

        // length is a property and end a field, so each strict lookup is handed the other kind.
        Assert.Throws<FieldNotFoundException>(() => range.GetField<float>("length"));
        Assert.Throws<PropertyNotFoundException>(() => range.GetProperty<float>("end"));
        Assert.Equal(
            "Couldn't find a filed nor a property with the name of 'p' inside of the object 'RangeFloat'",
            Assert.Throws<PropertyOrFieldNotFoundException>(() => range.GetFieldOrProperty<int>("p")).Message);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(3, 5)]
    [InlineData(ulong.MaxValue, 5)]
    public void Wrappers_compare_as_their_numbers_do(ulong a, ulong b)
    {
        // The plain ulong operators supply the expected row, in the same order as the arrays
        // below. Compared as a signed long, ulong.MaxValue would be -1 and come out below 5.
        bool[] expected = [a < b, a <= b, a == b, a != b, a >= b, a > b];
        var (c, d) = (new NumericType<ulong>(a), new NumericType<ulong>(b));
        var (e, f) = (new NumericType(a), new NumericType(b));

        Assert.Equal(expected, new[] { c < d, c <= d, c == d, c != d, c >= d, c > d });
        Assert.Equal(expected, new[] { e < f, e <= f, e == f, e != f, e >= f, e > f });
    }

    [Fact]
    public void Wrappers_refuse_other_values_and_mixed_kinds()
    {
        Assert.Throws<NumericTypeExpectedException>(() => new NumericType<string>("5"));
        Assert.Throws<NumericTypeExpectedException>(() => new NumericType(true));
        Assert.Throws<InvalidCastException>(() => new NumericType(1) < new NumericType(2f));
    }
}
