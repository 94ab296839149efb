using Quilvane.Server.Access;
using Quilvane.Server.Storage;
using Quilvane.Server.Wire;

namespace Quilvane.Server.Api;

/// <summary>What the game API keeps: the players' uploaded fields, and what an operator set or queued for them.</summary>
public sealed partial class GameApiStore
{
    private const string BanField = "is_banned";

    private readonly ServerDatabase database;

    public GameApiStore(ServerDatabase database)
    {
        this.database = database;
        database.Transact(sql => sql.Run($"""
            CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, last_upload INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS fields (player TEXT, name TEXT, type TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (player, name));
            CREATE TABLE IF NOT EXISTS restores (number INTEGER PRIMARY KEY, player TEXT NOT NULL, text TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS pushes (number INTEGER PRIMARY KEY, player TEXT NOT NULL, data TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS ruby_changes (player TEXT PRIMARY KEY, amount INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS settings (name TEXT PRIMARY KEY, value TEXT NOT NULL);
            """));
    }

    public ServerDatabase Database => database;

    /// <summary>A game older than this refuses to go on.</summary>
    public string Version
    {
        get => database.Transact(sql => sql.Text($"SELECT value FROM settings WHERE name = 'version'")) ?? "1.18";
        set => database.Transact(sql => sql.Run($"REPLACE INTO settings VALUES ('version', {value})"));
    }

    /// <summary>The ids of all who have uploaded, the latest first.</summary>
    public List<string> Players() =>
        database.Transact(sql => sql.Rows($"SELECT id FROM players ORDER BY last_upload DESC, rowid DESC", row => row.GetString(0)));

    /// <summary>Empty for a player or a field that is not known.</summary>
    public string Field(string player, string name) =>
        database.Transact(sql => sql.Text($"SELECT value FROM fields WHERE player = {player} AND name = {name}")) ?? "";

    public bool IsBanned(string player) => Field(player, BanField) == "y";

    public void SetBanned(string player, bool banned) =>
        database.Transact(sql => Set(sql, player, BanField, new TypedValue(TypedValue.Boolean, banned ? "y" : "n")));

    internal static HashSet<string> BannedPlayers(Sql sql) =>
        [.. sql.Rows($"SELECT player FROM fields WHERE name = {BanField} AND value = 'y'", row => row.GetString(0))];

    /// <summary>Replaces the given fields and leaves the player's others. The <paramref name="counters"/> among them are added instead.</summary>
    /// <param name="sequence">The upload's number; with one, it is stored only if no later upload was.</param>
    /// <returns>Whether it was stored.</returns>
    internal bool Merge(string player, Dictionary<string, TypedValue> fields, string[] counters, DateTimeOffset now, long? sequence) => database.Transact(sql =>
    {
        if (sequence is { } number && !UploadOrder.Advance(sql, player, UploadOrder.GameApi, number))
            return false;

        foreach (var (name, value) in fields)
        {
            if (counters.Contains(name))
                Add(sql, player, name, value);
            else
                Set(sql, player, name, value);
        }

        sql.Run($"REPLACE INTO players VALUES ({player}, {now.ToUnixTimeSeconds()})");
        return true;
    });

    /// <summary>The players who have a stage to show and are not banned.</summary>
    internal List<Contender> RankedPlayers() => database.Transact(sql => sql.Rows(
        $"""
        SELECT coalesce(nick.value, {Contender.PlainName}), CAST(stage.value AS INTEGER), coalesce(costume.value, {Contender.PlainCostume})
        FROM fields stage
        LEFT JOIN fields nick ON nick.player = stage.player AND nick.name = 'nick_name'
        LEFT JOIN fields costume ON costume.player = stage.player AND costume.name = 'costume'
        WHERE stage.name = 'highest_stage' AND stage.type = {TypedValue.Integer} AND CAST(stage.value AS INTEGER) > 0
          AND NOT EXISTS (SELECT 1 FROM fields ban WHERE ban.player = stage.player AND ban.name = {BanField} AND ban.value = 'y')
        ORDER BY stage.player
        """,
        row => new Contender(row.GetString(0), row.GetInt32(1), row.GetString(2))));

    private static int Set(Sql sql, string player, string name, TypedValue value) =>
        sql.Run($"REPLACE INTO fields VALUES ({player}, {name}, {value.Type}, {value.Text})");

    /// <summary>A sum stops at the game's 32 bits.</summary>
    private static void Add(Sql sql, string player, string name, TypedValue value) => sql.Run($"""
        INSERT INTO fields VALUES ({player}, {name}, {value.Type}, {value.Text})
        ON CONFLICT (player, name) DO UPDATE SET type = excluded.type, value = CAST(
            CASE WHEN CAST(fields.value AS BIGINT) + CAST(excluded.value AS BIGINT) > {int.MaxValue} THEN {int.MaxValue}
            ELSE CAST(fields.value AS BIGINT) + CAST(excluded.value AS BIGINT) END AS TEXT)
        """);
}
