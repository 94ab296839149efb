using System.Runtime.CompilerServices;
using System.Text.Json;
using Quilvane.Server.Access;
using Quilvane.Server.Api;
using Quilvane.Server.Storage;

namespace Quilvane.Server.Pvp;

/// <summary>
/// The league's tables within one transaction. A player has a standing only in a season in which a result was booked. A member's row
/// is locked while a request works on it, so that a result counts once however many servers share the database.
/// </summary>
internal sealed class LeagueStore(Sql sql)
{
    /// <summary>Enough to pick from at random, few enough that the cost stays apart from the number of members.</summary>
    private const int Candidates = 50;

    /// <summary>
    /// How many of the nearest scores on each side are looked at for those of the levels wanted, so that a crowded score, such as the
    /// first after the start, costs no more than a quiet one. Whom they leave out, a rival stands in for.
    /// </summary>
    private const int Searched = 400;

    public static int CreateTables(Sql sql)
    {
        sql.Define("""
            CREATE TABLE IF NOT EXISTS league_opening (time BIGINT NOT NULL);
            CREATE TABLE IF NOT EXISTS league_members (
                id TEXT PRIMARY KEY, tickets INTEGER NOT NULL, last_refill BIGINT NOT NULL, duels_begun INTEGER NOT NULL,
                enemy_score INTEGER, upload TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS league_standings (
                player TEXT, season INTEGER, score INTEGER NOT NULL, previous_score INTEGER NOT NULL, wins INTEGER NOT NULL,
                losses INTEGER NOT NULL, draws INTEGER NOT NULL, streak INTEGER NOT NULL, PRIMARY KEY (player, season));
            CREATE TABLE IF NOT EXISTS league_renewals (player TEXT, season INTEGER, PRIMARY KEY (player, season));
            CREATE INDEX IF NOT EXISTS league_board ON league_standings (season, score DESC, player);
            """);
        if (!sql.Dialect.IsSqlite)
            sql.Define("ALTER TABLE league_members ADD COLUMN IF NOT EXISTS level INTEGER");
        else if (sql.Number($"SELECT count(*) FROM pragma_table_info('league_members') WHERE name = 'level'") == 0)
        {
            sql.Define("ALTER TABLE league_members ADD COLUMN level INTEGER");
            sql.Run($"UPDATE league_members SET level = json_extract(upload, '$.Build.Level')");
        }

        if (!sql.HasColumn("league_members", "last_season"))
        {
            // Two servers may start on one older database at once: the second finds the column there and fills it again alike.
            sql.Define(sql.Dialect.IsSqlite
                ? "ALTER TABLE league_members ADD COLUMN last_season INTEGER NOT NULL DEFAULT 0"
                : "ALTER TABLE league_members ADD COLUMN IF NOT EXISTS last_season INTEGER NOT NULL DEFAULT 0");
            sql.Run($"UPDATE league_members SET last_season = coalesce((SELECT max(season) FROM league_standings WHERE player = id), 0)");
        }

        sql.Define("""
            DROP INDEX IF EXISTS league_members_by_level;
            DROP INDEX IF EXISTS league_members_by_level_and_id;
            CREATE INDEX IF NOT EXISTS league_members_by_level_and_season ON league_members (level, last_season, id);
            """);

        // An older server's counts, which held the banned too, are made anew.
        sql.Run($"DELETE FROM board_counts WHERE board LIKE 'league %'");
        BoardCounts.Create(sql, "season ", width => $"""
            SELECT 'season ' || season AS board, score / {width} * {width} AS low, count(*) AS players FROM league_standings s
            WHERE NOT EXISTS (SELECT 1 FROM players p WHERE p.id = s.player AND p.banned = 1)
            GROUP BY season, score / {width}
            """);
        return 0;
    }

    public bool IsBanned(string id) => GameApiStore.IsBanned(sql, id);

    /// <summary>Whether no later upload of the player's duellist was stored; if so, this one is on record as the latest.</summary>
    public bool IsLatestUpload(string id, long sequence) => UploadOrder.Advance(sql, id, UploadOrder.League, sequence);

    /// <summary>The first call opens the league, as of that day's midnight, so that a new server begins with a whole first season.</summary>
    public Season SeasonAt(DateTimeOffset now)
    {
        if (OpenSeasonAt(now) is { } season)
            return season;

        // Servers that open the league at the same moment agree on the earliest row.
        sql.Run($"INSERT INTO league_opening VALUES ({(now - now.TimeOfDay).ToUnixTimeMilliseconds()})");
        return OpenSeasonAt(now)!;
    }

