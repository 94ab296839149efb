/*
 * Tests timed work whose result grows with the time since its start, counted in blocks of a minute
 * for Meditation and an hour for Expedition. A fresh game per test supplies the clock and the
 * Prefs store, so it must be running before a holder is built. The tests put entries under "work",
 * act through one holder, and build another where they need proof that a change was stored.
 */
using Quilvane.Game.Shell.Time;
using Quilvane.Game.Shell.Time.TimedWork;

namespace Quilvane.Game.Tests.Shell.Time;

public sealed class TimeWorkTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessHost().StartInMain();

    private static ulong Now => ReliableClock.instance.CurrentLocalTime;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Work stops at 240 blocks (14400 s) or 8 blocks (28800 s). At 28575 s an expedition has 28575
    /// / 3600 = 7.9375 blocks and 225 s to go, and a renewal keeps the 0.9375. Past the limit the
    /// surplus goes too: 18030 s gives 240 blocks and restarts from 0. A start in the future counts
    /// as 0 blocks.
    /// </summary>
    [Theory]
    [InlineData(TimeWorkType.Meditation, -600, 0f, "1 : 0", 14400, false, 0f)]
    [InlineData(TimeWorkType.Meditation, 45, 0.75f, "0 : 15", 14355, false, 0.75f)]
    [InlineData(TimeWorkType.Meditation, 90, 1.5f, "0 : 30", 14310, true, 0.5f)]
    [InlineData(TimeWorkType.Meditation, 18030, 240f, "0 : 30", 0, true, 0f)]
    [InlineData(TimeWorkType.Expedition, 28575, 7.9375f, "3 : 45", 225, true, 0.9375f)]
    [InlineData(TimeWorkType.Expedition, 30600, 8f, "30 : 0", 0, true, 0f)]
    public void Work_counts_blocks_up_to_its_limit_and_a_renewal_uses_up_the_whole_ones(
        TimeWorkType type, int ageSeconds, float blocks, string left, int secondsToLimit, bool renews, float blocksAfter)
    {
        // The age is in seconds but startedTime is in milliseconds, and the cast to long keeps the
        // subtraction signed.
        Prefs.SetString("work", $$"""[{"key":"a","type":"{{type}}","startedTime":{{(long)Now - ageSeconds * 1000}}}]""");
        var holder = Holder();

        Assert.Equal(blocks, holder.GetResult("a"));
        Assert.Equal(left, holder.GetLeftTimeText("a"));
        Assert.Equal((ulong)secondsToLimit * 1000, holder.GetContentOrNull(0)!.GetLeftTimeMsForMax());
        Assert.Equal(renews, holder.TryRenew("a"));
        Assert.Equal(blocksAfter, Holder().GetResult("a"));
    }

    [Fact]
    public void Work_goes_on_while_the_game_is_closed()
    {
        Holder().TryAdd("a", 0, 0, TimeWorkType.Expedition);

        game.Restart(away: TimeSpan.FromMinutes(150));

        // 150 minutes are 2.5 one-hour blocks; the tolerance of 0.001 block allows 3.6 seconds.
        Assert.Equal(2.5f, Holder().GetResult("a"), 0.001f);
    }

    [Fact]
    public void Every_change_is_saved_in_order_and_a_wrong_key_changes_nothing()
    {
        var holder = Holder();
        Assert.Null(holder.ExportKeysOrNull());
        holder.TryAdd("a", 0, 0, TimeWorkType.Meditation);
        holder.TryAdd("b", 0, 0, TimeWorkType.Expedition);

        // A key can be held once, even when the second work has another type.
        Assert.False(holder.TryAdd("b", 0, 0, TimeWorkType.Meditation));
        Assert.True(holder.TryRemove("a"));
        Assert.Equal($$"""[{"key":"b","type":"Expedition","startedTime":{{Now}}}]""", Prefs.GetString("work"));
        Assert.Equal(-1, holder.GetResult("a"));
        Assert.Null(holder.GetLeftTimeText("a"));
        Assert.False(holder.TryRenew("a") || holder.TryRemove("a"));

        holder.TryAdd("c", 0, 0, TimeWorkType.Meditation);
        Assert.Equal(["b", "c"], Holder().ExportKeysOrNull());
        Assert.Null(holder.GetContentOrNull(2));
    }

    [Fact]
    public void Only_the_expedition_that_is_full_first_gets_a_notice()
    {
        var holder = Holder();
        holder.TryAdd("late", 0, 0, TimeWorkType.Expedition);
        holder.TryAdd("early", 0, 0, TimeWorkType.Expedition);
        holder.TryAdd("soul", 0, 0, TimeWorkType.Meditation);
        holder.SetTimeWorkTestClear("early", isBefore5Min: true);
        holder.SetTimeWorkTestClear("soul", isBefore5Min: false);

        // Three works are held but two notices come back: "late", just started, would be full
        // after 480 minutes, and no such delay appears.
        Assert.Equal([(178, 0ul), (187, 241 * 60_000ul)], Holder().Notices().Select(notice => (notice.Message.Row, notice.DelayMs)));
    }

    private static TimeWorkHolder Holder() => new(ReliableClock.instance.ntpTimeStamp!, "work");
}
