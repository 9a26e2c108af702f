using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Quillo.Engine.Tests.Preferences;

public sealed class PreferenceStoreTests : IDisposable
{
    private const string RefuseB =
        "CREATE TRIGGER refuse BEFORE INSERT ON preferences WHEN NEW.key = 'b' BEGIN SELECT RAISE(FAIL, 'full'); END";

    private readonly TestApp app = new();

    private static PreferenceStore Store => App.Preferences;

    private object? StoredRows =>
        app.Sql("SELECT coalesce(group_concat(key || '=' || value, ' ' ORDER BY key), '') FROM preferences");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Values_are_stored_as_their_own_kind_and_survive_quitting_in_mid_frame()
    {
        Store.Write("a", int.MinValue);
        Store.Write("b", 2f);
        Store.Write("c", "007");
        Store.Write("d", float.NaN);
        Store.Write("e", "'; ก\0😀");

        app.Relaunch();

        Assert.Equal((int.MinValue, 2f, "007"), (Store.ReadInt("a"), Store.ReadFloat("b"), Store.ReadText("c")));
        Assert.Equal((float.NaN, "'; ก\0😀"), (Store.ReadFloat("d"), Store.ReadText("e")));
        Assert.Equal((5, ""), (Store.ReadInt("c", 5), Store.ReadText("missing")));
        Assert.Equal("wal", app.Sql("PRAGMA journal_mode"));
        Assert.Equal(
            "integer,real,text",
            app.Sql("SELECT group_concat(typeof(value) ORDER BY key) FROM preferences WHERE key < 'd'"));
    }

    [Fact]
    public void Writes_removals_and_clearing_reach_the_disk_at_the_end_of_their_frame()
    {
        Store.Write("a", 1);
        Store.Write("b", 2);
        Assert.Equal("", StoredRows);
        app.Step();
        Assert.Equal("a=1 b=2", StoredRows);

        Store.Remove("a");
        Store.Write("c", 3);
        app.Step();
        Assert.Equal("b=2 c=3", StoredRows);

        Store.Write("d", 4);
        Store.Clear();
        Store.Write("b", 2);
        app.Step();
        Assert.Equal("b=2", StoredRows);
    }

    [Fact]
    public void A_failed_commit_writes_nothing_is_logged_once_and_goes_out_later()
    {
        WriteTwoOfWhichOneIsRefused();
        app.Run(3);
        Assert.Equal("", StoredRows);
        Assert.Equal(2, Store.ReadInt("b"));

        app.Sql("DROP TRIGGER refuse");
        app.Run(1.1);
        Assert.Equal("a=1 b=2", StoredRows);
        Assert.Equal(1, app.TimesLogged("could not be saved"));
    }

    [Fact]
    public void While_another_program_holds_the_write_lock_frames_do_not_wait_and_it_all_goes_in_after()
    {
        using (HoldWriteLock())
        {
            Store.Write("a", 1);
            var slowest = SlowestFrame(3);
            Store.Write("b", 2);
            slowest = Math.Max(slowest, SlowestFrame(3));

            Assert.InRange(slowest, 0, 0.5);
            Assert.Equal("", StoredRows);
        }

        app.Step();
        Assert.Equal("a=1 b=2", StoredRows);
        Assert.Equal(1, app.TimesLogged("Another program holds"));
    }

