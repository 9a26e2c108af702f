/*
 * Fixes the stored layout of array preferences and the handling of defaults, nulls and damaged
 * entries. An array is saved as one string: base64 of a type byte followed by the elements, and
 * for texts, dates and time spans a bar and the joined text after it. Saved data of existing users
 * depends on these bytes, so an expected value here must not be changed to suit new code. Most
 * tests share the key k, whose raw text Stored returns.
 */
namespace Quillo.Tests.Infrastructure;

public sealed class StoredArrayTests : IDisposable
{
    private readonly TestApp app = new();

    private static string Stored => App.Preferences.ReadText("k");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_kind_has_its_fixed_layout_and_reads_back() => Cultures.InEach(() =>
    {
        // The floats 1 and 2, then 3 and 4, as four bytes each with the lowest first.
        const string OneTwo = "0000803F00000040";
        const string OneToFour = OneTwo + "00004040" + "00008040";

        // Type byte 01, then 1 as 01000000 and -1 as FFFFFFFF. An empty array is the type byte
        // alone.
        Check([1, -1], EncryptedPrefs.SetIntArray, EncryptedPrefs.GetIntArray, "0101000000FFFFFFFF");
        Assert.Equal("AQEAAAD/////", Stored);
        Check<int>([], EncryptedPrefs.SetIntArray, EncryptedPrefs.GetIntArray, "01");
        Check([1f, 2f], EncryptedPrefs.SetFloatArray, EncryptedPrefs.GetFloatArray, "00" + OneTwo);
        // Flags are preceded by their count in four bytes and packed eight to a byte, lowest bit
        // first: true, false, true is binary 101, or 05.
        Check([true, false, true], EncryptedPrefs.SetBoolArray, EncryptedPrefs.GetBoolArray, "020300000005");
        // The ninth flag starts a second byte, so the bits are 00 and then 01.
        Check([.. new bool[8], true], EncryptedPrefs.SetBoolArray, EncryptedPrefs.GetBoolArray, "02090000000001");
        // After the type byte comes one length per text, here 2, 0 and 1. The texts are cut by
        // length and not by a separator, so a bar inside one does no harm.
        Check(["a|", "", "c"], EncryptedPrefs.SetStringArray, EncryptedPrefs.GetStringArray, "03020001", "|a|c");
        Check<string>([], EncryptedPrefs.SetStringArray, EncryptedPrefs.GetStringArray, "03", "|");
        Check<Vector2>([new(1, 2)], EncryptedPrefs.SetVector2Array, EncryptedPrefs.GetVector2Array, "04" + OneTwo);
        Check<Vector3>(
            [new(1, 2, 3)], EncryptedPrefs.SetVector3Array, EncryptedPrefs.GetVector3Array, $"05{OneTwo}00004040");
        Check<Quaternion>(
            [new(1, 2, 3, 4)], EncryptedPrefs.SetQuaternionArray, EncryptedPrefs.GetQuaternionArray, "06" + OneToFour);
        Check<Color>([new(1, 2, 3, 4)], EncryptedPrefs.SetColorArray, EncryptedPrefs.GetColorArray, "07" + OneToFour);
        // Dates and time spans are stored as texts, with the length in the second byte: 1C is the
        // 28 characters of the date, and 0B below the 11 of the span.
        Check(
            [DateTime.UnixEpoch], EncryptedPrefs.SetDateTimeArray, EncryptedPrefs.GetDateTimeArray,
            "081C", "|1970-01-01T00:00:00.0000000Z");
        Check(
            [TimeSpan.FromHours(-25)], EncryptedPrefs.SetTimeSpanArray, EncryptedPrefs.GetTimeSpanArray,
            "090B", "|-1.01:00:00");
    });

    [Fact]
    public void A_missing_array_stores_its_default_and_adding_can_skip_what_is_there()
    {
        // Two elements of 3 are made because the key is missing, and they are stored, so the calls
        // below build on them.
        Assert.Equal([3, 3], EncryptedPrefs.GetIntArray("k", 3, 2));
        // With unique set, a value already present is not added again, but duplicates that are
        // there stay.
        Assert.Equal([3, 3], EncryptedPrefs.AddIntArray("k", 3, unique: true));
        Assert.Equal([3, 3, 1], EncryptedPrefs.AddIntArray("k", 1, unique: true));
        Assert.Equal([3, 3, 1, 1], EncryptedPrefs.AddIntArray("k", 1, unique: false));
        Assert.Equal([3, 3, 1, 1], EncryptedPrefs.GetIntArray("k", [9]));
    }

