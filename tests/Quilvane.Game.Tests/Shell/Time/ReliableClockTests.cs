/*
 * Checks the clock that the game trusts instead of the device's. It takes a stamp from the time
 * source, counts on from it in real time and asks again later; a stamp that does not fit the last
 * one, a lost network or a suspended machine makes it unreliable. The tests move the host's clock,
 * which the time servers tell, and compare it with what the clock gives.
 */
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Shell.Boot;
using Quilvane.Game.Shell.Time;

namespace Quilvane.Game.Tests.Shell.Time;

public class ReliableClockTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Read anew at each use, because loading a scene replaces the instance.
    /// </summary>
    private static ReliableClock Clock => ReliableClock.instance;

    private static DateTime TrustedNow => UnbiasedTime.GetDateTime(Clock.CurrentLocalTime);

    [Fact]
    public void The_clock_runs_in_real_time_and_ignores_the_device_clock()
    {
        // The device gets a clock of its own, so that it can be moved apart from the one the
        // servers tell.
        var deviceClock = new ManualClock(host.Clock.Now);
        host.Services.With<TimeProvider>(deviceClock);
        using var game = host.StartInMain();
        Assert.True(Clock.IsReliable);

        deviceClock.Now += TimeSpan.FromDays(3);
        GameTime.Speed = 2;
        game.Play(30);

        AssertOnTime();
    }

    [Fact]
    public void The_clock_asks_again_after_64_seconds_and_the_game_day_turns_at_15_UTC()
    {
        host.Clock.Now = new DateTimeOffset(2026, 3, 11, 14, 59, 30, TimeSpan.Zero);
        using var game = host.StartInMain();

        // It is now 15:00:32, but the day still stands at the 11th: it turns with the next answer,
        // asked for at 64 seconds, and not at the hour itself.
        game.Play(62);
        Assert.Equal(new DateTime(2026, 3, 11), game.Hub.daily_check.backgroundServerTime);

        game.Play(4);
        Assert.Equal(new DateTime(2026, 3, 12), game.Hub.daily_check.backgroundServerTime);
    }

    [Fact]
    public void Without_a_network_the_clock_waits_for_one()
    {
        host.Device.IsNetworkReachable = false;
        using var game = host.StartInMain();
        game.Play(10);

        Assert.False(Clock.IsReliable);
        Assert.Null(Clock.ntpTimeStamp);
        // With no stamp to count from, the clock gives the plain milliseconds of real time since
        // the start.
        Assert.Equal(GameTime.RealSeconds * 1000, Clock.CurrentLocalTime, 1.0);

        host.Device.IsNetworkReachable = true;
        game.Play(0.25);
        Assert.True(Clock.IsReliable);
    }

    [Fact]
    public void A_sleeping_machine_loses_the_time_and_finds_it_on_waking()
    {
        using var game = host.StartInMain();

        game.Runtime.SetSuspended(true);
        Assert.False(Clock.IsReliable);

        game.Sleep(TimeSpan.FromHours(5));
        AssertOnTime();
    }

    [Fact]
    public void An_earlier_answer_takes_the_time_back_no_further_than_the_last_one()
    {
        using var game = host.StartInMain();
        ulong lastAnswer = Clock.ntpTimeStamp!.serverTimeMs;

        // The servers now tell a time five hours earlier, so the clock stops at the time of its
        // last stamp instead of following them.
        game.Sleep(TimeSpan.FromHours(-5));

        Assert.Equal(lastAnswer, Clock.CurrentLocalTime);
    }

    [Theory]
    [InlineData(19.95, true)]
    [InlineData(20.05, false)]
    public void A_stamp_that_deviates_by_twenty_seconds_is_rejected(double handledAfterSeconds, bool accepted)
    {
        using var game = host.StartInMain();
        var first = Clock.ntpTimeStamp!;
        game.PlayUntil(() => UnbiasedTime.Instance.LocalTime >= handledAfterSeconds * 1000);

        // Hands in the first server time again while local time has moved on, so the two disagree
        // by about the time played: just under or just over twenty seconds.
        Clock.OnTimeReceive(true, first.serverTimeMs);

        Assert.Equal(accepted, Clock.IsReliable);
        // A rejected stamp does not replace the one before it.
        Assert.Equal(accepted, Clock.ntpTimeStamp != first);
        // The numbers of the first stamp are equal and those of the second 19999 apart, which is
        // the deviation; a deviation of exactly 20000 already fails.
        Assert.True(new TimeStamp(5, 5).IsReliable(new TimeStamp(0, 19999), 20000));
        Assert.False(new TimeStamp(5, 5).IsReliable(new TimeStamp(0, 20000), 20000));
    }

    [Fact]
    public void When_the_sources_give_up_the_clock_is_unreliable_until_it_is_asked_again()
    {
        // Without NTP names the web service is the only source, so the intercept below cuts off
        // all of them.
        host.Services.With(HeadlessHost.Settings with { NtpServers = [] });
        using var game = host.StartInMain();
        Assert.True(Clock.IsReliable);

        host.Web.Intercept = _ => WebReply.NetworkError("Unplugged");
        // The next request is due after 64 seconds, which fits into the 70.
        game.PlayUntil(() => !Clock.IsReliable, atMostSeconds: 70);
        int tries = UnbiasedTime.Instance.trycount;
        game.Play(10);
        // An unchanged count shows that the source does not go on trying by itself.
        Assert.Equal(tries, UnbiasedTime.Instance.trycount);

        host.Web.Intercept = null;
        Clock.RequestTimeNotToDuplicate();
        game.Play(0.25);
        Assert.True(Clock.IsReliable);
    }

    [Fact]
    public void A_reloaded_scene_has_a_new_clock_on_the_same_source()
    {
        using var game = host.StartInMain();
        var (source, oldClock, oldStamp) = (UnbiasedTime.Instance, Clock, Clock.ntpTimeStamp);

        game.Runtime.Scenes.Load(SceneNames.Main);
        game.Play(0.25);

        Assert.Same(source, UnbiasedTime.Instance);
        Assert.NotSame(oldClock, Clock);
        Assert.True(Clock.IsReliable);
        // The source outlives the scene, but its new answer must reach the new clock only; the old
        // one keeps its last stamp.
        Assert.Same(oldStamp, oldClock.ntpTimeStamp);
    }

    private void AssertOnTime() => Assert.Equal(host.Clock.Now.UtcDateTime, TrustedNow, TimeSpan.FromSeconds(0.03));
}
