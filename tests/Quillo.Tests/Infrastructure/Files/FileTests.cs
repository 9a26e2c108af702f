/*
 * Exercises reading shipped files through a copy in the data folder, and what happens when a read
 * or write fails. A first read makes the copy, later reads use it, and a clean read replaces it
 * from the shipped file. Failures do not throw: they return null, false or the path, and are
 * passed to the analytics implementation, which is a recorder here. Ship plays the part of an
 * installed or updated application.
 */
using System.Text;

namespace Quillo.Tests.Infrastructure;

public sealed class FileTests : IDisposable
{
    private const string Pack = "packs/words.txt";

    /// <summary>
    /// The asset folder lies inside the data folder, so paths to shipped files can be reported
    /// relative to the latter.
    /// </summary>
    private readonly TestApp app = new(prepare: host => host.AssetFolder = Path.Join(host.DataFolder, "shipped"));
    private readonly FailureRecorder failures = new();

    public FileTests() => AnalyticControl.Init(failures, new Dictionary<string, string>());

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_shipped_file_is_read_from_its_copy_until_a_clean_read_renews_that()
    {
        Ship("old");
        // Only the copy counts as existing, and nothing has been read yet.
        Assert.False(StreamingAssetUtil.IsExists(Pack));
        Assert.Equal("old", StreamingAssetUtil.ReadText(Pack));

        Ship("new");

        Assert.Equal("old", StreamingAssetUtil.ReadText(Pack));
        Assert.Equal("new", StreamingAssetUtil.ReadText(Pack, clean: true));
        Assert.Equal("new", PersistentAssetProvider.impl.ReadText(Pack));
        // A full asset path is accepted too and leads to the same file.
        Assert.Equal("new", StreamingAssetUtil.ReadText(ResourceLibrary.AssetPath(Pack), clean: true));
    }

    [Fact]
    public void A_failed_read_is_reported_and_leaves_nothing_that_would_pass_for_the_file()
    {
        Assert.Null(StreamingAssetUtil.ReadBytes("missing.txt"));
        // The second read must fail as well. An empty copy left by the first would be taken for
        // the file, and only one failure would be recorded.
        Assert.Null(StreamingAssetUtil.ReadBytes("missing.txt"));

        Assert.Equal(2, failures.Names.Count);
    }

    [Fact]
    public void A_failed_read_is_reported_by_its_place_within_the_data_folder()
    {
        Assert.Null(StreamingAssetUtil.ReadBytes("missing.txt"));

        var warning = Assert.Single(app.Logged, entry => entry.Message.Contains("missing.txt")).Message;
        Assert.Contains(Path.Join("<data folder>", "shipped", "missing.txt"), warning);
        Assert.DoesNotContain(app.Host.DataFolder, warning);
        Assert.DoesNotContain(app.Host.DataFolder, Assert.Single(failures.Reasons));
    }

    [Fact]
    public void A_copy_that_cannot_be_read_is_reported_and_kept()
    {
        var path = StreamingAssetUtil.WriteText("notes.txt", "mine");

        // The exclusive handle makes the read fail although the file is intact, so the copy must
        // not be discarded as damaged.
        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Null(StreamingAssetUtil.ReadText("notes.txt"));

        Assert.Equal([nameof(IOException)], failures.Names);
        Assert.Equal("mine", StreamingAssetUtil.ReadText("notes.txt"));
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_no_half_written_file()
    {
        Ship("words");
        // A folder now occupies the path where the copy should go, so the copy cannot be put in
        // place.
        StreamingAssetUtil.CreateDirectory(Pack);

        Assert.False(StreamingAssetProvider.impl.Touch(Pack));
        // The path is returned even though its folder is missing and nothing was written.
        Assert.Equal(Path.Join(app.Host.DataFolder, "none/a.txt"), StreamingAssetUtil.WriteText("none/a.txt", "a"));

        Assert.Equal([nameof(IOException), nameof(DirectoryNotFoundException)], failures.Names);
        // The folder made above is not listed by GetFiles, so anything found here would be a
        // leftover of the failed write.
        Assert.Empty(Directory.GetFiles(Path.Join(app.Host.DataFolder, "packs")));
    }

    private static void Ship(string text) =>
        WholeFile.TryWrite(ResourceLibrary.AssetPath(Pack), Encoding.UTF8.GetBytes(text), createFolder: true);

    private sealed class FailureRecorder : AnalyticsImpl
    {
        public List<string> Names { get; } = [];

        public List<string> Reasons { get; } = [];

        /// <summary>
        /// The name is the exception's type name and the reason is its text, which the tests check
        /// for leaked full paths.
        /// </summary>
        public override void RecordCustomException(string name, string reason, string? stackTrace)
        {
            Names.Add(name);
            Reasons.Add(reason);
        }
    }
}
