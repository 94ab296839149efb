using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quilvane.Engine.Storage;

/// <summary>One SQLite file with one table of keys, each holding an int, a float or a string.</summary>
internal sealed class SaveFile(string path)
{
    private const int SqlError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    public string Path => path;

    public bool Exists => File.Exists(path);

    private string Journal => path + "-journal";

    /// <summary>All values, or null when the file is damaged. A disk that cannot be read throws: that says nothing about the file.</summary>
    public Dictionary<string, object>? Read()
    {
        try
        {
            using var connection = Connect(SqliteOpenMode.ReadWrite);
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA integrity_check";
            if (command.ExecuteScalar() is not "ok")
                return null;

            command.CommandText = "SELECT key, kind, value FROM preferences";
            using var rows = command.ExecuteReader();
            var values = new Dictionary<string, object>();
            while (rows.Read())
                values[rows.GetString(0)] = Decode(rows.GetString(1), rows.GetString(2));
            return values;
        }
        catch (Exception fault) when (fault is SqliteException { SqliteErrorCode: SqlError or Corrupt or NotADatabase } or FormatException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>Stores all of the changes or none. A null value deletes its key.</summary>
    public void Write(IEnumerable<KeyValuePair<string, object?>> changes)
    {
        using var connection = Connect(SqliteOpenMode.ReadWrite);
        using var transaction = connection.BeginTransaction();
        using var set = new SqliteCommand("REPLACE INTO preferences VALUES ($key, $kind, $value)", connection, transaction);
        using var delete = new SqliteCommand("DELETE FROM preferences WHERE key = $key", connection, transaction);
        foreach (var (key, value) in changes)
        {
            var command = value == null ? delete : set;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            if (value != null)
            {
                command.Parameters.AddWithValue("$kind", value switch { int => "int", float => "float", _ => "string" });
                command.Parameters.AddWithValue("$value", Convert.ToString(value, CultureInfo.InvariantCulture));
            }

            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    /// <summary>Makes the file anew. It is written under another name first, so a crash cannot leave half of it.</summary>
    public void Create(Dictionary<string, object> values)
    {
        var draft = new SaveFile(path + ".new");
        File.Delete(draft.Path);
        using (var connection = draft.Connect(SqliteOpenMode.ReadWriteCreate))
        {
            using var command = connection.CreateCommand();
            command.CommandText = "CREATE TABLE preferences (key TEXT PRIMARY KEY, kind TEXT NOT NULL, value TEXT NOT NULL)";
            command.ExecuteNonQuery();
        }

        draft.Write(values.Select(pair => new KeyValuePair<string, object?>(pair.Key, pair.Value)));

        // SQLite would roll a journal left by the old file back into the new one.
        File.Delete(Journal);
        File.Move(draft.Path, path, overwrite: true);
    }

    // Numbers are kept as text because SQLite has no NaN, and the shortest text of a float reads back exactly.
    private static object Decode(string kind, string text) => kind switch
    {
        "int" => int.Parse(text, CultureInfo.InvariantCulture),
        "float" => float.Parse(text, CultureInfo.InvariantCulture),
        "string" => text,
        _ => throw new FormatException($"Unknown kind of value: {kind}"),
    };

    private SqliteConnection Connect(SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 2 };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }
}
