/*
 * Checks that the daily check-in, meditation, an expedition and a ruby correction from the server
 * are each paid once, whatever the clock and the network do. The constructor starts a late game
 * whose web client is wrapped in HeldReplies and queues one correction. The tests then disturb the
 * replies or the time, call ClaimAll as often as an eager player would, and compare Paid with the
 * totals expected. An early claim must pay nothing, and a repeated one must add nothing.
 */
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Growth.Meditation;
using Quilvane.Game.Helpers.Expeditions;
using Quilvane.Game.Online.Restore;
using Quilvane.Game.Tests.Online;
using Quilvane.Tools.Situations;
using Quilvane.Tools.Situations.Growth;

namespace Quilvane.Game.Tests.Sturdiness;

/// <summary>A late player who keeps claiming all that the time and the server owe, while those two misbehave.</summary>
public sealed class PaidOnceTests : IDisposable
{
    /// <summary>
    /// Large enough that the whole-number division in Paid counts corrections only: a gain of
    /// 10,350 rubies counts as one, 20,350 as two.
    /// </summary>
    const int Owed = 10_000;

    readonly HeadlessHost host = new();
    readonly HeldReplies web;
    readonly HeadlessGame game;
    readonly int rubiesAtStart;

    public PaidOnceTests()
    {
        // Without NTP the time is the server's, and so that of the machine's own clock, as for a player who is offline.
        host.Services.With(HeadlessHost.Settings with { NtpServers = [] }).With<IWebClient>(web = new HeldReplies(host.Web));
        // The services are replaced before this start, because the game must already use the
        // wrapped client for its first request.
        game = host.StartLateGame();
        game.Play(1);
        // The balance is taken before the correction is queued, so that the correction shows as a
        // gain.
        rubiesAtStart = game.Hub.ruby;
        host.Web.Api.QueueRubyChange(game.Profile.GetString("id"), Owed);
    }

    /// <summary>The other rubies of these few minutes are far fewer than what is owed.</summary>
    (int CheckIns, int MeditationMinutes, int ExpeditionHours, int Corrections) Paid => (
        game.Profile.GetInt("daily_check_count_total"),
        game.Profile.GetInt(MeditationManager.meditationRewardSaveName),
        game.Profile.GetInt(ExpeditionManager.instance.EXPEDITION_GET_REWARD_COUNT_SAVENAME[0]),
        (game.Hub.ruby - rubiesAtStart) / Owed);

    [Theory]
    [InlineData(0, "")]
    [InlineData(503, "Busy")]
    [InlineData(200, "<html>Sign in to the hotel's network")]
    [InlineData(200, """{"unix-time":-1,"time":null,"ruby_change":"many"}""")]
    public void A_server_that_is_down_or_sends_junk_pays_nothing_until_it_is_back(int status, string body)
    {
        host.Web.Intercept = _ => new WebReply(status, body, status == 200 ? null : "Failed");
        game.Restart(away: TimeSpan.FromHours(5));
        ClaimAll();
        Assert.Equal((0, 0, 0, 0), Paid);

        host.Web.Intercept = null;
        // The server answers again, and 130 seconds of play give the game time to ask it anew.
        game.Play(130);
        ClaimAll();
        ClaimAll();
        // Five hours away pay 240 minutes of meditation, which is its limit, and 5 hours of
        // expedition. The second claim leaves all four as they are.
        Assert.Equal((1, 240, 5, 1), Paid);
    }

    [Fact]
    public void Claims_that_pile_up_at_a_slow_server_are_paid_once()
    {
        web.IsHolding = true;
        game.Restart(away: TimeSpan.FromHours(5));
        ClaimAll();
        ClaimAll();
        Assert.Equal((0, 0, 0, 0), Paid);

        // All held replies arrive together, so both rounds of claims are answered at once and
        // still pay a single time.
        web.Release();
        game.Play(1);
        ClaimAll();
        Assert.Equal((1, 240, 5, 1), Paid);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(3, true)]
    [InlineData(50, false)]
    [InlineData(50, true)]
    public void Hours_that_a_clock_set_back_goes_through_again_are_not_paid_again(int hours, bool restart)
    {
        game.Sleep(TimeSpan.FromHours(5));
        ClaimAll();

        // The clock goes back and then forward by the same amount, passing again through hours
        // already paid. Fifty hours also cross midnights, which puts the check-in to the test.
        foreach (int sign in new[] { -1, 1 })
        {
            if (restart)
                game.Restart(away: TimeSpan.FromHours(sign * hours));
            else
                game.Suspend(TimeSpan.FromHours(sign * hours));
            game.Play(1);
            ClaimAll();
            Assert.Equal((1, 240, 5, 1), Paid);
        }
    }

    [Fact]
    public void A_suspend_over_midnight_pays_its_hours_and_the_new_day_once_even_across_a_crash()
    {
        ClaimAll();
        Assert.Equal((1, 0, 0, 1), Paid);

        game.Sleep(TimeSpan.FromHours(14));
        ClaimAll();
        game.Restart(crash: true);
        ClaimAll();

        // Fourteen hours reach the limits of 240 minutes and 8 hours, and the crash must not bring
        // back a claim already paid.
        Assert.Equal((2, 240, 8, 1), Paid);
    }

    public void Dispose() => game.Dispose();

    /// <summary>Also checks that the fight goes on.</summary>
    void ClaimAll()
    {
        var hub = game.Hub;

        // A finished quest would refuse the check-in.
        while (!hub.daily_check.CheckDailyQuestReward())
        {
            // Takes the first reward still shown. If none is shown, First throws, so the loop
            // cannot run on without progress.
            hub.daily_quest.current_reward_num = hub.daily_quest.btn_get_reward.Index().First(slot => slot.Item.Shown).Index;
            hub.daily_quest.Get_Reward();
        }

        hub.daily_check.Start_Daily_Check();
        MeditationManager.instance.GetReward();
        ExpeditionManager.instance.GetReward(0);
        game.Find<RubyChanger>().Get_Ruby_Change();
        // Replies are handled while the game plays, so a claim may be paid only during this
        // second.
        game.Play(1);

        var souls = hub.soul;
        FoodSituations.Kill(game, 2);
        Assert.True(hub.soul > souls);
    }

    /// <summary>The server does its work at once, but its replies can be kept waiting.</summary>
    sealed class HeldReplies(IWebClient server) : IWebClient
    {
        readonly TaskCompletionSource released = new();

        public bool IsHolding { get; set; }

        /// <summary>
        /// Can be called once, as a second SetResult throws. Later replies no longer wait even
        /// while IsHolding is true, because the task is complete.
        /// </summary>
        public void Release() => released.SetResult();

        public Task<WebReply> SendAsync(WebRequest request, CancellationToken cancellation)
        {
            // The request is sent on before any holding, so the server has already acted on it
            // while the game still waits.
            var reply = server.SendAsync(request, cancellation);
            return IsHolding ? released.Task.ContinueWith(_ => reply.Result, TaskContinuationOptions.ExecuteSynchronously) : reply;
        }
    }
}
