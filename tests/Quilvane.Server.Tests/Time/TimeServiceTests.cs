/*
 * Checks on either side of 15:00 UTC, which is midnight at UTC+9, that the served date and weekday
 * change together.
 */
namespace Quilvane.Server.Tests.Time;

public class TimeServiceTests
{
    [Theory]
    [InlineData(1798815599, "01/01/2027", "fri")] // 14:59:59 UTC
    [InlineData(1798815600, "01/02/2027", "sat")]
    public async Task The_day_turns_at_15_UTC_and_stands_where_the_game_reads_it(long unixTime, string date, string weekday)
    {
        var clock = new SetClock();
        using var server = GameServer.Start(new ServerOptions { Clock = clock });
        using var http = new HttpClient { BaseAddress = server.Address };
        // The extra 900 ms prove that part seconds are cut off: rounding 14:59:59.9 up would
        // already give the next day.
        clock.Now = DateTimeOffset.FromUnixTimeSeconds(unixTime).AddMilliseconds(900);

        Assert.Equal($$"""{"unix-time":{{unixTime}}}""", await http.GetStringAsync("/unix-time"));
        Assert.Equal(date, (await http.GetStringAsync("/time"))[9..19]);
        Assert.Equal(weekday, (await http.GetStringAsync("/day"))[8..11]);
    }
}
