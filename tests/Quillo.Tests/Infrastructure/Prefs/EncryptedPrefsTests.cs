/*
 * Checks the preferences layer that stores a check entry beside each value, under the same key
 * with _dbl_qx appended. That entry is an MD5 of key, type name, private key and value text, so a
 * value edited outside or read as another type does not match and the default is returned. The
 * private key ends in the device identifier, which is itself a preference. Relaunching, with or
 * without SQL run on the stored rows in between, makes the tests read what was really saved.
 */
namespace Quillo.Tests.Infrastructure;

public sealed class EncryptedPrefsTests : IDisposable
{
    private static readonly string deviceId = new('0', 32);
    /// <summary>
    /// A leap day with seven extra ticks, so that any loss of precision below a second is noticed.
    /// </summary>
    private static readonly DateTime date = new DateTime(2024, 2, 29, 23, 59, 58, DateTimeKind.Utc).AddTicks(7);

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Check_entries_have_their_fixed_form_in_every_culture() => Cultures.InEach(() =>
    {
        // Fixes the device identifier before anything is hashed, which makes the digests below
        // predictable.
        App.Preferences.Write("_QX_", deviceId);
        var privateKey = new string('A', 26) + "_" + deviceId;

        // Reading a missing key stores the default with its check entry, which is the one compared
        // below.
        Assert.Equal(5, EncryptedPrefs.GetInt("_COIN", 5));
        EncryptedPrefs.SetInt("i", -5);
        EncryptedPrefs.SetFloat("f", -1f / 3);

        Assert.Equal("452315d2052471852c5a28c7cff21af0", App.Preferences.ReadText("_COIN_dbl_qx"));
        Assert.Equal(ConvertUtil.MD5($"i_int_{privateKey}_-5"), App.Preferences.ReadText("i_dbl_qx"));
        // The check text of a float has seven digits, whatever the culture's decimal mark.
        Assert.Equal(ConvertUtil.MD5($"f_float_{privateKey}_-0.3333333"), App.Preferences.ReadText("f_dbl_qx"));
    });

    [Fact]
    public void Values_survive_a_relaunch_in_any_culture()
    {
        var span = new TimeSpan(-1, -2, -3, -4, -5);
        EncryptedPrefs.SetInt("i", -5);
        EncryptedPrefs.SetFloat("f", -1f / 3);
        EncryptedPrefs.SetBool("b", true);
        EncryptedPrefs.SetString("s", "1,5");
        EncryptedPrefs.SetDateTime("d", date);
        EncryptedPrefs.SetTimeSpan("t", span);

        // The values are written once and then read in each culture, so writer and reader can
        // differ.
        Cultures.InEach(() =>
        {
            app.Relaunch();
            Assert.Equal((-5, -1f / 3), (EncryptedPrefs.GetInt("i"), EncryptedPrefs.GetFloat("f")));
            Assert.Equal((true, "1,5"), (EncryptedPrefs.GetBool("b"), EncryptedPrefs.GetString("s")));
            Assert.Equal((date, span), (EncryptedPrefs.GetDateTime("d"), EncryptedPrefs.GetTimeSpan("t")));
            // Comparing two DateTime values ignores their kind, so it needs a check of its own.
            Assert.Equal(DateTimeKind.Utc, EncryptedPrefs.GetDateTime("d").Kind);
        });
    }

    [Fact]
    public void An_edited_row_reads_as_its_default_and_stays_as_it_is()
    {
        EncryptedPrefs.SetInt("_COIN", 5);

        app.RelaunchAfter("UPDATE preferences SET value = 9999 WHERE key = '_COIN'");

        Assert.Equal(1, EncryptedPrefs.GetInt("_COIN", 1));
        // A value whose check entry disagrees is left in place. Only the answer to the caller is
        // the default.
        Assert.Equal(9999, App.Preferences.ReadInt("_COIN"));
    }

    [Fact]
    public void A_value_that_lost_its_check_entry_is_replaced_by_the_default()
    {
        EncryptedPrefs.SetInt("_COIN", 5);

        app.RelaunchAfter("DELETE FROM preferences WHERE key = '_COIN_dbl_qx'");

        Assert.Equal(1, EncryptedPrefs.GetInt("_COIN", 1));
        // The first read stored 1 along with a new check entry, so the second ignores its own
        // default of 2.
        Assert.Equal(1, EncryptedPrefs.GetInt("_COIN", 2));
    }

    [Fact]
    public void Another_getter_than_the_writers_gives_the_default()
    {
        EncryptedPrefs.SetInt("k", 2);

        Assert.Equal(("none", 7f), (EncryptedPrefs.GetString("k", "none"), EncryptedPrefs.GetFloat("k", 7)));
        Assert.Equal(date, EncryptedPrefs.GetDateTime("k", date));
        // A flag is stored as an int, so the check entry does match here. The stored 2 is simply
        // not true, and the default is not used.
        Assert.False(EncryptedPrefs.GetBool("k", true));
    }

    [Fact]
    public void What_is_written_after_deleting_everything_survives_a_relaunch()
    {
        EncryptedPrefs.SetInt("old", 1);
        var firstId = PlatformUtil.GetUniqueIdentifier();

        // The device identifier goes too. Values written afterwards must be hashed with the new
        // one, or they would fail their check after the relaunch.
        EncryptedPrefs.DeleteAll();
        EncryptedPrefs.SetInt("new", 2);
        app.Relaunch();

        Assert.False(EncryptedPrefs.HasKey("old"));
        Assert.Equal(2, EncryptedPrefs.GetInt("new"));
        Assert.NotEqual(firstId, PlatformUtil.GetUniqueIdentifier());
    }

    [Fact]
    public void The_form_of_a_value_is_told_from_its_text_and_check_entry()
    {
        EncryptedPrefs.SetFloat("f", 1);
        EncryptedPrefs.SetBool("b", true);
        EncryptedPrefs.SetString("s", "some text");
        EncryptedPrefs.SetColor("c", Color.White);
        EncryptedPrefs.SetTimeSpanArray("t", [TimeSpan.Zero]);

        // A flag shows as an int and a colour as an array of floats, because that is how they are
        // stored. The key x was never written, so its text comes from the fallback and the form is
        // unknown.
        Assert.Equal(
            ["Float", "Int", "String", "FloatArray", "TimeSpanArray", "Unknown"],
            "fbsctx".Select(letter => $"{letter}")
                .Select(key => $"{EncryptedPrefs.GetValueType(key, App.Preferences.ReadText(key, "1"))}"));
        Assert.True(EncryptedPrefs.IsEncryptedKey("_COIN_dbl_qx"));
        Assert.Equal("_COIN", EncryptedPrefs.DecryptKey("_COIN_dbl_qx"));
    }
}
