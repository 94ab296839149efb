/*
 * Runs the online layer of a headless game against a simulated web host and checks what the server
 * stores, which routes are asked and what the player sees. Starting the game already talks to the
 * server, so a test sets the ban, the announced version or the stored profile on the host before
 * it calls StartOnline. After that it moves time on with Step or Play and reads the result from
 * host.Web.Api, the recorded requests or the interface.
 */
using System.Web;
using Quilvane.Game.Online.Api;
using Quilvane.Game.Online.Cloud;
using Quilvane.Game.Online.Updates;
using Quilvane.Game.Shell.Ui.BackKey;
using static Quilvane.Game.Tests.Online.ServerPlay;

namespace Quilvane.Game.Tests.Online;

public class SyncTests
{
    /// <summary>
    /// Key of the clears counted on the device that still wait for a patch; the server adds them up
    /// under total_sword_dungeon_clear_count.
    /// </summary>
    const string Clears = "temp_sword_dungeon_clear_count";

    [Theory]
    [InlineData(0, false, """{"type" : "integer","value" : "0"}""")]
    [InlineData(1.5f, false, """{"type" : "float","value" : "1.5"}""")]
    [InlineData(false, false, """{"type" : "boolean","value" :"n"}""")]
    [InlineData("[1]", true, """{"type" : "string","value" :[1]}""")]
    [InlineData("\"검\\\n", false, """{"type" : "string","value" : "\"검\\\u000a"}""")]
    public void A_value_is_written_with_its_type(object value, bool isJson, string text) =>
        Assert.Equal(text, ServerUtillity.ConvertToUserDatum("key", value, isJson).GetServerSupportedValueString());

    /// <summary>
    /// Play time is stored in whole minutes, so 86,000 seconds give 1433 and 86,400 give 1440.
    /// Below 1440 the ranked stage stays 0 while local_stage already says 700; an excluded name
    /// stays at 0 even after the full day.
    /// </summary>
    [Theory]
    [InlineData(86_000, "Bearer", "0", "1433", false)]
    [InlineData(86_400, "Bearer", "700", "1440", false)]
    [InlineData(86_400, "Cheat", "0", "1440", true)]
    public void The_upload_ranks_an_honest_player_after_a_day(int seconds, string name, string ranked, string minutes, bool bansItself)
    {
        var host = new HeadlessHost().With("highest_lv", 700).With("play_time", seconds).With("soul", "12345");
        host.Services.With(HeadlessHost.Settings with { ExcludedNames = ["Cheat"] });
        host.Device.UserName = name;
        var requests = host.RecordRequests();
        using var game = host.StartOnline();

        string Field(string key) => host.Web.Api.Field(PlayerId, key);
        // The game still asks for its own ban, and the server leaves bans to the operator.
        Assert.Equal((ranked, "700", minutes, false), (Field("highest_stage"), Field("local_stage"), Field("play_time"), host.Web.Api.IsBanned(PlayerId)));
        // These two fields carry text about the running game instead of numbers: atk holds
        // version, language and platform.
        Assert.Equal(("1.18 / English / Android", "x0 / 0.00sec / FAILx0"), (Field("atk"), Field("rp")));
        // The order of the keys counts here, and is_banned sits between atk and cash only for an
        // excluded name. StartsWith leaves room for keys after local_stage.
        Assert.StartsWith(
            $"user_id nick_name score highest_stage ruby atk {(bansItself ? "is_banned " : "")}cash rebirth_count rp ruby_fly play_time costume local_stage",
            string.Join(' ', HttpUtility.ParseQueryString(requests.Last(request => request.Body is not null).Body!).AllKeys));

        // The callback fills copy only once the reply has come, hence the steps before it is read.
        // The soul count 12345 comes back shortened to 12.3A.
        PlayerData? copy = null;
        game.Hub.server.DownloadSpecificUserData("user_status", text => PlayerData.TryParse(text, out copy));
        game.Step(2);
        Assert.Equal("12.3A", copy?.soul);
    }

