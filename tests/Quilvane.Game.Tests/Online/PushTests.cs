/*
 * Sends pushes through the host's fake service and checks when their rubies are granted, then
 * checks the local notices. Whether a push counts depends on its type, its id and the server's
 * day, which the tests set by hand or wait for. A push is handled in a step of the game and not on
 * sending, so each send is followed by a Step before the rubies are read.
 */
using Quilvane.Game.Online.Push;

namespace Quilvane.Game.Tests.Online;

public class PushTests
{
    /// <param name="pushes">Each is id:day of March:rubies, with a cool time of 7 days.</param>
    [Theory]
    [InlineData("Unique", "a:1:1 a:20:10", 1, 1)]
    [InlineData("Unique", "a:1:1 b:7:10 a:7:100 c:8:1000 a:8:10000", 11011, 4)]
    [InlineData("Routine", "a:1:1 a:5:10 a:8:100 a:14:1000", 101, 2)]
    [InlineData("Unique", "a:1:0", 0, 1)]
    [InlineData("Weekly", "a:1:1", 0, 0)]
    public void A_push_grants_as_often_as_its_type_allows(string type, string pushes, int rubies, int accepted)
    {
        using var game = new HeadlessHost().With("ruby", 0).StartInMain();
        foreach (string[] push in pushes.Split(' ').Select(push => push.Split(':')))
        {
            // The cool time is counted in server days, so the day has to be set before the push is
            // sent.
            game.Hub.daily_check.backgounrd_server_dt = $"3/{push[1]}/2024";
            game.Host.Push.Send(("push_id", push[0]), ("push_type", type), ("receive_cooltime", "7"), ("ruby", push[2]));
            game.Step();
        }

        // The rubies are powers of ten, so the sum tells which pushes were granted: 11011 lacks
        // only the 100, the repeat of "a" on day 7. In the Routine row days 1 and 8 count, while 5
        // and 14 come within seven days of a grant. A push of 0 rubies is still counted as
        // accepted.
        Assert.Equal((rubies, accepted), (game.Hub.ruby, Prefs.GetInt(FCM.TOTAL_FCM_GET_COUNT_SAVENAME)));
    }

    [Fact]
    public void A_bad_count_grants_nothing_and_does_not_use_the_push_up()
    {
        using var game = new HeadlessHost().With("ruby", 0).StartInMain();
        game.Hub.daily_check.backgounrd_server_dt = "3/1/2024";
        foreach (string swords in new[] { "many", "2" })
        {
            // The unreadable sword count holds back the rubies of the same push too. Its id is not
            // marked as used, so the corrected push with the same id still gets through.
            game.Host.Push.Send(("push_id", "a"), ("push_type", "Unique"), ("receive_cooltime", "7"), ("ruby", "5"), ("sealed_sword", swords));
            game.Step();
            Assert.Equal(swords == "2" ? 5 : 0, game.Hub.ruby);
        }
    }

    [Fact]
    public void A_waiting_push_is_granted_in_the_next_scene_once_the_server_has_told_the_day()
    {
        using var game = new HeadlessHost { Device = { IsNetworkReachable = false } }.With("ruby", 0).StartInMain();
        game.Host.Push.Send(("push_id", "a"), ("push_type", "Unique"), ("receive_cooltime", "7"), ("ruby", "5"));
        game.Step();
        Assert.True(game.Shows("현재 인터넷이"));

        game.Hub.Reload_Scene();
        game.Play(5);
        game.Host.Device.IsNetworkReachable = true;
        game.Step();
        // The network is back, but without the server's day the push goes on waiting.
        Assert.Equal(0, game.Hub.ruby);

        game.PlayUntil(() => game.Hub.daily_check.backgounrd_server_dt != "");
        game.Step(2);
        Assert.Equal(5, game.Hub.ruby);
    }

    [Fact]
    public void The_switch_cancels_and_restores_the_notices_and_a_due_one_shows_in_the_banner()
    {
        using var game = new HeadlessHost().StartInMain();
        var notices = game.Host.Notifications;
        game.PlayUntil(() => notices.Scheduled.Any());
        game.Click("options");
        game.Click(Texts.UiOptions.Notifications);
        // A refresh while the switch is off must not schedule the notices again.
        LocalNotifitcationManager.Refresh();
        Assert.Empty(notices.Scheduled);

        game.Click(Texts.UiOptions.Notifications);
        LocalNotifitcationManager.Add("Too soon", 100, "default");
        // The notice just added is turned down for being too near, so only the game's own is left.
        Assert.Equal("Quilvane", Assert.Single(notices.Scheduled).Title);

        // Four hours take the clock past the time of the scheduled notice, which then shows inside
        // the game and asks once for attention.
        game.Host.Clock.Now += TimeSpan.FromHours(4);
        game.Step();
        Assert.Equal((true, 1), (game.Shows(Texts.GlobalInfo.MeditationFull), game.Host.Device.AttentionRequests));
    }
}
