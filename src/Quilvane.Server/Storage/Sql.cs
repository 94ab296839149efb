using System.Data.Common;

namespace Quilvane.Server.Storage;

/// <summary>Statements within one transaction. Whatever is interpolated into one becomes a parameter, never text, except a <see cref="Verbatim"/>.</summary>
public sealed class Sql
{
    private readonly DbTransaction transaction;
    private readonly Statements? statements;

    /// <param name="statements">Where the connection keeps its statements prepared; without, each is prepared for once.</param>
    internal Sql(DbTransaction transaction, SqlDialect dialect, Statements? statements = null) =>
        (this.transaction, Dialect, this.statements) = (transaction, dialect, statements);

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
        var command = Prepare(statement, out bool kept);
        try
        {
            return command.ExecuteNonQuery();
        }
        finally
        {
            if (!kept)
                command.Dispose();
        }
    }

    public List<T> Rows<T>(FormattableString query, Func<DbDataReader, T> read)
    {
        var command = Prepare(query, out bool kept);
        try
        {
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
        finally
        {
            if (!kept)
                command.Dispose();
        }
    }

    /// <summary>The first column of the first row; none without a row.</summary>
    public string? Text(FormattableString query) => Rows(query, row => row.GetString(0)).FirstOrDefault();

    /// <summary>The first column of the first row; 0 without a row or for a null.</summary>
    public long Number(FormattableString query) => Rows(query, row => row.IsDBNull(0) ? 0 : Convert.ToInt64(row.GetValue(0))).FirstOrDefault();

    /// <param name="kept">Whether the command is one of <see cref="statements"/>, which the caller must not dispose.</param>
    private DbCommand Prepare(FormattableString statement, out bool kept)
    {
        object[] names = new object[statement.ArgumentCount];
        for (int i = 0; i < names.Length; i++)
            names[i] = statement.GetArgument(i) is Verbatim verbatim ? verbatim.Text : $"@p{i}";
        string text = string.Format(statement.Format, names);

        var found = statements?.Find(text);
        kept = found is not null;
        var command = found ?? transaction.Connection!.CreateCommand();
        command.Transaction = transaction;
        if (!kept)
        {
            command.CommandText = text;
            for (int i = 0; i < names.Length; i++)
            {
                if (statement.GetArgument(i) is not Verbatim)
                {
                    var parameter = command.CreateParameter();
                    parameter.ParameterName = (string)names[i];
                    command.Parameters.Add(parameter);
                }
            }

            kept = statements?.Keep(text, command) ?? false;
        }

        int next = 0;
        for (int i = 0; i < names.Length; i++)
        {
            if (statement.GetArgument(i) is not Verbatim)
                command.Parameters[next++].Value = statement.GetArgument(i) ?? DBNull.Value;
        }

        Watch?.Invoke(command);
        return command;
    }
}

/// <summary>
/// The commands of one connection, each prepared once and run again with other values, for a connection that runs the same few
/// statements all the time. Used by one thread at a time.
/// </summary>
internal sealed class Statements : IDisposable
{
    /// <summary>The statements of the code are fewer; beyond this many, whatever else comes is prepared for once.</summary>
    private const int Most = 512;

    private readonly Dictionary<string, DbCommand> commands = new(StringComparer.Ordinal);

    public DbCommand? Find(string text) => commands.GetValueOrDefault(text);

    /// <returns>Whether it is kept.</returns>
    public bool Keep(string text, DbCommand command) => commands.Count < Most && commands.TryAdd(text, command);

    public void Dispose()
    {
        foreach (var command in commands.Values)
            command.Dispose();
        commands.Clear();
    }
}

/// <summary>A piece of a statement that the code chose, such as a keyword of one database: never anything that came from a request.</summary>
internal sealed record Verbatim(string Text);
