using System.Globalization;
using Quilvane.Server.Pvp;
using Quilvane.Server.Storage;
using Quilvane.Server.Wire;

namespace Quilvane.Server.Api;

/// <summary>The columns of <c>players</c> that hold a copy of the fields by which the board ranks, kept in step with the fields.</summary>
internal static class PlayerColumns
{
    private const string Columns = """
        upload_number BIGINT NOT NULL DEFAULT 0, stage INTEGER NOT NULL DEFAULT 0, nick_name TEXT, costume TEXT, banned INTEGER NOT NULL DEFAULT 0
        """;

    /// <summary>Adds the columns to a table of an older server, and fills them from the fields that it holds.</summary>
    public static void Add(Sql sql)
    {
        if (!sql.Dialect.IsSqlite)
        {
            sql.Define(string.Join(';', Columns.Split(',').Select(column => $"ALTER TABLE players ADD COLUMN IF NOT EXISTS {column.Trim()}")));
            return;
        }

        if (sql.Number($"SELECT count(*) FROM pragma_table_info('players') WHERE name = 'stage'") > 0)
            return;

        sql.Define(string.Join(';', Columns.Split(',').Select(column => $"ALTER TABLE players ADD COLUMN {column.Trim()}")));
        sql.Run($"UPDATE players SET upload_number = rowid");
        sql.Run($"INSERT INTO players (id, last_upload) SELECT DISTINCT player, 0 FROM fields WHERE player NOT IN (SELECT id FROM players)");
        sql.Run($"""
            UPDATE players SET
              stage = coalesce((SELECT CAST(value AS INTEGER) FROM fields WHERE player = id AND name = 'highest_stage' AND type = 'integer'), 0),
              nick_name = (SELECT value FROM fields WHERE player = id AND name = 'nick_name'),
              costume = (SELECT value FROM fields WHERE player = id AND name = 'costume'),
              banned = coalesce((SELECT 1 FROM fields WHERE player = id AND name = 'is_banned' AND value = 'y'), 0)
            """);
    }

    /// <summary>Copies a field that was just stored, if it is one of the board's, making a row for a player who has none yet.</summary>
    public static void Copy(Sql sql, string player, string name, TypedValue value)
    {
        FormattableString? update = name switch
        {
            "highest_stage" => $"UPDATE players SET stage = {(value.Type == TypedValue.Integer ? int.Parse(value.Text, CultureInfo.InvariantCulture) : 0)} WHERE id = {player}",
            "nick_name" => $"UPDATE players SET nick_name = {value.Text} WHERE id = {player}",
            "costume" => $"UPDATE players SET costume = {value.Text} WHERE id = {player}",
            "is_banned" => $"UPDATE players SET banned = {(value.Text == "y" ? 1 : 0)} WHERE id = {player}",
            _ => null,
        };
        if (update is null)
            return;

        sql.Run($"INSERT INTO players (id, last_upload) VALUES ({player}, 0) ON CONFLICT (id) DO NOTHING");
        if (name is not ("highest_stage" or "is_banned"))
        {
            sql.Run(update);
            return;
        }

        var before = Locked(sql, player);
        sql.Run(update);
        var after = Locked(sql, player);
        BoardCounts.Stages.Move(sql, before.ShownStage, after.ShownStage);
        if (before.Banned != after.Banned)
            LeagueStore.Recount(sql, player, counted: !after.Banned);
    }

    /// <summary>Locks the player's row until the transaction ends.</summary>
    /// <returns>No stage for a player whom the board does not show.</returns>
    private static (int? ShownStage, bool Banned) Locked(Sql sql, string player) => sql.Rows(
        $"SELECT stage, banned FROM players WHERE id = {player}{sql.ForUpdate}",
        row => (row.GetInt32(1) == 0 && row.GetInt32(0) > 0 ? row.GetInt32(0) : (int?)null, row.GetInt32(1) == 1)).Single();
}
