using System.Runtime.CompilerServices;
using Quilvane.Server.Access;
using Quilvane.Server.Pvp;
using Quilvane.Server.Storage;
using Quilvane.Server.Wire;

namespace Quilvane.Server.Api;

/// <summary>
/// What the game API keeps: the players' uploaded fields, and what an operator set or queued for them. The fields that the board
/// ranks by are copied into columns of <c>players</c>, where an index finds the best, and <see cref="BoardCounts"/> ranks a score, so
/// that the board's cost stays apart from the number of players.
/// </summary>
public sealed partial class GameApiStore
{
    private const string BanField = "is_banned";

    /// <summary>So that the statements of all uploads are a few, each prepared once.</summary>
    private const int FieldsPerStatement = 16;

    private readonly ServerDatabase database;

    public GameApiStore(ServerDatabase database)
    {
        this.database = database;
        database.Transact(sql =>
        {
            sql.Define("""
                CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, last_upload BIGINT NOT NULL);
                CREATE TABLE IF NOT EXISTS fields (player TEXT, name TEXT, type TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (player, name));
                CREATE TABLE IF NOT EXISTS restores (number AUTONUMBER, player TEXT NOT NULL, text TEXT NOT NULL);
                CREATE TABLE IF NOT EXISTS pushes (number AUTONUMBER, player TEXT NOT NULL, data TEXT NOT NULL);
                CREATE TABLE IF NOT EXISTS ruby_changes (player TEXT PRIMARY KEY, amount BIGINT NOT NULL);
                CREATE TABLE IF NOT EXISTS settings (name TEXT PRIMARY KEY, value TEXT NOT NULL);
                CREATE INDEX IF NOT EXISTS restores_by_player ON restores (player, number);
                CREATE INDEX IF NOT EXISTS pushes_by_player ON pushes (player, number);
                """);
            PlayerColumns.Add(sql);
            // An older server's counts of the stages, which the players' columns give anew.
            sql.Define("DROP TABLE IF EXISTS stage_counts");
            BoardCounts.Create(sql, "stage", width => $"""
                SELECT 'stage' AS board, stage / {width} * {width} AS low, count(*) AS players FROM players
                WHERE banned = 0 AND stage > 0 GROUP BY stage / {width}
                """);
            sql.Define("""
                CREATE INDEX IF NOT EXISTS players_by_stage ON players (stage DESC, id) WHERE banned = 0 AND stage > 0;
                CREATE INDEX IF NOT EXISTS players_by_upload ON players (upload_number DESC);
                CREATE INDEX IF NOT EXISTS banned_players ON players (id) WHERE banned = 1;
                """);

            // A ban takes the player off the league's counts too.
            return LeagueStore.CreateTables(sql);
        });
    }

    public ServerDatabase Database => database;

    /// <summary>A game older than this refuses to go on.</summary>
    public string Version
    {
        get => database.Read(sql => sql.Text($"SELECT value FROM settings WHERE name = 'version'")) ?? "1.18";
        set => database.Transact(sql => sql.Run($"""
            INSERT INTO settings VALUES ('version', {value}) ON CONFLICT (name) DO UPDATE SET value = excluded.value
            """));
    }

    /// <summary>The ids of all who have uploaded, the latest first.</summary>
    public List<string> Players() => database.Read(sql =>
        sql.Rows($"SELECT id FROM players WHERE upload_number > 0 ORDER BY upload_number DESC, last_upload DESC, id", row => row.GetString(0)));

    /// <summary>Empty for a player or a field that is not known.</summary>
    public string Field(string player, string name) =>
        database.Read(sql => sql.Text($"SELECT value FROM fields WHERE player = {player} AND name = {name}")) ?? "";

    public bool IsBanned(string player) => database.Read(sql => IsBanned(sql, player));

    public void SetBanned(string player, bool banned) => database.Transact(sql =>
    {
        Set(sql, player, [new(BanField, new TypedValue(TypedValue.Boolean, banned ? "y" : "n"))]);
        return 0;
    });

    internal static bool IsBanned(Sql sql, string player) => sql.Number($"SELECT banned FROM players WHERE id = {player}") == 1;