    [Fact]
    public void A_null_text_is_stored_as_an_empty_one_whichever_way_it_comes()
    {
        EncryptedPrefs.SetStringArray("set", ["a", null]);
        EncryptedPrefs.GetStringArray("default", ["a", null]);
        // The null is the value to fill the new array with, not a missing array.
        EncryptedPrefs.GetStringArray("filled", null, size: 1);
        EncryptedPrefs.AddStringArray("filled", null);

        Assert.Equal(["a", ""], EncryptedPrefs.GetStringArray("set"));
        Assert.Equal(["a", ""], EncryptedPrefs.GetStringArray("default"));
        Assert.Equal(["", ""], EncryptedPrefs.GetStringArray("filled"));
    }

    [Fact]
    public void A_text_too_long_for_its_length_byte_is_refused_before_anything_is_written()
    {
        // A length is held in one byte, so 255 characters is the longest text that fits.
        string[] longest = [new('x', 255), ""];
        EncryptedPrefs.SetStringArray("k", [longest[0], null]);

        // The short text comes first, so a writer that checked lengths only as it went along could
        // already have replaced the entry.
        Assert.Throws<ArgumentException>(() => EncryptedPrefs.SetStringArray("k", ["a", new('x', 256)]));

        Assert.Equal(longest, EncryptedPrefs.GetStringArray("k"));
    }

    /// <summary>
    /// An entry of another array type is logged as such, and damage within the right type as
    /// corrupt. Either way the caller gets an empty array.
    /// </summary>
    [Theory]
    [InlineData("int", "AQEAAA==", "GetArray<T>:: Corrupt preference file for k")]
    [InlineData("int", "not base64", "GetArray<T>:: Corrupt preference file for k")]
    [InlineData("int", "AAAAgD8=", "GetArray<T>:: k is not a Int32 array")]
    [InlineData("bool", "AgM=", "GetBoolArray:: Corrupt preference file for k")]
    [InlineData("bool", "Av////8=", "GetBoolArray:: Corrupt preference file for k")]
    [InlineData("bool", "Av///38=", "GetBoolArray:: Corrupt preference file for k")]
    [InlineData("text", "AwU=|abc", "GetStringArray:: Corrupt preference file for k")]
    [InlineData("text", "Aw==", "GetStringArray:: Corrupt preference file for k")]
    [InlineData("date", "CAM=|abc", "GetDateTimeArray:: Corrupt preference file for k")]
    public void A_malformed_array_is_logged_reads_as_empty_and_stays(string kind, string text, string message)
    {
        // Must come before the read, since a logged error that nobody expected fails the test.
        app.AllowError(message);
        // Stored as a string, the text gets a valid check entry, so it gets as far as the array
        // reader.
        EncryptedPrefs.SetString("k", text);

        Assert.Empty(kind switch
        {
            "int" => EncryptedPrefs.GetIntArray("k"),
            "bool" => EncryptedPrefs.GetBoolArray("k"),
            "text" => EncryptedPrefs.GetStringArray("k"),
            _ => (Array)EncryptedPrefs.GetDateTimeArray("k"),
        });

        Assert.Equal(1, app.TimesLogged("[QUILLO::EncryptedPrefs] " + message));
        // The damaged text is not overwritten by the empty result.
        Assert.Equal(text, Stored);
    }

    [Fact]
    public void Single_vectors_are_float_arrays_of_at_least_their_length()
    {
        Assert.Equal(Quaternion.Identity, EncryptedPrefs.GetQuaternion("k"));
        // The missing quaternion was stored as its default, in the order x, y, z, w.
        Assert.Equal([0, 0, 0, 1], EncryptedPrefs.GetFloatArray("k"));

        EncryptedPrefs.SetVector3("k", new Vector3(1, 2, 3));

        // A stored array may be longer than needed, and then its first elements are used. Three
        // floats are too few for a colour, so that read gives its default and leaves the vector as
        // it was.
        Assert.Equal(new Vector2(1, 2), EncryptedPrefs.GetVector2("k"));
        Assert.Equal(Color.White, EncryptedPrefs.GetColor("k", Color.White));
        Assert.Equal(new Vector3(1, 2, 3), EncryptedPrefs.GetVector3("k"));
    }

    /// <summary>
    /// Writes the values under k and compares the raw text before reading them back, since a round
    /// trip alone would not notice a layout changed on both sides. The hex covers the part in
    /// base64, and readable is what follows it, bar included.
    /// </summary>
    private static void Check<T>(
        T[] values, Func<string, T[], T[]> set, Func<string, T[]?, T[]> get, string hex, string readable = "")
    {
        set("k", values);
        Assert.Equal(Convert.ToBase64String(Convert.FromHexString(hex)) + readable, Stored);
        Assert.Equal(values, get("k", null));
    }
}