    [Theory]
    [InlineData(0.3, "a=1 b=2", null)]
    [InlineData(2, "", "as another program holds them. Not saved: 2 changes (a, b).")]
    public void Quitting_waits_a_short_time_for_the_write_lock_and_then_logs_what_is_lost(
        double heldFor, string saved, string? lost)
    {
        app.AllowError("Not saved");
        var other = HoldWriteLock();
        Store.Write("a", 1);
        Store.Write("b", 2);
        app.Step();
        var release = new Thread(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(heldFor));
            other.Dispose();
        });
        release.Start();

        var quitting = Stopwatch.StartNew();
        app.Quit();

        Assert.InRange(quitting.Elapsed.TotalSeconds, 0, 1.5);
        release.Join();
        Assert.Equal(saved, StoredRows);
        string[] told = [.. app.Logged.Select(entry => entry.Message).Where(text => text.Contains("Not saved"))];
        Assert.Equal(lost is null ? 0 : 1, told.Length);
        Assert.All(told, text => Assert.Contains(lost!, text));
        Assert.Equal(0, app.TimesLogged("later try"));
    }

    [Fact]
    public void Changes_first_refused_at_quitting_are_logged_once_as_not_saved()
    {
        WriteTwoOfWhichOneIsRefused();
        app.Quit();

        Assert.Equal(1, app.TimesLogged("could not be saved before quitting"));
        Assert.Equal(0, app.TimesLogged("later try"));
    }

    [Fact]
    public void A_launch_reads_a_store_that_another_program_holds_and_is_refused_only_when_it_cannot_read_it()
    {
        Store.Write("a", 1);
        app.Quit();
        using (HoldWriteLock())
        {
            app.Launch();
            Assert.Equal(1, Store.ReadInt("a"));
            app.Quit();
        }

        // Another program may have turned the log off, and then its lock keeps readers out as well.
        app.Sql("PRAGMA journal_mode = DELETE");
        using (HoldWriteLock())
        {
            var launching = Stopwatch.StartNew();
            var refusal = Assert.Throws<DataFolderException>(app.Launch);
            Assert.InRange(launching.Elapsed.TotalSeconds, 0, 3);
            Assert.Contains("locked by another program", refusal.Message);
        }

        app.Launch();
        Assert.Equal(1, Store.ReadInt("a"));
        Assert.Empty(Directory.GetFiles(app.Host.DataFolder, "*damaged*"));
    }

    [Fact]
    public void Damaged_files_are_each_set_aside_untouched_for_a_fresh_start()
    {
        app.AllowError("set aside");
        Store.Write("a", new string('x', 20_000));
        app.Quit();
        var sound = File.ReadAllBytes(app.DatabaseFile);
        byte[] zeroedAfterFirstPage = [.. sound[..4096], .. new byte[sound.Length - 4096]];
        byte[][] damaged = ["not a database"u8.ToArray(), sound[..10_000], zeroedAfterFirstPage];

        for (var i = 0; i < damaged.Length; i++)
        {
            File.WriteAllBytes(app.DatabaseFile, damaged[i]);
            app.Launch();
            Assert.False(Store.Has("a"));
            Store.Write("b", i);
            app.Quit();
            Assert.Equal($"b={i}", StoredRows);
        }

        Assert.Equal(damaged, Directory.GetFiles(app.Host.DataFolder, "*damaged*").Order().Select(File.ReadAllBytes));
        string[] told = [.. app.Logged.Select(entry => entry.Message).Where(text => text.Contains("set aside"))];
        Assert.Equal(damaged.Length, told.Length);
        Assert.All(told, text => Assert.DoesNotContain(app.Host.DataFolder, text));
    }

    [Fact]
    public void A_second_copy_is_refused_and_leaves_the_first_running()
    {
        Store.Write("a", 1);

        var refusal = Assert.Throws<DataFolderException>(() => new MainLoop(app.Host));

        Assert.Contains("already running", refusal.Message);
        app.Step();
        Assert.Equal("a=1", StoredRows);
    }

    [Fact]
    public void A_database_that_cannot_be_opened_stops_the_start_and_frees_the_folder()
    {
        app.Quit();
        File.Delete(app.DatabaseFile);
        Directory.CreateDirectory(app.DatabaseFile);

        Assert.Contains("cannot be opened", Assert.Throws<DataFolderException>(app.Launch).Message);

        Directory.Delete(app.DatabaseFile);
        app.Launch();
    }

    [Fact]
    public void Reading_and_a_frame_without_writes_allocate_nothing()
    {
        Store.Write("a", 1);
        ReadAndCommit();

        var before = GC.GetAllocatedBytesForCurrentThread();
        ReadAndCommit();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void ReadAndCommit()
        {
            Store.ReadInt("a");
            Store.CommitFrame();
        }
    }

    /// <summary>Writes two changes, of which the file refuses the second, and with it the commit of both.</summary>
    private void WriteTwoOfWhichOneIsRefused()
    {
        app.AllowError("could not be saved");
        app.Sql(RefuseB);
        Store.Write("a", 1);
        Store.Write("b", 2);
    }

    /// <summary>The longest of so many frames, in seconds of the wall clock.</summary>
    private double SlowestFrame(int frames) => Enumerable.Range(0, frames).Max(_ =>
    {
        var frame = Stopwatch.StartNew();
        app.Step();
        return frame.Elapsed.TotalSeconds;
    });

    /// <summary>Another program's connection, which holds the preferences' write lock until it is disposed.</summary>
    private SqliteConnection HoldWriteLock()
    {
        var file = new SqliteConnectionStringBuilder { DataSource = app.DatabaseFile, Pooling = false };
        var other = new SqliteConnection(file.ToString());
        other.Open();
        using var command = new SqliteCommand("BEGIN EXCLUSIVE", other);
        command.ExecuteNonQuery();
        return other;
    }
}
