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
    /// <param name="unreadable">Told of each row that holds no value of its kind, which is left out: one bad row costs only itself.</param>
    public Dictionary<string, object>? Read(Action<string>? unreadable = null)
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
            {
                string?[] row = [.. Enumerable.Range(0, 3).Select(column => rows.IsDBNull(column) ? null : rows.GetString(column))];
                if (row is [{ } key, { } kind, { } text] && Decode(kind, text) is { } value)
                    values[key] = value;
                else
                    unreadable?.Invoke($"The stored \"{row[0]}\" cannot be read, and is left out: {row[1]} {row[2]}");
            }

            return values;
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is SqlError or Corrupt or NotADatabase)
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
    private static object? Decode(string kind, string text) => kind switch
    {
        "int" => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number) ? number : null,
        "float" => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float fraction) ? fraction : null,
        "string" => text,
        _ => null,
    };

    private SqliteConnection Connect(SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 2 };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }
}
