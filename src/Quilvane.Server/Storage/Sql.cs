using Microsoft.Data.Sqlite;

namespace Quilvane.Server.Storage;

/// <summary>Statements within one transaction. Whatever is interpolated into one becomes a parameter, never text.</summary>
public sealed class Sql(SqliteTransaction transaction)
{
    /// <returns>The number of rows changed.</returns>
    public int Run(FormattableString statement)
    {
        using var command = Prepare(statement);
        return command.ExecuteNonQuery();
    }

    public List<T> Rows<T>(FormattableString query, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(query);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row; none without a row.</summary>
    public string? Text(FormattableString query) => Rows(query, row => row.GetString(0)).FirstOrDefault();

    /// <summary>The first column of the first row; 0 without a row.</summary>
    public long Number(FormattableString query) => Rows(query, row => row.GetInt64(0)).FirstOrDefault();

    private SqliteCommand Prepare(FormattableString statement)
    {
        string[] names = [.. Enumerable.Range(0, statement.ArgumentCount).Select(i => $"$p{i}")];
        var command = new SqliteCommand(string.Format(statement.Format, names), transaction.Connection, transaction);
        for (int i = 0; i < names.Length; i++)
            command.Parameters.AddWithValue(names[i], statement.GetArgument(i) ?? DBNull.Value);
        return command;
    }
}
