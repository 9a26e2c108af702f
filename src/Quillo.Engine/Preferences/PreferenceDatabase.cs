using Microsoft.Data.Sqlite;

namespace Quillo.Engine.Preferences;

/// <summary>The SQLite file behind the <see cref="PreferenceStore"/>.</summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // The shortest wait there is for a file that another program has locked; 0 would wait for ever.
    private const int BusyTimeoutSeconds = 1;

    private static readonly string[] fileSuffixes = ["-wal", "-shm", ""];

    private readonly SqliteConnection connection;

    private PreferenceDatabase(string path) => connection = new SqliteConnection(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusyTimeoutSeconds }
            .ToString());

    /// <summary>Opens the file and reads all of it. A damaged file is set aside for a fresh one.</summary>
    public static PreferenceDatabase Open(string path, out Dictionary<string, object> rows)
    {
        try
        {
            return OpenOrReplace(path, out rows);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The file may be sound, and playing on without it would write defaults over the player's progress.
            throw new DataFolderException($"{path} cannot be opened: {exception.Message}", exception);
        }
    }

    /// <summary>Writes the changes in one transaction. A key with no value is deleted.</summary>
    public void Write(Dictionary<string, object?> changes, bool clearFirst)
    {
        using var transaction = connection.BeginTransaction();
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

        transaction.Commit();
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