    /// <summary>As <see cref="SeasonAt"/>, without opening the league; none while it is not open.</summary>
    public Season? OpenSeasonAt(DateTimeOffset now)
    {
        long opening = sql.Number($"SELECT min(time) FROM league_opening");
        return opening == 0 ? null : Season.At(now.ToUnixTimeMilliseconds(), opening);
    }

    /// <summary>Locks the member's row until the transaction ends.</summary>
    public Member? FindMember(string id) => sql.Rows(
        $"SELECT tickets, last_refill, duels_begun, enemy_score, upload FROM league_members WHERE id = {id}{sql.ForUpdate}",
        row => new Member(
            new Tickets(row.GetInt32(0), row.GetInt64(1)), row.GetInt32(2), row.IsDBNull(3) ? null : row.GetInt32(3), ReadUpload(row.GetString(4))))
        .FirstOrDefault();

    /// <summary>Makes the member's row, unless another request just did; then its member is found and locked like any other.</summary>
    public bool Create(string id, Member member) => sql.Run($"""
        INSERT INTO league_members (id, tickets, last_refill, duels_begun, enemy_score, upload, level) VALUES ({id}, {member.Tickets.Count}, {member.Tickets.LastRefill}, {member.DuelsBegun}, {member.EnemyScore},
            {JsonSerializer.Serialize(member.Upload)}, {member.Upload?.Build.Level})
        ON CONFLICT (id) DO NOTHING
        """) == 1;

    public void Save(string id, Member member) => sql.Run($"""
        UPDATE league_members SET tickets = {member.Tickets.Count}, last_refill = {member.Tickets.LastRefill}, duels_begun = {member.DuelsBegun},
            enemy_score = {member.EnemyScore}, upload = {JsonSerializer.Serialize(member.Upload)}, level = {member.Upload?.Build.Level}
        WHERE id = {id}
        """);

