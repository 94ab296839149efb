using System.Data.Common;

namespace Quilvane.Server.Storage;

/// <summary>Statements within one transaction. Whatever is interpolated into one becomes a parameter, never text, except a <see cref="Verbatim"/>.</summary>
public sealed class Sql
{
    private readonly DbTransaction transaction;

    internal Sql(DbTransaction transaction, SqlDialect dialect) => (this.transaction, Dialect) = (transaction, dialect);

    internal SqlDialect Dialect { get; }

    /// <summary>Sees each statement before it runs, with its parameters, in the transaction of the work.</summary>
    internal Action<DbCommand>? Watch { get; set; }

    /// <summary>" FOR UPDATE" where the database locks rows, for a row that the transaction will change after reading it.</summary>
    internal Verbatim ForUpdate => new(Dialect.ForUpdate);

    /// <summary>Creates tables and indexes. <c>AUTONUMBER</c> stands for a key that numbers new rows.</summary>
    internal void Define(string statements)
    {
        using var command = transaction.Connection!.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = Dialect.Setup + statements.Replace("AUTONUMBER", Dialect.AutoNumber, StringComparison.Ordinal);
        command.ExecuteNonQuery();
    }

    /// <summary>Whether a table has the column, which a table that an older server made may lack.</summary>
    internal bool HasColumn(string table, string column) => Dialect.IsSqlite
        ? Number($"SELECT count(*) FROM pragma_table_info({table}) WHERE name = {column}") > 0
        : Number($"SELECT count(*) FROM information_schema.columns WHERE table_schema = current_schema() AND table_name = {table} AND column_name = {column}") > 0;

    /// <returns>The number of rows changed.</returns>
    public int Run(FormattableString statement)
    {
        using var command = Prepare(statement);
        return command.ExecuteNonQuery();
    }

    public List<T> Rows<T>(FormattableString query, Func<DbDataReader, T> read)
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

    /// <summary>The first column of the first row; 0 without a row or for a null.</summary>
    public long Number(FormattableString query) => Rows(query, row => row.IsDBNull(0) ? 0 : Convert.ToInt64(row.GetValue(0))).FirstOrDefault();

    private DbCommand Prepare(FormattableString statement)
    {
        var command = transaction.Connection!.CreateCommand();
        command.Transaction = transaction;
        object[] names = new object[statement.ArgumentCount];
        for (int i = 0; i < names.Length; i++)
        {
            if (statement.GetArgument(i) is Verbatim verbatim)
            {
                names[i] = verbatim.Text;
                continue;
            }

            var parameter = command.CreateParameter();
            parameter.ParameterName = $"@p{i}";
            parameter.Value = statement.GetArgument(i) ?? DBNull.Value;
            command.Parameters.Add(parameter);
            names[i] = parameter.ParameterName;
        }

        command.CommandText = string.Format(statement.Format, names);
        Watch?.Invoke(command);
        return command;
    }
}

/// <summary>A piece of a statement that the code chose, such as a keyword of one database: never anything that came from a request.</summary>
internal sealed record Verbatim(string Text);
