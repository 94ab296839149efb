using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Quilvane.Server.Tests.Plans;

/// <summary>How the database means to run a statement, asked in the statement's own transaction with its parameters.</summary>
internal static class QueryPlans
{
    /// <param name="bare">
    /// For PostgreSQL: plan without full scans, sorts and joins that read a whole side wherever the indexes allow it, so that what
    /// remains of them says that no index could serve, whatever the planner would choose for the rows at hand.
    /// </param>
    public static List<string> Explain(DbCommand statement, bool bare = false)
    {
        bool sqlite = statement.Connection is SqliteConnection;
        using var explain = statement.Connection!.CreateCommand();
        explain.Transaction = statement.Transaction;
        if (!sqlite && bare)
        {
            explain.CommandText = "SET LOCAL enable_seqscan = off; SET LOCAL enable_sort = off; SET LOCAL enable_hashjoin = off; "
                + "SET LOCAL enable_mergejoin = off; SET LOCAL enable_material = off";
            explain.ExecuteNonQuery();
        }

        explain.CommandText = (sqlite ? "EXPLAIN QUERY PLAN " : "EXPLAIN (COSTS OFF) ") + statement.CommandText;
        foreach (DbParameter given in statement.Parameters)
        {
            var parameter = explain.CreateParameter();
            (parameter.ParameterName, parameter.Value) = (given.ParameterName, given.Value);
            explain.Parameters.Add(parameter);
        }

        using var reader = explain.ExecuteReader();
        var lines = new List<string>();
        while (reader.Read())
            lines.Add(reader.GetString(sqlite ? 3 : 0));
        return lines;
    }
}
