/*
 * Follows a request for the time from the UDP datagram to the event that reports it. Each try asks
 * an NTP server on a worker thread and, if that fails, the web time service. Start plugs in the
 * scripted server and collects the reported answers, and NextAnswer plays frames until another
 * arrives. As the two sources tell different years, the time itself shows which one was believed.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Shell.Time;

namespace Quilvane.Game.Tests.Shell.Time;

/// <summary>Where the time comes from, over real sockets. NTP tells a time in 2030; the time service tells the host's, in 2026.</summary>
public class TimeSourceTests
{
    private static readonly DateTime NtpTime = new(2030, 5, 6, 7, 8, 9, 750);

    private readonly HeadlessHost host = new();
    private readonly List<(bool Success, DateTime Time)> answers = [];

    private static byte[] GoodAnswer => HeadlessNtp.AnswerAt(new DateTimeOffset(NtpTime, TimeSpan.Zero));

    /// <summary>
    /// Each row spoils a good answer in one way: one byte short of 48, a wrong mode, a wrong
    /// stratum, and a transmit time of zero in the last eight bytes.
    /// </summary>
    public static TheoryData<byte[]> Junk => new(
        GoodAnswer[..47],
        [0x1B, .. GoodAnswer[1..]], // a client's mode
        [0x1C, 0, .. GoodAnswer[2..]], // stratum 0
        [.. GoodAnswer[..40], .. new byte[8]]);

    [Fact]
    public void An_NTP_answer_gives_the_time_to_the_millisecond()
    {
        using var ntp = new LoopbackNtp(() => [GoodAnswer]);
        using var game = Start(ntp);

        Assert.Equal((true, NtpTime), NextAnswer(game));
        // 27 is 0x1B, the first byte of a version 3 client request; the other 47 bytes are zero.
        Assert.Equal([27, .. new byte[47]], ntp.Requests.First());
    }

    [Theory]
    [MemberData(nameof(Junk))]
    public void Junk_from_NTP_sends_the_same_try_to_the_time_service(byte[] junk)
    {
        using var ntp = new LoopbackNtp(() => [junk]);
        using var game = Start(ntp);

        AssertFromTimeService(NextAnswer(game));
        Assert.Single(ntp.Requests);
    }

    [Fact]
    public void An_answer_that_comes_after_its_attempt_failed_is_not_taken_for_the_next_one()
    {
        byte[] late = HeadlessNtp.AnswerAt(host.Clock.Now);
        int requests = 0;
        // The single byte makes the first attempt fail while a well-formed answer follows it. That
        // one tells 2026, so it would show if the second attempt took it for its own.
        using var ntp = new LoopbackNtp(() => ++requests == 1 ? [[0], late] : [GoodAnswer]);
        using var game = Start(ntp);
        AssertFromTimeService(NextAnswer(game));

        UnbiasedTime.Instance.GetTime();

        Assert.Equal((true, NtpTime), NextAnswer(game));
    }

    [Fact]
    public void A_silent_NTP_server_holds_up_no_frame_and_the_time_service_answers_within_ten_seconds()
    {
        using var ntp = new LoopbackNtp(() => []);
        using var game = Start(ntp);

        game.PlayUntil(() => answers.Count > 0, atMostSeconds: 10);

        AssertFromTimeService(answers[0]);
    }

    [Fact]
    public void A_worker_that_misses_its_deadline_is_ignored_and_delays_nothing()
    {
        using var stuck = new ManualResetEventSlim();
        int lookups = 0;
        using var ntp = new LoopbackNtp(() => [GoodAnswer])
        {
            OnLookup = _ => stuck.Wait(Interlocked.Increment(ref lookups) == 1 ? 60_000 : 0),
        };
        using var game = Start(ntp);

        game.Play(5);
        Assert.Empty(answers);
        // The worker is still blocked, so this answer comes from the deadline running out and not
        // from the worker ending.
        AssertFromTimeService(NextAnswer(game));

        // Frames can run ahead of real time, so the worker must be seen inside its lookup before
        // it is let go.
        Assert.True(SpinWait.SpinUntil(() => lookups == 1, 10_000));
        stuck.Set();
        Assert.True(SpinWait.SpinUntil(() => !ntp.Requests.IsEmpty, 10_000));
        // The released worker asks and is sent the time in 2030; ten seconds of frames give that
        // answer the chance to do harm, and the year must stay 2026.
        game.Play(10);
        Assert.Equal(2026, UnbiasedTime.Instance.dateTime.Year);

        UnbiasedTime.Instance.GetTime();
        Assert.Equal((true, NtpTime), NextAnswer(game));
    }

    /// <summary>
    /// In turn: an error status with a good body, a page that is not JSON, an array, a missing
    /// name, a negative number, a fraction, and a number of seconds far beyond the year 9999.
    /// </summary>
    [Theory]
    [InlineData(503, """{"unix-time":1800000000}""")]
    [InlineData(200, "<html>Sign in to this network</html>")]
    [InlineData(200, "[1800000000]")]
    [InlineData(200, """{"time":1800000000}""")]
    [InlineData(200, """{"unix-time":-5}""")]
    [InlineData(200, """{"unix-time":1800000000.5}""")]
    [InlineData(200, """{"unix-time":1800000000000}""")]
    public void A_cycle_gives_up_after_fifteen_tries_and_the_poll_recovers_later(int status, string body)
    {
        var lookups = new ConcurrentQueue<string>();
        using var ntp = new LoopbackNtp(() => [])
        {
            OnLookup = name =>
            {
                lookups.Enqueue(name);
                // A failed lookup ends the NTP half of the try at once and leaves it to the web
                // service, so each try costs one lookup and one request.
                throw new SocketException((int)SocketError.HostNotFound);
            },
        };
        int requests = 0;
        // The sixteenth reply is good, and gives its number as a string, which must be accepted
        // too.
        host.Web.Intercept = _ => ++requests <= 15
            ? new WebReply(status, body, status == 200 ? null : "Unavailable")
            : new WebReply(200, """{"unix-time":"1800000000"}""");
        using var game = Start(ntp);

        Assert.False(NextAnswer(game).Success);
        Assert.Equal(15, requests);
        // The 15 tries are five server names, each tried three times before the next.
        Assert.Equal(new GameSettings().NtpServers.SelectMany(name => Enumerable.Repeat(name, 3)), lookups);

        // The next poll is due about a minute after the cycle, so 80 seconds are enough.
        game.PlayUntil(() => requests > 15, atMostSeconds: 80);
        Assert.Equal((true, DateTime.UnixEpoch.AddSeconds(1800000000)), NextAnswer(game));
    }

    private void AssertFromTimeService((bool Success, DateTime Time) answer)
    {
        Assert.True(answer.Success);
        // The service tells whole seconds, so its time may lie up to a second behind.
        Assert.Equal(host.Clock.Now.UtcDateTime, answer.Time, TimeSpan.FromSeconds(1.1));
    }

    private HeadlessGame Start(LoopbackNtp ntp)
    {
        // The network has to be in place before the start, or the first request would not go to
        // the scripted server.
        host.Services.With<IUdpNetwork>(ntp);
        var game = host.StartAtTitle();
        UnbiasedTime.Instance.onTimeReceive += (success, time) => answers.Add((success, UnbiasedTime.GetDateTime(time)));
        return game;
    }

    // Frames go no faster than a player's, so that a worker on a busy machine gets the five seconds it is due.
    private (bool Success, DateTime Time) NextAnswer(HeadlessGame game)
    {
        int known = answers.Count;
        game.PlayUntil(() =>
        {
            // A first try, or a later answer, gets 25 milliseconds a frame for its worker; the
            // repeated tries of the first answer get 1, or a cycle of fifteen would take long.
            Thread.Sleep(UnbiasedTime.Instance.trycount == 0 || known > 0 ? 25 : 1);
            return answers.Count > known;
        });
        // Takes the first answer that is new since the call, even if more have come in.
        return answers[known];
    }
}
