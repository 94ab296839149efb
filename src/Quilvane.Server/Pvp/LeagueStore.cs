using System.Text.Json;
using Quilvane.Server.Access;
using Quilvane.Server.Api;
using Quilvane.Server.Storage;

namespace Quilvane.Server.Pvp;

/// <summary>The league's tables within one transaction. A player has a standing only in a season in which a result was booked.</summary>
internal sealed class LeagueStore(Sql sql)
{
    private readonly HashSet<string> banned = GameApiStore.BannedPlayers(sql);

    public static int CreateTables(Sql sql) => sql.Run($"""
        CREATE TABLE IF NOT EXISTS league_opening (time INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS league_members (
            id TEXT PRIMARY KEY, tickets INTEGER NOT NULL, last_refill INTEGER NOT NULL, duels_begun INTEGER NOT NULL,
            enemy_score INTEGER, upload TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS league_standings (
            player TEXT, season INTEGER, score INTEGER NOT NULL, previous_score INTEGER NOT NULL, wins INTEGER NOT NULL,
            losses INTEGER NOT NULL, draws INTEGER NOT NULL, streak INTEGER NOT NULL, PRIMARY KEY (player, season));
        CREATE TABLE IF NOT EXISTS league_renewals (player TEXT, season INTEGER, PRIMARY KEY (player, season));
        """);

    public bool IsBanned(string id) => banned.Contains(id);

    /// <summary>Whether no later upload of the player's duellist was stored; if so, this one is on record as the latest.</summary>
    public bool IsLatestUpload(string id, long sequence) => UploadOrder.Advance(sql, id, UploadOrder.League, sequence);

    /// <summary>The first call opens the league, as of that day's midnight, so that a new server begins with a whole first season.</summary>
    public Season SeasonAt(DateTimeOffset now)
    {
        long midnight = (now - now.TimeOfDay).ToUnixTimeMilliseconds();
        sql.Run($"INSERT INTO league_opening SELECT {midnight} WHERE NOT EXISTS (SELECT 1 FROM league_opening)");
        return Season.At(now.ToUnixTimeMilliseconds(), sql.Number($"SELECT time FROM league_opening"));
    }

    public Member? FindMember(string id) => sql.Rows(
        $"SELECT tickets, last_refill, duels_begun, enemy_score, upload FROM league_members WHERE id = {id}",
        row => new Member(
            new Tickets(row.GetInt32(0), row.GetInt64(1)), row.GetInt32(2), row.IsDBNull(3) ? null : row.GetInt32(3), ReadUpload(row.GetString(4))))
        .FirstOrDefault();

    public void Save(string id, Member member) => sql.Run($"""
        REPLACE INTO league_members VALUES (
            {id}, {member.Tickets.Count}, {member.Tickets.LastRefill}, {member.DuelsBegun}, {member.EnemyScore}, {JsonSerializer.Serialize(member.Upload)})
        """);

    public Standing StandingOf(string id, int season) => sql.Rows(
        $"SELECT score, previous_score, wins, losses, draws, streak FROM league_standings WHERE player = {id} AND season = {season}",
        row => new Standing(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4), row.GetInt32(5)))
        .FirstOrDefault(Standing.Fresh);

    public void Save(string id, int season, Standing standing) => sql.Run($"""
        REPLACE INTO league_standings VALUES (
            {id}, {season}, {standing.Score}, {standing.PreviousScore}, {standing.Wins}, {standing.Losses}, {standing.Draws}, {standing.Streak})
        """);

    /// <summary>Marks the oldest finished season that the player is still owed as renewed, and gives its number; none when nothing is owed.</summary>
    public int? TakeRenewal(string id, int currentSeason) => sql.Rows<int?>(
        $"""
        INSERT INTO league_renewals
        SELECT player, season FROM league_standings
        WHERE player = {id} AND season < {currentSeason} AND season NOT IN (SELECT season FROM league_renewals WHERE player = {id})
        ORDER BY season LIMIT 1
        RETURNING season
        """,
        row => row.GetInt32(0)).FirstOrDefault();

    /// <summary>Everybody who is not banned, with the score of that season if they duelled in it.</summary>
    public IEnumerable<(string Id, Duellist? Upload, int? Score)> Players(int season) => sql.Rows(
        $"SELECT id, upload, score FROM league_members LEFT JOIN league_standings ON player = id AND season = {season} ORDER BY id",
        row => (Id: row.GetString(0), ReadUpload(row.GetString(1)), row.IsDBNull(2) ? (int?)null : row.GetInt32(2)))
        .Where(player => !IsBanned(player.Id));

    private static Duellist? ReadUpload(string json) => JsonSerializer.Deserialize<Duellist>(json);
}
