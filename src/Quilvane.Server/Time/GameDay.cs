using Quilvane.Server.Storage;

namespace Quilvane.Server.Time;

/// <summary>
/// The date that the game is told. The game pays for any date but that of its last check-in, and on a desktop this server's clock
/// is the player's own; so a day that has been given out stands until a clock that was set back has caught up with it.
/// </summary>
internal sealed class GameDay
{
    /// <summary>After a longer step back, the clock was probably wrong before, and waiting for it could take years.</summary>
    private const int MostDaysHeld = 7;

    private readonly ServerClock clock;
    private readonly ServerDatabase database;

    public GameDay(ServerClock clock, ServerDatabase database)
    {
        (this.clock, this.database) = (clock, database);
        database.Transact(sql =>
        {
            sql.Define("CREATE TABLE IF NOT EXISTS game_day (id INTEGER PRIMARY KEY, day INTEGER NOT NULL)");
            return 0;
        });
    }

    public async Task<DateOnly> Today()
    {
        int byTheClock = DateOnly.FromDateTime(clock.Now.DateTime).DayNumber;
        int latest = (int)database.Read(sql => sql.Number($"SELECT day FROM game_day"));
        if (latest - byTheClock is >= 0 and <= MostDaysHeld)
            return DateOnly.FromDayNumber(latest);

        return DateOnly.FromDayNumber(await database.TransactAsync(sql =>
        {
            // Another server may have moved the day on meanwhile.
            int stored = (int)sql.Number($"SELECT day FROM game_day WHERE id = 0{sql.ForUpdate}");
            if (stored - byTheClock is >= 0 and <= MostDaysHeld)
                return stored;

            sql.Run($"INSERT INTO game_day VALUES (0, {byTheClock}) ON CONFLICT (id) DO UPDATE SET day = excluded.day");
            return byTheClock;
        }));
    }
}
