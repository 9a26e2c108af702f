/*
 * Checks that a snapshot can capture stored preferences and files, travel as text and restore
 * them. The usual path is to store values, capture them with the Set methods, export with
 * ToString, read back with Parse and write with Apply, while CheckChangedValues compares the
 * snapshot with what is stored. The tests share one app and one snapshot per case, and a helper
 * fills the store with a value of every kind listed in the items.
 */
using Quillo.Infrastructure.Snapshots;
using Kind = Quillo.Infrastructure.Snapshots.DataSnapshot.ValueType;

namespace Quillo.Tests.Infrastructure;

public sealed class DataSnapshotTests : IDisposable
{
    /// <summary>
    /// A false as third argument marks a key kept in the plain preferences. "nowhere" is not stored
    /// by any test and must stay last, because the restore test cuts off the last item.
    /// </summary>
    private static readonly DataSnapshot.Item[] items =
    [
        new("int", Kind.Int), new("float", Kind.Float), new("plain", Kind.Bool, false), new("text", Kind.String),
        new("ints", Kind.IntArray), new("floats", Kind.FloatArray), new("bools", Kind.BoolArray),
        new("texts", Kind.StringArray), new("secret.txt", Kind.File), new("nowhere", Kind.Int),
    ];

    private readonly TestApp app = new();
    private readonly DataSnapshot snapshot = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_exported_text_is_a_header_pair_and_the_entries()
    {
        // Without a value, SetInt captures the stored one and returns false if the key is missing.
        // The snapshot then stays empty, and exporting it does not raise the revision, which is 1
        // after the later export.
        Assert.False(snapshot.SetInt("K", isEncrypted: true));
        Assert.Equal("", snapshot.ToString());
        EncryptedPrefs.SetInt("K", 7);

        Assert.True(snapshot.SetInt("K", isEncrypted: true));

        var exported = snapshot.ToString();
        // Each entry holds a key, a type code, an encryption flag and an encoded value, separated
        // by colons and closed by a bar. The whole text is then encoded once more.
        Assert.Equal(
            "_CLOUDDATA_REVISION:2:1:MQ,,|_CLOUDDATA_TIMESTAMP:2:1:MA,,|K:2:1:Nw,,",
            ConvertUtil.Base64ToString(exported, safeBase64: true));
        Assert.True(snapshot.Parse(exported));
        Assert.Equal((1, 7), (snapshot.revision, snapshot.GetInt("K")));
    }

    /// <summary>
    /// The test is repeated under several cultures, since numbers written as text must not depend
    /// on the local decimal sign.
    /// </summary>
    [Fact]
    public void A_snapshot_restores_what_it_captured() => Cultures.InEach(() =>
    {
        var exported = StoreAndCaptureEverything().ToString();
        EncryptedPrefs.DeleteAll();
        PersistentAssetProvider.impl.RemoveFile("secret.txt");
        Assert.True(snapshot.Parse(exported));
        // With the store emptied, everything captured counts as changed, in the order of the
        // items. "nowhere" is missing on both sides and so does not count.
        Assert.Equal(items[..^1].Select(item => item.key), snapshot.CheckChangedValues(items));

        snapshot.Apply();

        Assert.Empty(snapshot.CheckChangedValues(items));
        // Elements of float arrays keep four decimals, so -0.12345 comes back as -0.1235.
        Assert.Equal([-0.1235f], EncryptedPrefs.GetFloatArray("floats"));
        Assert.Equal(["a:b|c;d", ""], EncryptedPrefs.GetStringArray("texts"));
        Assert.Equal(1, EncryptedPrefs.GetInt(DataSnapshot.PF_KEY_REVISION));
        // A plain value must return to the plain preferences and leave no encrypted copy.
        Assert.False(EncryptedPrefs.HasKey("plain"));
        Assert.DoesNotContain("in hiding", PersistentAssetProvider.impl.ReadText("secret.txt"));
    });

