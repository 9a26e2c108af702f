/*
 * Checks the Safe value types, which hold a number, flag or text in memory and, when given a key
 * and a sync mode, write each change to the preferences. Normal mode stores readable text and
 * Encrypt mode stores cipher text. The tests change values, build new instances on the same keys
 * and compare, with a relaunch between where persistence is in question. Rounding, overflow and
 * tampered entries are covered separately.
 */
using SyncMode = Quillo.Infrastructure.SafeData.SyncMode;

namespace Quillo.Tests.Infrastructure;

public sealed class GuardedValueTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(SyncMode.Normal)]
    [InlineData(SyncMode.Encrypt)]
    public void Every_change_is_there_after_a_relaunch(SyncMode mode) => Cultures.InEach(() =>
    {
        var huge = -BigInteger.Pow(10, 30);
        // The body runs once per culture, so entries of the previous run must go first or the
        // values built below would start from them.
        EncryptedPrefs.DeleteAll();
        new SafeInt(2, "i", mode).Incr(-7);
        new SafeBool("b", mode).Toggle();
        new SafeFloat(1, "f", mode).Incr(-2.5f);
        new SafeDouble("d", mode).Incr(-0.25);
        new SafeBigInteger(1, "n", mode).Incr(huge);
        new SafeString("first", "s", mode).Reset("second");

        app.Relaunch();

        Assert.Equal((-5, true), (new SafeInt("i", mode).Get(), new SafeBool("b", mode).Get()));
        Assert.Equal((-1.5f, -0.25), (new SafeFloat("f", mode).Get(), new SafeDouble("d", mode).Get()));
        Assert.Equal((huge + 1, "second"), (new SafeBigInteger("n", mode).Get(), new SafeString("", "s", mode).Get()));
        // The stored text is readable in Normal mode only, with three decimals and a point
        // whatever the culture.
        Assert.Equal(mode == SyncMode.Normal, App.Preferences.ReadText("d") == "-0.250");
    });

    [Fact]
    public void An_int_keeps_its_extremes_and_stores_nothing_unless_synced()
    {
        // A key without a sync mode stores nothing. Adding 1 to the maximum wraps round to the
        // minimum instead of throwing.
        var value = new SafeInt(int.MaxValue, "k");

        Assert.Equal(int.MaxValue, value.Get());
        Assert.Equal(int.MinValue, value.Incr(1));
        Assert.Equal(int.MinValue, value.Get());
        Assert.False(App.Preferences.Has("k"));
    }

    [Fact]
    public void An_edited_value_is_overwritten_by_the_default()
    {
        EncryptedPrefs.SetInt("_COIN", 5);
        // Writing past EncryptedPrefs leaves the check entry made for 5, which does not match
        // 9999.
        App.Preferences.Write("_COIN", 9999);

        Assert.Equal(0, new SafeInt("_COIN", SyncMode.Normal).Get());
        // Reading 0 and not the fallback of -1 shows that the default was stored together with a
        // valid check entry.
        Assert.Equal(0, EncryptedPrefs.GetInt("_COIN", -1));
    }

    [Theory]
    [InlineData("yL4ieZW2e+9PDLv9AvNBHg==", "42")]
    [InlineData("", "default")]
    [InlineData("not base64", "default")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", "default")]
    public void An_enciphered_entry_that_does_not_decrypt_gives_the_default(string stored, string expected)
    {
        // SetString gives the entry a valid check, so what is tested is the decryption and not the
        // tamper check.
        EncryptedPrefs.SetString("k", stored);

        Assert.Equal(expected, SafeData.Get("k", "default", SyncMode.Encrypt));
    }

    [Fact]
    public void Float_increments_add_up_exactly_past_the_end_of_the_queue()
    {
        var value = new SafeFloat(0.1f);

        // Adding floats one by one would gather rounding error, yet 0.1 and ten steps of 0.1 must
        // give exactly 1.1.
        for (var i = 0; i < 10; i++)
            value.Incr(0.1f);

        Assert.Equal(1.1f, value.Get());
        Assert.True(value.Equal(1.1f));
        // Precision is the number of steps per unit: with 4, the value 1.1 is 4.4 steps, kept as
        // 4, which reads as 1.
        value.SetPrecision(4);
        Assert.Equal(1f, value.Get());
    }

    /// <summary>
    /// Halves round away from zero here, so 1.0005 is kept as 1.001. A value that rounds to zero
    /// loses its minus sign, as -0.0004 is stored as 0.000.
    /// </summary>
    [Theory]
    [InlineData(1.05, 1.05, "1.050")]
    [InlineData(2.0004, 2.0, "2.000")]
    [InlineData(1.0005, 1.001, "1.001")]
    [InlineData(-0.5, -0.5, "-0.500")]
    [InlineData(-0.0004, 0.0, "0.000")]
    public void A_double_keeps_three_decimals_and_its_sign(double given, double kept, string stored) =>
        Cultures.InEach(() =>
        {
            var value = new SafeDouble("k", SyncMode.Normal);

            value.Reset(given);

            Assert.Equal((kept, stored), (value.Get(), EncryptedPrefs.GetString("k")));
        });
}
