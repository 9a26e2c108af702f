using Microsoft.Data.Sqlite;

namespace Quillo.Testing;

public partial class TestApp
{
    public string DatabaseFile => Path.Combine(Host.DataFolder, PreferenceStore.FileName);

    /// <summary>Runs SQL on the preferences file behind the program's back, and answers its first value.</summary>
    public object? Sql(string sql)
    {
        var file = new SqliteConnectionStringBuilder { DataSource = DatabaseFile, Pooling = false };
        using var connection = new SqliteConnection(file.ToString());
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    /// <summary>The keys that have been committed to the preferences file, in order.</summary>
    public string[] StoredKeys() =>
        (Sql("SELECT group_concat(key, char(10) ORDER BY key) FROM preferences") as string)?.Split('\n') ?? [];

    /// <summary>Quits, edits the preferences file as a cheating player might, and launches again.</summary>
    public void RelaunchAfter(string sql)
    {
        Quit();
        Sql(sql);
        Launch();
    }
}