    public Standing StandingOf(string id, int season) => sql.Rows(
        $"SELECT score, previous_score, wins, losses, draws, streak FROM league_standings WHERE player = {id} AND season = {season}",
        row => new Standing(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4), row.GetInt32(5)))
        .FirstOrDefault(Standing.Fresh);

    /// <summary>
    /// Keeps the season's counts in step, and the member's last season. The member's row must be locked, so that no other request
    /// changes the standing meanwhile; the player's row is locked as a ban locks it, so that the counts hold whichever comes first.
    /// </summary>
    public void Save(string id, int season, Standing standing)
    {
        sql.Run($"INSERT INTO players (id, last_upload) VALUES ({id}, 0) ON CONFLICT (id) DO NOTHING");
        bool banned = sql.Number($"SELECT banned FROM players WHERE id = {id}{sql.ForUpdate}") == 1;
        long? before = sql.Rows($"SELECT score FROM league_standings WHERE player = {id} AND season = {season}", row => (long?)row.GetInt32(0))
            .FirstOrDefault();
        sql.Run($"""
            INSERT INTO league_standings VALUES (
                {id}, {season}, {standing.Score}, {standing.PreviousScore}, {standing.Wins}, {standing.Losses}, {standing.Draws}, {standing.Streak})
            ON CONFLICT (player, season) DO UPDATE SET score = excluded.score, previous_score = excluded.previous_score, wins = excluded.wins,
                losses = excluded.losses, draws = excluded.draws, streak = excluded.streak
            """);
        sql.Run($"UPDATE league_members SET last_season = {season} WHERE id = {id} AND last_season < {season}");
        if (!banned)
            BoardCounts.League(season).Move(sql, before, standing.Score);
    }

    /// <summary>Takes a player who was just banned off the counts of every season, or puts one who was just let back on them again.</summary>
    /// <remarks>Within the transaction that changed the ban, with the player's row locked.</remarks>
    public static void Recount(Sql sql, string player, bool counted)
    {
        var standings = sql.Rows($"SELECT season, score FROM league_standings WHERE player = {player} ORDER BY season", row => (row.GetInt32(0), (long)row.GetInt32(1)));
        foreach (var (season, score) in standings)
            BoardCounts.League(season).Move(sql, counted ? null : score, counted ? score : null);
    }

    /// <summary>Marks the oldest finished season that the player is still owed as renewed, and gives its number; none when nothing is owed.</summary>
    public int? TakeRenewal(string id, int currentSeason) => sql.Rows<int?>(
        $"""
        INSERT INTO league_renewals
        SELECT player, season FROM league_standings
        WHERE player = {id} AND season < {currentSeason} AND season NOT IN (SELECT season FROM league_renewals WHERE player = {id})
        ORDER BY season LIMIT 1
        ON CONFLICT (player, season) DO NOTHING
        RETURNING season
        """,
        row => row.GetInt32(0)).FirstOrDefault();

    /// <summary>The best of a season who are not banned, with their looks as they last uploaded them.</summary>
    public List<Contender> Best(int season) => sql.Rows(
        $"""
        SELECT s.score, m.upload FROM league_standings s LEFT JOIN league_members m ON m.id = s.player
        WHERE s.season = {season} AND NOT EXISTS (SELECT 1 FROM players p WHERE p.id = s.player AND p.banned = 1)
        ORDER BY s.score DESC, s.player LIMIT {Board.ShownRows}
        """,
        row =>
        {
            var looks = (row.IsDBNull(1) ? null : ReadUpload(row.GetString(1))) ?? Duellist.Unknown;
            return new Contender(looks.Name, row.GetInt32(0), looks.Costume);
        });

    /// <summary>How many who are not banned scored more in a season.</summary>
    public long Above(int season, int score) => BoardCounts.League(season).Above(sql, score);

    /// <summary>
    /// Some of the others who uploaded a build within the given levels and whose score this season is within the given gap of the
    /// score: the nearest above and below it, each read from the board's index until enough are found among the <see cref="Searched"/>
    /// nearest. Who has not duelled this season stands at the starting score, and is only looked for when those near are few.
    /// </summary>
    public List<(Duellist Upload, int Score)> Near(string id, int season, int score, int gap, (int Low, int High) levels)
    {
        var near = sql.Rows(
            $"""
            SELECT m.upload, s.score FROM (
                SELECT player, score FROM league_standings WHERE season = {season} AND score BETWEEN {score} AND {score + gap} AND player <> {id}
                ORDER BY score, player DESC LIMIT {Searched}) s
            JOIN league_members m ON m.id = s.player
            WHERE m.level BETWEEN {levels.Low} AND {levels.High} AND NOT EXISTS (SELECT 1 FROM players p WHERE p.id = s.player AND p.banned = 1)
            LIMIT {Candidates / 2}
            """,
            row => (ReadUpload(row.GetString(0))!, row.GetInt32(1)));
        near.AddRange(sql.Rows(
            $"""
            SELECT m.upload, s.score FROM (
                SELECT player, score FROM league_standings WHERE season = {season} AND score BETWEEN {score - gap} AND {score - 1} AND player <> {id}
                ORDER BY score DESC, player LIMIT {Searched}) s
            JOIN league_members m ON m.id = s.player
            WHERE m.level BETWEEN {levels.Low} AND {levels.High} AND NOT EXISTS (SELECT 1 FROM players p WHERE p.id = s.player AND p.banned = 1)
            LIMIT {Candidates / 2}
            """,
            row => (ReadUpload(row.GetString(0))!, row.GetInt32(1))));
        if (near.Count >= Candidates || Math.Abs(Standing.StartingScore - score) > gap)
            return near;

        // Each level's own range of the index, in the order asked for, so that it reads only those who are wanted.
        object[] wanted = [.. Enumerable.Range(levels.Low, levels.High - levels.Low + 1), season, id, Candidates - near.Count];
        string levelList = string.Join(", ", Enumerable.Range(0, wanted.Length - 3).Select(index => $"{{{index}}}"));
        near.AddRange(sql.Rows(
            FormattableStringFactory.Create(
                $$"""
                SELECT m.upload FROM league_members m
                WHERE m.level IN ({{levelList}}) AND m.last_season < {{{wanted.Length - 3}}} AND m.id <> {{{wanted.Length - 2}}}
                  AND NOT EXISTS (SELECT 1 FROM players p WHERE p.id = m.id AND p.banned = 1)
                ORDER BY m.level, m.last_season, m.id LIMIT {{{wanted.Length - 1}}}
                """,
                wanted),
            row => (ReadUpload(row.GetString(0))!, Standing.StartingScore)));
        return near;
    }

    /// <summary>With its name and costume cut to their limits, which an older server did not hold uploads to.</summary>
    private static Duellist? ReadUpload(string json) => JsonSerializer.Deserialize<Duellist>(json) is { } upload
        ? upload with { Name = Cut(upload.Name, Limits.LongestName), Costume = Cut(upload.Costume, Limits.LongestCostume) }
        : null;

    private static string Cut(string text, int longest) => text.Length <= longest ? text : text[..longest];
}
