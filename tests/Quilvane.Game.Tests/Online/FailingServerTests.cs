/*
 * Sets the game's online features against a server that answers badly or not at all. In the first
 * test a Kestrel server gives the same reply to every request, and the game's API calls are
 * redirected to it through HttpWebClient. The checks there fall into two halves: what the game
 * asks for by itself must fail without a message, and what the player asks for must end in one.
 * The second test swaps the web client for one whose replies never come, and counts the requests.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Online.Cloud;
using Quilvane.Game.Online.Restore;
using Quilvane.Game.Online.Updates;
using Quilvane.Game.Shell.Ui.BackKey;

namespace Quilvane.Game.Tests.Online;

/// <summary>Every route, through the real client, against a real server that has gone wrong.</summary>
public class FailingServerTests
{
    /// <summary>
    /// Stands in the status column for no reply at all: Serve then holds the request open, and the
    /// client's timeout drops from 30 to 0.05 seconds.
    /// </summary>
    const int Silent = 0;
    const string Clears = "temp_sword_dungeon_clear_count";

    /// <summary>
    /// The first body would ban the player, demand an update and give rubies if it were read in
    /// spite of its status. The last has the right names with values of the wrong kind or out of
    /// range.
    /// </summary>
    [Theory]
    [InlineData(500, """{"isBanned":true,"version":9,"sendItem":"ruby5","ruby_change":5,"myRank":1,"topRank":[],"value":""}""")]
    [InlineData(403, """{"error":"This id belongs to another secret."}""")]
    [InlineData(Silent, "")]
    [InlineData(200, "<html>Sign in to the hotel's network")]
    [InlineData(200, """{"isBanned":"x","version":"Infinity","sendItem":null,"ruby_change":1e99,"myRank":1,"topRank":[null]}""")]
    public void The_game_plays_on_and_only_answers_what_the_player_asked(int status, string body)
    {
        using var server = Serve(status, body);
        using var client = new HttpWebClient();
        var host = new HeadlessHost().With(Clears, 3);
        // Path and query are kept and only the host is replaced. Waiting for the result here means
        // the reply or the timeout arrives within the same frame.
        host.Web.Intercept = request => !request.Url.Contains("/api/") ? null : client.SendAsync(
            request with { Url = server.Urls.Single() + new Uri(request.Url).PathAndQuery, Timeout = TimeSpan.FromSeconds(status == Silent ? 0.05 : 30) },
            default).GetAwaiter().GetResult();
        using var game = host.StartOnline();
        var hub = game.Hub;
        int rubies = hub.ruby;

        hub.rank_mgr.DownloadRankData();
        hub.server.DownloadSpecificUserData("ruby", _ => Assert.Fail("There is no value."));
        game.Find<RubyChanger>().Start_Check();
        var tool = new ServerBehaviour();
        hub.Node.Scene!.Add(tool);
        hub.server.Start(tool.CorutineDataLoad(_ => Assert.Fail("There is no copy."), "a"));
        // Looking after every second catches a message that would be gone again by the end.
        for (int second = 0; second < 12; second++)
        {
            game.Play(1);
            Assert.Null(game.Toast());
        }

        // The replies to an upload and a patch are not read, so only their status can fail.
        Assert.Equal(status == 200 ? 0 : 3, Prefs.GetInt(Clears));
        Assert.False(hub.server.win_ban.Shown || Version_Check.instance.win_version.Shown || hub.rank_mgr.IsDownloadedRankData);

        // The old message is hidden before each request, so the one found afterwards must belong
        // to it.
        foreach (var ask in new Action[] { game.Find<Send_Item>().Get_Item, game.Find<RubyChanger>().Get_Ruby_Change, OpenStageBoard })
        {
            hub.mm.win_instance_message.Hide();
            ask();
            game.Step(3);
            Assert.Equal((hub.lm.server_connect_fail, false), (game.Toast(), hub.daily_check.icon_loading.Shown));
        }

        // The ranking falls back to its selection page, and the five rubies offered by the first
        // body were not granted.
        Assert.Equal((true, false, rubies), (hub.rank_mgr.win_select.IsShownInHierarchy, game.Find<Send_Item>().is_on, hub.ruby));
        hub.server.Force_Upload();
        game.Step(4);
        // A 200 with a useless body counts as a successful upload, because only the status is
        // looked at. The back key must work again either way.
        Assert.Equal((status != 200, true), (game.Shows("-Upload Fail-"), EscapeKeyHandler.instance.isOn));

        void OpenStageBoard()
        {
            game.Click("ranking");
            game.Click("ranking board");
        }
    }

    [Fact]
    public void A_server_that_never_answers_holds_up_no_frame_and_is_not_flooded()
    {
        var stalled = new StalledWeb();
        var host = new HeadlessHost();
        host.Services.With<IWebClient>(stalled);
        using var game = host.StartOnline();
        for (int boss = 0; boss < 20; boss++)
        {
            game.Hub.rank_mgr.DownloadRankData();
            game.Play(1);
        }

        // Twenty calls, a second of play apart, lead to one request, because the first is still
        // waiting for its reply.
        Assert.Single(stalled.Urls, url => url.Contains("/ranks/"));
    }

    static WebApplication Serve(int status, string body)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system choose a free one, so tests can run side by side; the real
        // address is then read from Urls.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(System.Net.IPAddress.Loopback, 0));
        var app = builder.Build();
        app.Run(context =>
        {
            // The wait ends when the client gives up and the request is aborted, so no handler is
            // left hanging.
            if (status == Silent)
                return Task.Delay(Timeout.Infinite, context.RequestAborted);

            context.Response.StatusCode = status;
            return context.Response.WriteAsync(body);
        });
        // The chosen port is known only once the server has started, so the start is waited for.
        app.StartAsync().GetAwaiter().GetResult();
        return app;
    }

    sealed class StalledWeb : IWebClient
    {
        public List<string> Urls { get; } = [];

        public Task<WebReply> SendAsync(WebRequest request, CancellationToken cancellation)
        {
            Urls.Add(request.Url);
            // Nothing completes this task, and the cancellation token is ignored, so even a caller
            // that cancels gets no answer.
            return new TaskCompletionSource<WebReply>().Task;
        }
    }
}
