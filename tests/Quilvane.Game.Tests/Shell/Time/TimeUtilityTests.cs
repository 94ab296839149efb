/*
 * Checks month/day/year strings at two levels of strictness: validation looks at the count and
 * range of the three numbers, while conversion also needs a day that exists in the calendar.
 */
using Quilvane.Game.Shell.Time;

namespace Quilvane.Game.Tests.Shell.Time;

public class TimeUtilityTests
{
    /// <summary>
    /// The rows bracket the upper limits: 12, 35 and 3000 pass, while 13, 36 and 3001 fail.
    /// </summary>
    [Theory]
    [InlineData(true, "12/35/3000", "0/0/0", "03/01/2026")]
    [InlineData(false, "13/1/2020", "1/36/2020", "1/1/3001", "-1/1/2020", "1/1", "1/1/2020/5", "a/b/c", "")]
    public void A_day_string_is_three_bounded_numbers(bool valid, params string[] texts) =>
        Assert.All(texts, text => Assert.Equal(valid, TimeUtility.IsValidTimeString(text)));

    [Fact]
    public void A_day_string_starts_with_the_month()
    {
        Assert.Equal(new DateTime(2026, 3, 1), TimeUtility.ConvertKestamTimeStringToDateTime("03/1/2026"));
        Assert.Throws<ArgumentOutOfRangeException>(() => TimeUtility.ConvertKestamTimeStringToDateTime("2/30/2026"));
    }
}