    [Fact]
    public void The_loops_keep_their_schedule_and_a_reconnection_checks_again()
    {
        var host = new HeadlessHost();
        var requests = host.RecordRequests();
        using var game = host.StartOnline();
        string Routes()
        {
            // Sorting makes the result independent of the order of sending, and the Clear after it
            // makes each call report only what was asked since the last one.
            string routes = string.Join(' ', requests.Select(request => new Uri(request.Url).Segments[^1]).Where(route => route is "is_banned" or "update" or "patch" or "current_version").Order());
            requests.Clear();
            return routes;
        }

        Assert.Equal("current_version is_banned update", Routes());
        game.Play(101);
        Assert.Equal("is_banned update update", Routes());

        Prefs.SetInt(Clears, 2);
        host.Device.IsNetworkReachable = false;
        // This frame lets the game notice that the network is gone; without it there would be no
        // reconnection to react to. The two clears set above give the patch something to send.
        game.Step();
        host.Device.IsNetworkReachable = true;
        game.Play(0.5);
        Assert.Equal("current_version is_banned patch update", Routes());
    }

    [Fact]
    public void A_patch_keeps_what_was_counted_in_flight()
    {
        using var game = new HeadlessHost().With(Clears, 3).StartOnline();
        var server = game.Hub.server;
        server.Start(server.PatchUserData());
        server.Start(server.PatchUserData());
        Prefs.Increment(Clears);
        game.Step(2);
        // Of the 3 + 1 clears, 3 are stored and 1 waits. Adding the same clears twice would store
        // 6, and setting the count to zero on the reply would lose the one made in between.
        Assert.Equal(("3", 1), (game.Host.Web.Api.Field(PlayerId, "total_sword_dungeon_clear_count"), Prefs.GetInt(Clears)));
    }

    [Fact]
    public void A_banned_player_is_stopped_and_the_game_quits()
    {
        var host = new HeadlessHost();
        host.Web.Api.SetBanned(PlayerId, true);
        using var game = host.StartOnline();
        Assert.True(game.Shows(Texts.UiServer.Banned));
        Assert.Equal(("Bearer", false), (game.Hub.server.txt_id.Text, game.Hub.om.isSoundOn));
        game.PlayUntil(() => game.Runtime.HasQuit, 3.5);
    }

    [Theory]
    [InlineData(true, "100% Upload State")]
    [InlineData(false, "Play게임 로그인 여부가 올바르지 않습니다")]
    public void A_forced_upload_reports_and_cools_down(bool signedIn, string report)
    {
        var host = new HeadlessHost { Device = { IsSignedIn = signedIn } };
        using var game = host.StartOnline();
        game.UseServerPage(Texts.UiServer.Send);
        Assert.True(game.Shows(report));
        Assert.Equal(signedIn, host.Web.Api.Players().Contains(PlayerId));

        // Closes the first report, so that the next check can only find one raised by the second
        // press. That press falls into the cooldown, which also follows a failed upload, and ten
        // seconds later the report appears again.
        game.Escape();
        game.UseServerPage(Texts.UiServer.Send);
        Assert.Equal((false, true), (game.Shows(report), EscapeKeyHandler.instance.isOn));
        game.Play(10);
        game.UseServerPage(Texts.UiServer.Send);
        Assert.True(game.Shows(report));
    }

    /// <summary>
    /// The same version does not stop play. 1.2 counts as newer than 1.18, so versions compare as
    /// decimal numbers and not part by part, where 2 would be less than 18.
    /// </summary>
    [Theory]
    [InlineData("1.18", false)]
    [InlineData("1.19", true)]
    [InlineData("1.2", true)]
    public void A_newer_version_stops_play_until_the_game_is_quit(string announced, bool stops)
    {
        var host = new HeadlessHost();
        host.Web.Api.Version = announced;
        using var game = host.StartOnline();
        Assert.Equal((stops, stops), (Version_Check.instance.win_version.Shown, GameTime.Speed == 0));
        if (!stops)
            return;

        game.Click(Texts.UiServer.GetUpdate);
        game.PlayUntil(() => game.Runtime.HasQuit, 1);
    }
}
