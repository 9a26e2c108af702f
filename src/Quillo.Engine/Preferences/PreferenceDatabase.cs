using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quillo.Engine.Preferences;

/// <summary>The SQLite file behind the <see cref="PreferenceStore"/>.</summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // How long the reading at launch waits for another program's lock; this is the shortest wait that the
    // commands have, and 0 would wait for ever.
    private const int OpenWaitSeconds = 1;

    private static readonly string[] fileSuffixes = ["-wal", "-shm", ""];

    private readonly SqliteConnection connection;

    private PreferenceDatabase(string path) => connection = new SqliteConnection(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = OpenWaitSeconds }
            .ToString());

    /// <summary>Opens the file and reads all of it. A damaged file is set aside for a fresh one.</summary>
    public static PreferenceDatabase Open(string path, out Dictionary<string, object> rows)
    {
        try
        {
            return OpenOrReplace(path, out rows);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is raw.SQLITE_BUSY)
        {
            throw new DataFolderException(
                $"{path} is locked by another program, which keeps it from being read: {exception.Message}",
                exception);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The file may be sound, and playing on without it would write defaults over the player's progress.
            throw new DataFolderException($"{path} cannot be opened: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Writes the changes in one transaction. A key with no value is deleted. While another program holds the
    /// file's write lock, it waits up to <paramref name="wait"/> for it, and then answers false having written nothing.
    /// </summary>
    public bool TryWrite(Dictionary<string, object?> changes, bool clearFirst, TimeSpan wait)
    {
        if (!TryBegin(wait))
            return false;

        try
        {
            if (clearFirst)
                Execute("DELETE FROM preferences");

            foreach (var (key, value) in changes)
            {
                var row = new SqliteParameter("$key", key);
                if (value is null)
                    Execute("DELETE FROM preferences WHERE key = $key", row);
                else
                    Execute("REPLACE INTO preferences VALUES ($key, $value)", row, new("$value", ToColumn(value)));
            }

            Execute("COMMIT");
            return true;
        }
        finally
        {
            if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
                raw.sqlite3_exec(connection.Handle, "ROLLBACK");
        }
    }

    public void Dispose() => connection.Dispose();

    private static PreferenceDatabase OpenOrReplace(string path, out Dictionary<string, object> rows)
    {
        try
        {
            return OpenAsItIs(path, out rows);
        }
        catch (SqliteException exception)
            when (exception.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            // The file is named within its folder, whose path holds the player's own folder.
            var aside = Path.GetFileName(SetAside(path));
            Log.Error($"The preferences are damaged and were set aside as {aside}. {exception.Message}");
            return OpenAsItIs(path, out rows);
        }
    }

    private static PreferenceDatabase OpenAsItIs(string path, out Dictionary<string, object> rows)
    {
        var database = new PreferenceDatabase(path);
        try
        {
            database.Connect();
            rows = database.ReadRows();
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Moves the file and its journal to the first free name, which it answers.</summary>
    private static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $".damaged-{number}.db"))
            .First(name => !fileSuffixes.Any(suffix => File.Exists(name + suffix)));

        foreach (var suffix in fileSuffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
        return aside;
    }

    // SQLite has no NaN; NULL stands for it.
    private static object ToColumn(object value) => value is float.NaN ? DBNull.Value : value;

    private static object? FromColumn(object column) => column switch
    {
        long number and >= int.MinValue and <= int.MaxValue => (int)number,
        double number => (float)number,
        string text => text,
        DBNull => float.NaN,
        _ => null,
    };

    private void Connect()
    {
        connection.Open();
        if (Execute("PRAGMA integrity_check(1)") is not "ok")
            throw new SqliteException("The integrity check failed.", SqliteCorrupt);

        // With a write-ahead log this level keeps the file whole through a power cut, and no commit waits for the disk.
        Execute("PRAGMA synchronous = NORMAL");
        Execute("PRAGMA journal_mode = WAL");
        Execute("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");
    }

    /// <summary>Takes the write lock for a transaction, waiting up to so long for another program to let go.</summary>
    /// <remarks>
    /// The library's own commands wait at least a second for a lock, so the lock is asked for by SQLite itself, whose
    /// wait can be none. Once it is held, nothing else in the transaction waits for another program.
    /// </remarks>
    private bool TryBegin(TimeSpan wait)
    {
        var handle = connection.Handle;
        raw.sqlite3_busy_timeout(handle, (int)wait.TotalMilliseconds);
        var result = raw.sqlite3_exec(handle, "BEGIN IMMEDIATE");
        if (result is raw.SQLITE_BUSY)
            return false;

        SqliteException.ThrowExceptionForRC(result, handle);
        return true;
    }

    private Dictionary<string, object> ReadRows()
    {
        using var command = new SqliteCommand("SELECT key, value FROM preferences", connection);
        using var reader = command.ExecuteReader();
        var rows = new Dictionary<string, object>();
        while (reader.Read())
        {
            if (reader[0] is string key && FromColumn(reader[1]) is { } value)
                rows[key] = value;
        }

        return rows;
    }

    private object? Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }
}
