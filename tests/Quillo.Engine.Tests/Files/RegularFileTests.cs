/*
 * Checks how RegularFile reads a file whole under a size bound, and how it opens one after moving
 * aside what blocks its path. xUnit builds a new instance for each test case, so each works in a
 * temporary folder of its own, which Dispose deletes. Work that might block on a pipe goes through
 * WithinPatience, which turns a hang into a timeout.
 */
using Async = System.Threading.Tasks;

namespace Quillo.Engine.Tests.Files;

public sealed class RegularFileTests : IDisposable
{
    /// <summary>
    /// 4 × 1,048,576 = 4,194,304 bytes, which the refusal words as 4 MiB.
    /// </summary>
    private const int Bound = 4 << 20;

    private readonly string folder = Directory.CreateTempSubdirectory("rolypop-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string PathOf(string name) => Path.Combine(folder, name);

    [Theory]
    [InlineData(HostileFile.Huge, "it holds 1073741824 bytes, more than 4 MiB")]
    [InlineData(HostileFile.LinkToZeros, "it is a device, not a regular file")]
    [InlineData(HostileFile.Pipe, "it is a pipe, not a regular file")]
    [InlineData(HostileFile.Folder, "it is a folder, not a regular file")]
    public async Async.Task What_is_no_regular_file_within_the_bound_is_refused_at_once_in_plain_words(
        HostileFile kind, string refusal)
    {
        var path = PathOf("cache");
        kind.Make(path);

        var read = WithinPatience(() => RegularFile.ReadAll(path, Bound));

        // A hang surfaces here as a TimeoutException, which is not the expected type and so fails
        // too.
        Assert.Equal(refusal, (await Assert.ThrowsAsync<RefusedFileException>(() => read)).Message);
    }

    [Fact]
    public void A_file_is_read_whole_up_to_the_bound_and_an_empty_one_is_empty()
    {
        HostileFile.Empty.Make(PathOf("empty"));
        File.WriteAllBytes(PathOf("full"), new byte[Bound]);

        Assert.Empty(RegularFile.ReadAll(PathOf("empty"), Bound));
        Assert.Equal(Bound, RegularFile.ReadAll(PathOf("full"), Bound).Length);
        // The same file passes at a bound equal to its length and is refused one byte below, so
        // the bound is inclusive.
        Assert.Throws<RefusedFileException>(() => RegularFile.ReadAll(PathOf("full"), Bound - 1));
        Assert.Equal("moon", RegularFile.ReadAllText(Write("text", "\uFEFFmoon"), Bound));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_fails_as_any_file_would()
    {
        HostileFile.LinkLoop.Make(PathOf("loop"));

        // ThrowsAny also accepts types derived from IOException, so the outer check is what tells
        // a failed open from a refusal.
        Assert.IsNotType<RefusedFileException>(
            Assert.ThrowsAny<IOException>(() => RegularFile.ReadAll(PathOf("loop"), Bound)));
        Assert.Throws<FileNotFoundException>(() => RegularFile.ReadAll(PathOf("missing"), Bound));
    }

    [Fact]
    public async Async.Task What_stands_in_the_way_of_a_file_is_set_aside_for_a_new_one()
    {
        var path = PathOf("running.lock");
        HostileFile.Pipe.Make(path);
        HostileFile.Folder.Make(PathOf("running.aside-1.lock"));

        // The calls run left to right: the first moves the pipe and creates the file, the second
        // finds that file and has nothing to note. The folder already holds the number 1, so the
        // pipe gets 2.
        var (first, second) = await WithinPatience(() => (Open(), Open()));

        Assert.Equal("running.lock was set aside as running.aside-2.lock: it is a pipe, not a regular file.", first);
        Assert.Null(second);
        Assert.True(File.Exists(path));
        Assert.Equal(["running.aside-1.lock", "running.aside-2.lock", "running.lock"],
            Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());

        string? Open()
        {
            // Closed on return, since FileShare.None would make the second open fail while this
            // handle lived.
            using var handle = RegularFile.OpenSettingAside(
                path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, out var note);
            return note;
        }
    }

    /// <summary>What opens a pipe and waits on it waits for good, and fails here.</summary>
    private static Async.Task<T> WithinPatience<T>(Func<T> work) =>
        Async.Task.Run(work).WaitAsync(TimeSpan.FromSeconds(5));

    private string Write(string name, string text)
    {
        File.WriteAllText(PathOf(name), text);
        return PathOf(name);
    }
}