    /// <summary>Replaces the given fields and leaves the player's others. The <paramref name="counters"/> among them are added instead.</summary>
    /// <param name="sequence">
    /// The upload's number. Without one, or with one below that of an upload already stored, only the counters are added.
    /// </param>
    /// <returns>How many of the fields were stored.</returns>
    internal Task<int> Merge(string player, Dictionary<string, TypedValue> fields, string[] counters, DateTimeOffset now, long? sequence) => database.TransactAsync(sql =>
    {
        bool isLatest = sequence is { } number && UploadOrder.Advance(sql, player, UploadOrder.GameApi, number);
        var stored = fields.Where(field => isLatest || counters.Contains(field.Key)).ToList();
        if (stored.Count == 0)
            return 0;

        sql.Run($"""
            INSERT INTO players (id, last_upload, upload_number)
            VALUES ({player}, {now.ToUnixTimeSeconds()}, (SELECT coalesce(max(upload_number), 0) + 1 FROM players))
            ON CONFLICT (id) DO UPDATE SET last_upload = excluded.last_upload, upload_number = excluded.upload_number
            """);
        foreach (var (name, value) in stored.Where(field => counters.Contains(field.Key)))
            Add(sql, player, name, value);
        Set(sql, player, [.. stored.Where(field => !counters.Contains(field.Key))]);
        return stored.Count;
    });

    /// <summary>
    /// The board of the players who have a stage to show and are not banned, and the rank of a score on it. Names and costumes are cut
    /// to their limits, which an older server did not hold uploads to.
    /// </summary>
    internal (Board Board, int Rank) StageBoard(int score) => database.Read(sql =>
    {
        var best = sql.Rows(
            $"""
            SELECT substr(coalesce(nick_name, {Contender.PlainName}), 1, {Limits.LongestName}), stage,
              substr(coalesce(costume, {Contender.PlainCostume}), 1, {Limits.LongestCostume}) FROM players
            WHERE banned = 0 AND stage > 0 ORDER BY stage DESC, id LIMIT {Board.ShownRows}
            """,
            row => new Contender(row.GetString(0), row.GetInt32(1), row.GetString(2)));
        return (new Board(best, Rivals.All), Board.RankOf(score, BoardCounts.Stages.Above(sql, score), Rivals.All));
    });

    /// <summary>
    /// A few fields to a statement, which costs hardly more than a statement of one. A field that the upload leaves as it was, such as
    /// the name, is not written again.
    /// </summary>
    private static void Set(Sql sql, string player, List<KeyValuePair<string, TypedValue>> fields)
    {
        foreach (var rows in fields.Chunk(FieldsPerStatement))
        {
            string values = string.Join(", ", rows.Select((_, row) => $"({{{4 * row}}}, {{{4 * row + 1}}}, {{{4 * row + 2}}}, {{{4 * row + 3}}})"));
            object[] arguments = [.. rows.SelectMany(field => new object[] { player, field.Key, field.Value.Type, field.Value.Text })];
            sql.Run(FormattableStringFactory.Create(
                $"""
                INSERT INTO fields VALUES {values}
                ON CONFLICT (player, name) DO UPDATE SET type = excluded.type, value = excluded.value
                WHERE fields.type <> excluded.type OR fields.value <> excluded.value
                """,
                arguments));
        }

        foreach (var (name, value) in fields)
            PlayerColumns.Copy(sql, player, name, value);
    }

    /// <summary>A sum stops at <see cref="Limits.LargestCount"/>.</summary>
    private static void Add(Sql sql, string player, string name, TypedValue value) => sql.Run($"""
        INSERT INTO fields VALUES ({player}, {name}, {value.Type}, {value.Text})
        ON CONFLICT (player, name) DO UPDATE SET type = excluded.type, value = CAST(
            CASE WHEN CAST(fields.value AS BIGINT) + CAST(excluded.value AS BIGINT) > {Limits.LargestCount} THEN {Limits.LargestCount}
            ELSE CAST(fields.value AS BIGINT) + CAST(excluded.value AS BIGINT) END AS TEXT)
        """);
}