    [Fact]
    public void Arrays_and_files_count_as_changed_only_when_they_are()
    {
        var captured = StoreAndCaptureEverything();
        Assert.Empty(captured.CheckChangedValues(items));

        EncryptedPrefs.SetInt("int", 8);
        EncryptedPrefs.AddIntArray("ints", 3);
        DataSnapshot.SaveFileContents("secret.txt", "found", isEncrypted: true);

        Assert.Equal(["int", "ints", "secret.txt"], captured.CheckChangedValues(items));
    }

    [Fact]
    public void A_check_of_a_plain_key_as_an_array_leaves_the_stored_value_alone()
    {
        App.Preferences.Write("ints", "plain");
        snapshot.SetIntArray("ints", [1]);

        // The stored text is no array, so the key counts as changed, but the check must neither
        // rewrite it nor move it to the encrypted store.
        Assert.Equal(["ints"], snapshot.CheckChangedValues([new("ints", Kind.IntArray, false)]));

        Assert.Equal(("plain", false), (App.Preferences.ReadText("ints"), EncryptedPrefs.HasKey("ints")));
    }

    [Fact]
    public void Applying_writes_no_file_outside_the_data_folder()
    {
        var folder = app.Host.DataFolder;
        var beside = $"{Path.GetFileName(folder)}-beside";
        // The third key begins with the folder's full path yet lies beside it, so comparing
        // prefixes alone would let it through. "..kept" begins with dots but is an ordinary file
        // name, and is the one key here that must be written.
        string[] keys = [$"../{beside}", $"a/../../{beside}", $"{folder}-beside", $"{folder}/absolute", ".", "..kept"];
        Array.ForEach(keys, key => snapshot.SetFileContents(key, "text", isEncrypted: false));

        snapshot.Apply();

        Assert.False(File.Exists($"{folder}-beside") || File.Exists($"{folder}/absolute"));
        Assert.Equal("text", DataSnapshot.LoadFileContents("..kept", isEncrypted: false));
    }

    [Fact]
    public void Malformed_texts_and_keys_are_refused()
    {
        app.AllowError(nameof(FormatException));

        Assert.False(snapshot.Parse(""));
        Assert.False(snapshot.Parse("not base64!"));
        // A bar ends an entry in the exported text, so a key may not contain one.
        Assert.Throws<ArgumentException>(() => snapshot.SetInt("a|b", 1, isEncrypted: true));

        Assert.True(snapshot.Parse(ConvertUtil.StringToWebSafeBase64("skipped:42:1:|K:2:1:Nw,,|short:2")));
        // Parse accepts these entries, and Apply is what fails on the one with too few fields. It
        // works in order: the unknown type 42 is passed over and K is stored before the exception.
        Assert.Throws<FormatException>(snapshot.Apply);
        Assert.Equal(7, EncryptedPrefs.GetInt("K"));
    }

    private static DataSnapshot StoreAndCaptureEverything()
    {
        EncryptedPrefs.SetInt("int", -7);
        EncryptedPrefs.SetFloat("float", -1.5f);
        App.Preferences.SetBool("plain", true);
        EncryptedPrefs.SetString("text", "");
        EncryptedPrefs.SetIntArray("ints", [1, -2]);
        EncryptedPrefs.SetFloatArray("floats", [-0.12345f]);
        EncryptedPrefs.SetBoolArray("bools", [true, false]);
        EncryptedPrefs.SetStringArray("texts", ["a:b|c;d", ""]);
        DataSnapshot.SaveFileContents("secret.txt", "in hiding", isEncrypted: true);

        var captured = new DataSnapshot();
        // The bool is the encryption flag, even in SetBool, where the value true is read from the
        // store.
        Assert.True(
            captured.SetInt("int", true) && captured.SetFloat("float", true) && captured.SetBool("plain", false)
            && captured.SetString("text", true) && captured.SetIntArray("ints") && captured.SetFloatArray("floats")
            && captured.SetBoolArray("bools") && captured.SetStringArray("texts")
            && captured.SetFileContents("secret.txt", true));
        return captured;
    }
}
